namespace Glint.Game.Tools.Care;

/// <summary>Marks where a part lies on a face.</summary>
public sealed class CharacterModel : Component
{
    public CharacterBodyPart m_characterBodyPart;
}
