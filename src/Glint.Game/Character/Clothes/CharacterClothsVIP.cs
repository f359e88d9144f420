/*
 * Setup ignores the indices it is given and passes -1 for each garment, so each gets any texture
 * from its own list.
 */
namespace Glint.Game.Character;

public sealed class CharacterClothsVIP : CharacterCloths
{
    public Material frok = null!, shirtPant = null!, suit = null!;
    public Texture[] frokTextures = [], shirtPantTextures = [], suitTextures = [];

    public override void Setup(int hair, int shoes, int shirts)
    {
        SetTexture(frok, frokTextures, -1);
        SetTexture(shirtPant, shirtPantTextures, -1);
        SetTexture(suit, suitTextures, -1);
    }
}
