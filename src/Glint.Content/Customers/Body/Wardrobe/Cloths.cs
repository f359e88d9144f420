/*
 * Holds the palettes that outfits draw on and registers the numbered ones as named resources.
 * Shirts and Legs are looked up by number, both by Outfits and when Register builds resource
 * names, while the sequin and suit cloths are arrays chosen by ClothesLine through Of. Cloths are
 * only descriptions here; a tile is painted when its Texture is read.
 */
namespace Glint.Content.Customers;

/// <summary>The cloths that customers are dressed from. Any top must suit any legs, so those are quiet.</summary>
public static class Cloths
{
    /// <summary>
    /// Numbers have gaps, and looking up a missing one throws. Outfits does so while its static
    /// fields are set up, so removing a number used there stops that class from loading.
    /// </summary>
    internal static readonly Dictionary<int, Cloth> Shirts = new()
    {
        [1] = new(0xF58FA8, Weave.Hearts, 0xFFF0F3),
        [2] = new(0xFFFAF2, Weave.Stripes, 0x2E4272),
        [3] = new(0x9580DC, Weave.Daisies),
        [4] = new(0xE8505F, Weave.Dots),
        [5] = new(0xF2AE30, Weave.Knit),
        [6] = new(0x5CC8B4, Weave.Daisies, 0xFFFBEA),
        [8] = new(0xFF8566, Weave.Knit),
        [9] = new(0x3F8FC8, Weave.Pinstripes),
        [10] = new(0xD9544A, Weave.Check, 0x3A2C40),
        [11] = new(0x2F9470, Weave.Knit),
        [12] = new(0x39468C, Weave.Stars, 0xFFE08A),
        [13] = new(0x8C9CF0, Weave.Dots),
        [14] = new(0xFF9A76, Weave.Daisies, 0xFFF6E0),
        [15] = new(0xFFFAF2, Weave.Stripes, 0xE8505F),
        [16] = new(0x7DBCF0, Weave.Check),
        [17] = new(0xB04A8C, Weave.Knit),
        [18] = new(0xFFE9F0, Weave.Stripes, 0xB79BEA),
        [19] = new(0xC9B2F5, Weave.Hearts),
        [20] = new(0xF7A8C4, Weave.Pinstripes),
        [21] = new(0x3A3350, Weave.Hearts, 0xFF8FB8),
        [22] = new(0xF06C9B),
        [23] = new(0xF08A3C),
        [24] = new(0x2E9AA8),
        [25] = new(0x3F8A5C, Weave.Check, 0x1F2C50),
        [26] = new(0xF7C548, Weave.Stripes, 0x3A3350),
        [27] = new(0x8C2F4A, Weave.Knit),
        [28] = new(0x4A62C4),
        [29] = new(0xB9834F),
        [30] = new(0x7B5CD0),
    };

    internal static readonly Dictionary<int, Cloth> Legs = new()
    {
        [1] = new(0x3F68A6, Weave.Denim),
        [3] = new(0x2F4468, Weave.Denim),
        [4] = new(0x7F8C62, Weave.Denim),
        [7] = new(0x7FA6D6, Weave.Denim),
        [10] = new(0x38334A, Weave.Denim, 0xB0A8C8),
        [13] = new(0xF8F8FC),
        [14] = new(0x2E3A66, Weave.Pinstripes),
        [15] = new(0x6E3050, Weave.Knit, 0xD990B0),
        [16] = new(0xCBD3F0, Weave.Denim),
        [21] = new(0x70748C, Weave.Denim),
    };

    /// <summary>
    /// Each number must be a key of Legs.
    /// </summary>
    internal static readonly int[] MensLegs = [1, 3, 4, 10, 14, 15, 21];

    /// <summary>
    /// Outfits takes entries of these arrays by index as the cloths its cuts start with, so
    /// reordering them changes those cuts.
    /// </summary>
    internal static readonly Cloth[] Gowns =
        [Sequins(0x0C8670), Sequins(0xC2183F), Sequins(0x2B49B8), Sequins(0x7B35B5)];

    internal static readonly Cloth[] StageWear = [Sequins(0xE8399A), Sequins(0x16A8C4), Sequins(0x2C2444)];

    internal static readonly Cloth[] Suits =
        [new(0xFFF6EE, Gloss: 0.35f), new(0xF0568F, Gloss: 0.4f), new(0xC81E3C, Gloss: 0.4f)];

    public static void Register()
    {
        // The dictionary key goes into the resource name, so renumbering a cloth changes which
        // name yields it.
        foreach (var (number, cloth) in Shirts) Register(CharacterClothsNormal.ShirtResource(number), cloth);
        foreach (var (number, cloth) in Legs) Register(CharacterClothsNormal.LegsResource(number), cloth);
    }

    /// <summary>Lets the game ask for the cloth's tile by name, which it holds only while somebody wears it.</summary>
    public static void Register(string resource, Cloth cloth) => BuiltIn.RegisterUnkept(resource, () => cloth.Texture);

    /// <summary>
    /// Cloth is a record, so equal grounds give equal cloths that share one tile, as 0x2B49B8 does
    /// in Gowns and in a star's jacket.
    /// </summary>
    internal static Cloth Sequins(int ground) => new(ground, Weave.Sequins, 0xFFF6DC, 0.55f);

    /// <summary>
    /// Everyday and Bespoke give an empty array. The others return the shared array itself, so
    /// callers must not write to it.
    /// </summary>
    internal static Cloth[] Of(ClothesLine line) => line switch
    {
        ClothesLine.Gown => Gowns,
        ClothesLine.Stage => StageWear,
        ClothesLine.Suit => Suits,
        _ => [],
    };
}
