namespace Glint.Game.Character;

/// <summary>Picks what a customer wears. It sits beside her rig; every index may be -1, for any.</summary>
public class CharacterCloths : Component
{
    public virtual void Setup(int hair, int shoes, int shirts) { }

    public void SetTexture(Material material, Texture[] textures, int index) =>
        material.Texture = textures.AtOrAny(index);
}

/// <summary>Keeps the clothes that the model was made in.</summary>
public sealed class CharacterClothsMaleVIP : CharacterCloths;
