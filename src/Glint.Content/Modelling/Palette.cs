/*
 * Pairs sRGB colours, plain integers that any finish can take, with ready Paint values whose
 * finish is already chosen, none with a custom material.
 */
namespace Glint.Content.Modelling;

/// <summary>The colours and standard paints shared by every model.</summary>
public static class Palette
{
    public const int Snow = 0xFFFBF8, Cream = 0xFFEFDC, Blush = 0xFFC2CE, Rose = 0xF97BA2, Berry = 0xD93A74;
    public const int Mint = 0xA5E6D8, Teal = 0x2DB3B0, Azure = 0x6FC0F5, Lilac = 0xC3A9F2, Violet = 0x8A63D8;
    public const int Butter = 0xFFD66E, Coral = 0xFF8F70, Leaf = 0x4CB86E, Fern = 0x2E9A68, Ink = 0x3A3050;

    public static readonly Paint Gold = Metal(0xFFC850), RoseGold = Metal(0xFFB9A0), Steel = Metal(0xD2DCEC);
    public static readonly Paint Gunmetal = Metal(0x7C7896), Oak = Wood(0xE6B47C), Walnut = Wood(0xB0744C);
    public static readonly Paint White = Plastic(Snow), Onyx = Plastic(0x262036), Bulb = Glow(0xFFF6D6);
    /// <summary>
    /// Paint has no factory for these finishes, so the constructor names them. Marble and White
    /// both take Snow, so changing that constant alters both.
    /// </summary>
    public static readonly Paint Marble = new(Finish.Marble, Snow), Pearl = new(Finish.Pearl, 0xFFF4EE);
    public static readonly Paint Glass = new(Finish.Glass, 0xCFF0FA), MirrorGlass = new(Finish.Mirror, 0xB4E2F2);
    /// <summary>
    /// Stone yields Finish.Gem, not Finish.Marble.
    /// </summary>
    public static readonly Paint Diamond = Stone(0xD4E8FF), Ruby = Stone(0xE8234E), Emerald = Stone(0x1FC98A);
    public static readonly Paint Sapphire = Stone(0x3478F6), Amethyst = Stone(0xA54FF0), PinkGem = Stone(0xFF7DB8);
}
