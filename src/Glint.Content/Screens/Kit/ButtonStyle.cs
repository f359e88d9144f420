namespace Glint.Content.Screens;

/// <summary>One of the interface's colour families, each with a meaning.</summary>
/// <param name="Name">The ending of its sprites' names.</param>
/// <param name="Outline">Of text that lies on the face.</param>
public sealed record ButtonStyle(string Name, Colour Face, Colour Lip, Colour Outline)
{
    /// <summary>Accents, and closing.</summary>
    public static readonly ButtonStyle Pink = Of("pink", 0xF04EAC, 0xB82A80, 0x8E1A62);

    /// <summary>The way on.</summary>
    public static readonly ButtonStyle Green = Of("green", 0x3CC43F, 0x238F38, 0x17682B);

    /// <summary>VIPs and bonuses.</summary>
    public static readonly ButtonStyle Gold = Of("gold", 0xFFAE1A, 0xD2740A, 0x8F4700);

    /// <summary>Getting around.</summary>
    public static readonly ButtonStyle Blue = Of("blue", 0x2FA3F5, 0x1E6CC8, 0x154C99);

    /// <summary>Frames.</summary>
    public static readonly ButtonStyle Violet = Of("violet", 0x8450E8, 0x5A2EB4, 0x42208C);

    /// <summary>Out of reach.</summary>
    public static readonly ButtonStyle Grey = Of("grey", 0xA99DBD, 0x7C6F94, 0x5C5075);

    public Sprite Sprite => Sprites.Named($"button-{Name}");

    static ButtonStyle Of(string name, int face, int lip, int outline) =>
        new(name, Colour.Hex(face), Colour.Hex(lip), Colour.Hex(outline));
}
