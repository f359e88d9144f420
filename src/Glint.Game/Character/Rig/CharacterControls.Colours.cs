/*
 * Colours a customer by writing to materials that several parts share, so one call keeps those
 * parts matched. The skin tone is multiplied into a new texture, which the body, the make-up layer
 * and the canvas then use together. A hair colour also passes on to the brows and the hair
 * particles.
 */
namespace Glint.Game.Character;

public partial class CharacterControls
{
    const int BodySkin = 1;

    public Material[] SkinMaterials = [], HairMaterials = [], EyebrowMaterials = [];
    public Material HairParticleMaterial = null!, EyeMaterial = null!, CanvasSkinMaterial = null!, LipsMaterial = null!;

    /// <summary>The face's paint layer, which tools find again by the "makeup" in its name.</summary>
    public Material MakeupMaterial = null!;

    public Texture[] EyeTextures = [];
    public Colour[] HairColors = [];
    public CharacterToneColors colorsData = null!;

    /// <summary>An index into <see cref="HairColors"/>, or -1 for any.</summary>
    public int vipHairColorIndex = -1;

    Colour hairColour;

    public void SetColor(Renderer renderer, Colour color) => Paint(renderer.Materials, color);

    public void SetSkinTexture(CharacterTone tone, CharactersColor? charactersColor)
    {
        // The palette's skin tone, when there is one, takes the place of the tone's own colour.
        var skin = tone.skinTexture.Multiply(charactersColor?.SkinTone ?? tone.skinColor);
        GameConst.m_CharacterSkinTexture = skin;
        CanvasSkinMaterial.Texture = MakeupMaterial.Texture = SkinMaterials[BodySkin].Texture = skin;
        if (charactersColor is null)
        {
            SkinMaterials[BodySkin].Colour = MakeupMaterial.Colour = tone.skinColor;
            return;
        }

        SkinMaterials[BodySkin].Colour = charactersColor.BodyBase;
        // The texture already carries the skin tone, so white keeps the make-up layer from being
        // tinted a second time.
        MakeupMaterial.Colour = Colour.White;
        LipsMaterial.SetColour("_SkinTone", charactersColor.SkinTone).Colour = charactersColor.SkinTone;
    }

    /// <param name="index">-1 for any.</param>
    public void SetHairColor(int index)
    {
        // Picked once and kept, because -1 may give a different colour on each pick, and the hair
        // and brows have to match.
        hairColour = HairColors.AtOrAny(index);
        Paint(HairMaterials, hairColour);
        SetEyebrowColor(hairColour);
    }

    public void SetEyebrowColor(Colour color)
    {
        Paint(EyebrowMaterials, color);
        HairParticleMaterial.SetColour("_TintColor", color);
        // The extra brow pieces wear a copy made by the brows' Initialize, which the painting
        // above does not reach. Before that copy exists, this call has no effect.
        m_Eyebrows.UpdateEyebrowColor(color);
    }

    /// <param name="index">-1 for any.</param>
    public void SetEyeColor(int index) => EyeMaterial.Texture = EyeTextures.AtOrAny(index);

    static void Paint(Material[] materials, Colour colour)
    {
        foreach (var material in materials) material.Colour = colour;
    }
}
