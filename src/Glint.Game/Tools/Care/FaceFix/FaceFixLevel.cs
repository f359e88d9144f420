namespace Glint.Game.Tools.Care;

/// <summary>The steps of a fix order. Each names the face part of the same name.</summary>
public enum FaceFixSequence { Jaw = 1, Nose, Cheek, CheekBlow }

/// <summary>One face-fix row of the meta data: the parts that start out of shape (1), and the order of fixing.</summary>
public sealed class FaceFixLevel
{
    public int m_LevelNumber, m_Jaw, m_Nose, m_CheekLeft, m_CheekRight;
    public FaceFixSequence[] m_FaceFix = [];
}

/// <summary>Marks where a part lies on a face.</summary>
public sealed class CharacterModel : Component
{
    public CharacterBodyPart m_characterBodyPart;
}
