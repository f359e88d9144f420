/*
 * Defines the wardrobe as a few base cuts and the lists varied from them. In gives an everyday cut
 * its shirts, and a with expression then changes only the details it names, so everything else
 * comes from the base. The star lists vary Gown and Tuxedo directly and rely on Line to say which
 * cloths may replace the top. Static fields are set in the order written, so colours and shoes
 * must stand above the cuts that use them, and cuts above the lists. Prepare does the slow work
 * for one outfit early.
 */
namespace Glint.Content.Customers;

/// <summary>Every cut of clothes. Vary an entry with a <c>with</c> expression.</summary>
public static class Outfits
{
    /// <summary>
    /// If these were moved below the cuts, Trim and Belt would be read as null, which counts as
    /// having no trim or belt and raises no error.
    /// </summary>
    static readonly Cloth White = new(0xFFFBF6), Gold = new(0xE8B345, Gloss: 0.8f), Satin = new(0x251E30, Gloss: 0.45f);
    static readonly Cloth Tan = new(0x9A5B36, Gloss: 0.3f), Black = new(0x3A3350, Gloss: 0.3f);

    /// <summary>
    /// The last argument is the colour of the sole; where it is left out, the default of Shoe
    /// applies.
    /// </summary>
    static readonly Shoe[] Casual =
    [
        new(Footwear.Trainers, new(0xF07C9C)), new(Footwear.Trainers, White, 0xC9BBF2),
        new(Footwear.Pumps, new(0x2E4272, Gloss: 0.5f), 0x1F2C50),
    ];

    static readonly Shoe[] Dressy =
    [
        new(Footwear.Pumps, new(0xD83A50, Gloss: 0.7f), 0x8A2434), new(Footwear.Pumps, Black, 0x221C28),
        new(Footwear.Trainers, White, 0xF7B8C8),
    ];

    static readonly Shoe[] Mens =
    [
        new(Footwear.Trainers, new(0x35507A)), new(Footwear.Trainers, White, 0xD8D2C8),
        new(Footwear.Brogues, Tan, 0x3A2A24),
    ];

    static readonly Shoe[] GoldPumps = [new(Footwear.Pumps, Gold, 0xB98A2A)];
    static readonly Shoe[] Patent = [new(Footwear.Brogues, new(0x221C28, Gloss: 0.9f), 0x3A2A24)];

    /// <summary>
    /// The shirt given here is a placeholder for the lists, since In replaces Top in each entry of
    /// Women.
    /// </summary>
    static readonly Outfit Jeans = new(CharacterGender.Female, Cloths.Shirts[1], Cloths.Legs[1], Casual)
    {
        Trim = White, Belt = Tan, Neckline = Neckline.Scoop, Looseness = 0.45f, HemHeight = 1.25f,
        Trimmings = Trimming.Pockets,
    };

    /// <summary>
    /// Looseness is the fullness of the skirt here and does not widen the sleeves.
    /// </summary>
    static readonly Outfit Skirt = new(CharacterGender.Female, Cloths.Shirts[4], Cloths.Legs[13], Dressy)
    {
        Trim = White, Belt = Black, Neckline = Neckline.Scoop, SleevePuff = 0.06f, HasSkirt = true, HemHeight = 3.15f,
        Looseness = 1,
    };

    /// <summary>
    /// The waist at 7 with no belt lets the shirt hang over the trousers. Variants that tuck it
    /// higher set WaistHeight themselves.
    /// </summary>
    static readonly Outfit Polo = new(CharacterGender.Male, Cloths.Shirts[9], Cloths.Legs[4], Mens)
    {
        Trim = White, Neckline = Neckline.Collar, Trimmings = Trimming.Placket, WaistHeight = 7, SleeveLength = 1.35f,
        Looseness = 0.6f, HemHeight = 0.95f,
    };

    /// <summary>
    /// IsOneCloth draws the skirt or trousers with the top's cloth, so variants need to change only
    /// Top, although Bottom still holds the first gown's cloth.
    /// </summary>
    static readonly Outfit Gown = new(CharacterGender.Female, Cloths.Gowns[0], Cloths.Gowns[0], GoldPumps)
    {
        Line = ClothesLine.Gown, IsOneCloth = true, Trim = Gold, Belt = Gold, Neckline = Neckline.Boat,
        SleeveLength = 3.5f, HasSkirt = true, HemHeight = 0.5f, WaistHeight = 7.95f, Looseness = 1.9f,
        Trimmings = Trimming.Necklace, Accent = new(0xE0305C, Gloss: 1), Inset = Cloths.Sequins(0xEDBE62),
    };

    /// <summary>
    /// Bespoke has no cloths in Cloths.Of, so each tuxedo keeps the Top written for it. IsOneCloth
    /// is not set, so the dark trousers stay the same under every jacket.
    /// </summary>
    static readonly Outfit Tuxedo = new(CharacterGender.Male, new(0x7A2550, Gloss: 0.3f), new(0x2C2638), Patent)
    {
        Line = ClothesLine.Bespoke, Trim = Satin, Neckline = Neckline.Collar, Trimmings = Trimming.DinnerJacket,
        WaistHeight = 6.65f, SleeveLength = 3.52f, Looseness = 0.8f, HemHeight = 0.85f,
    };

    /// <summary>
    /// Trimmings in a with expression replaces the whole set and adds nothing to it: the
    /// polo-necked and boat-necked cuts must say what they keep, and the collared one repeats
    /// Pockets to have both. A null Trim cuts the piping from the top's cloth, and a null Belt
    /// leaves out the belt's row in TrunkCage.
    /// </summary>
    public static IReadOnlyList<Outfit> Women { get; } =
    [
        Jeans.In(1, 13),
        Skirt.In(3, 14) with { IsOneCloth = true, Belt = White, SleevePuff = 0.04f },
        Jeans.In(2, 15) with
        {
            Trim = null, Neckline = Neckline.Boat, SleeveLength = 2.8f, Looseness = 1,
            HemHeight = 1.6f, Trimmings = Trimming.None,
        },
        Skirt.In(4, 16) with { Neckline = Neckline.Crew, Trimmings = Trimming.PetalCollar },
        Jeans.In(5, 17) with { Trim = null, Neckline = Neckline.Roll, SleeveLength = 3.35f },
        Jeans.In(8, 18) with { Neckline = Neckline.Crew, Belt = null, Trimmings = Trimming.Braces },
        Skirt.In(6, 19) with { Trimmings = Trimming.Bow, Accent = White, SleevePuff = 0.1f },
        Jeans.In(9, 20) with
        {
            Neckline = Neckline.Collar, SleeveLength = 2.75f,
            Trimmings = Trimming.Placket | Trimming.Pockets,
        },
        Skirt.In(12, 21) with { IsOneCloth = true, Neckline = Neckline.Vee, SleeveLength = 0.9f },
        Jeans.In(11, 22) with
        {
            Trim = null, Belt = null, SleeveLength = 3.3f,
            WaistHeight = 6.9f, Trimmings = Trimming.Blazer,
        },
    ];

    /// <summary>
    /// Women and Men together use each number in Cloths.Shirts exactly once, so a further cut needs
    /// a new shirt or one taken from another entry.
    /// </summary>
    public static IReadOnlyList<Outfit> Men { get; } =
    [
        Polo.In(24, 23),
        Polo.In(10, 25) with { Trim = null, SleeveLength = 2.75f, WaistHeight = 7.45f, Belt = Tan },
        Polo.In(26) with { Neckline = Neckline.Crew, Trimmings = Trimming.None },
        Polo.In(27) with { Trim = null, Neckline = Neckline.Roll, SleeveLength = 3.35f, Trimmings = Trimming.None },
        Polo.In(28, 29) with
        {
            Trim = null, Neckline = Neckline.Scoop, SleeveLength = 3.35f, WaistHeight = 6.7f,
            Trimmings = Trimming.Blazer,
        },
        Polo.In(30) with { Neckline = Neckline.Vee, Trimmings = Trimming.None },
    ];

    /// <summary>
    /// Variants without a skirt must reset HemHeight and Looseness, because the gown's 0.5 and 1.9
    /// are meant for a full skirt. Those that change Line also take their Top from that line's
    /// array.
    /// </summary>
    public static IReadOnlyList<Outfit> StarWomen { get; } =
    [
        Gown,
        Gown with
        {
            Line = ClothesLine.Stage, Top = Cloths.StageWear[0], HasSkirt = false, Inset = null, HemHeight = 1.1f,
            Looseness = 1, Neckline = Neckline.Vee, SleevePuff = 0.12f, SleeveLength = 1.3f, Trimmings = Trimming.None,
        },
        Gown with { Top = Cloths.Gowns[1], Inset = null, SleeveLength = 0.9f, Trimmings = Trimming.Pearls },
        Gown with
        {
            Line = ClothesLine.Suit, Top = Cloths.Suits[0], HasSkirt = false, Inset = null, Belt = null,
            HemHeight = 1.1f, Looseness = 1, WaistHeight = 6.9f, Neckline = Neckline.Scoop, Trimmings = Trimming.Blazer,
            Shirt = Cloths.Sequins(0x2C2444),
        },
    ];

    /// <summary>
    /// The scoop-necked variant swaps DinnerJacket for Blazer, which also removes the shirt collar
    /// that the Collar neckline brings.
    /// </summary>
    public static IReadOnlyList<Outfit> StarMen { get; } =
    [
        Tuxedo,
        Tuxedo with { Top = Cloths.Sequins(0xD9A030), Accent = Satin },
        Tuxedo with
        {
            Top = new(0x2A2436, Gloss: 0.6f), Trim = new(0xC81E3C, Gloss: 0.5f), Neckline = Neckline.Scoop,
            Trimmings = Trimming.Blazer | Trimming.Chain, Accent = new(0x3478F6, Gloss: 1),
        },
        Tuxedo with { Top = new(0xFFF6EE, Gloss: 0.3f), Trim = Gold, Accent = new(0xC81E3C, Gloss: 0.5f) },
        Tuxedo with { Top = Cloths.Sequins(0x2B49B8), Accent = new(0xE8ECF8, Gloss: 0.8f) },
    ];

    /// <summary>No two cuts share a cloth, so one customer is not followed by another in the same shirt.</summary>
    static Outfit In(this Outfit cut, params int[] shirts) =>
        cut with { Top = Cloths.Shirts[shirts[0]], ShirtNumbers = shirts };

    /// <summary>Makes the outfit's meshes and textures ahead of need, on any thread.</summary>
    public static void Prepare(Outfit outfit)
    {
        // Reading Texture is what paints a tile, so the value is discarded. Only slots that occur
        // in the finished clothes are visited. Slots such as Metal get a new Cloth on each call,
        // but equal cloths find the same tile, and the lock in Cloth lets several threads do this
        // at once.
        foreach (var slot in Tailor.Make(outfit).Clothes.Slots) _ = outfit.ClothOf(slot).Texture;
        // The set-up may pick any cloth of the line, so all of them are painted; for Everyday and
        // Bespoke the array is empty and nothing happens.
        foreach (var cloth in Cloths.Of(outfit.Line)) _ = cloth.Texture;
    }
}
