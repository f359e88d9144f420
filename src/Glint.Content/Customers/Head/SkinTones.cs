namespace Glint.Content.Customers;

public static class SkinTones
{
    /// <summary>From very light to very dark.</summary>
    public static IReadOnlyList<Colour> All { get; } = Array.ConvertAll(
        [0xFCD6BC, 0xF6C6A6, 0xEDBB94, 0xE0A97E, 0xCE9468, 0xB57A52, 0x9A6242, 0x7C4C34], rgb => Colour.Hex(rgb));

    /// <summary>
    /// The texture that a customer's set-up tints. It carries the tone and nothing else, since flush and creases are
    /// multiplied in by the shader; so it is tiny, and tinting it costs nothing when a customer arrives.
    /// </summary>
    public static Texture Untinted { get; } = Texture.Paint(4, 4, _ => Colour.White);
}
