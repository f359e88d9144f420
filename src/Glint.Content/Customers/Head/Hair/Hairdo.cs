/*
 * Catalogues the hairdos, pairing a name, a face plan and a style number with the method that
 * grows the hair. Making an entry grows nothing: Grow holds the method until it is invoked.
 * Wardrobe filters All by plan, keeps the first entry listed for a style number, then puts this
 * hairdo in its own style's place, so Waves gives Waves, Bun, Bob, Plaits, Curls and Ponytail.
 */
namespace Glint.Content.Customers;

/// <summary>A way of wearing the hair. All leave the ears and the brows free.</summary>
/// <param name="Style">Its place among a model's hair styles, which variants of one cut share.</param>
public sealed record Hairdo(string Name, FacePlan Plan, int Style, Action<HairBuilder> Grow)
{
    public static readonly Hairdo Long = Hers("Long", 0, LooseHair.Long);
    public static readonly Hairdo Waves = Hers("Waves", 0, LooseHair.Waves);
    public static readonly Hairdo Sleek = Hers("Sleek", 0, LooseHair.Sleek);
    public static readonly Hairdo Bun = Hers("Bun", 1, TiedHair.Bun);
    public static readonly Hairdo TwinBuns = Hers("Twin buns", 1, TiedHair.TwinBuns);
    public static readonly Hairdo Bob = Hers("Bob", 2, LooseHair.Bob);
    public static readonly Hairdo Pixie = Hers("Pixie", 2, LooseHair.Pixie);
    public static readonly Hairdo Plaits = Hers("Plaits", 3, TiedHair.Plaits);
    public static readonly Hairdo Bunches = Hers("Bunches", 3, TiedHair.Bunches);
    public static readonly Hairdo Curls = Hers("Curls", 4, CurlyHair.Halo);
    public static readonly Hairdo Puff = Hers("Puff", 4, CurlyHair.Puff);
    public static readonly Hairdo Ponytail = Hers("Ponytail", 5, TiedHair.Ponytail);

    /// <summary>
    /// The numbers start again at 0 without clashing, because Wardrobe compares plans first.
    /// </summary>
    public static readonly Hairdo Quiff = His("Quiff", 0, ShortHair.Quiff);
    public static readonly Hairdo SideParting = His("Side parting", 1, ShortHair.SideParting);
    public static readonly Hairdo ShortCurls = His("Short curls", 2, CurlyHair.Short);
    public static readonly Hairdo Tousled = His("Tousled", 3, ShortHair.Tousled);
    public static readonly Hairdo TopKnot = His("Top knot", 4, ShortHair.TopKnot);

    /// <summary>
    /// Must stay below the hairdo fields: static initialisers run in textual order, so a field
    /// declared after this would still be null here. The first entry of a style is its default in
    /// Wardrobe.
    /// </summary>
    public static IReadOnlyList<Hairdo> All { get; } =
    [
        Long, Waves, Sleek, Bun, TwinBuns, Bob, Pixie, Plaits, Bunches, Curls, Puff, Ponytail,
        Quiff, SideParting, ShortCurls, Tousled, TopKnot,
    ];

    /// <summary>One hairdo for each style of a model that wears this one.</summary>
    public Hairdo[] Wardrobe() =>
    [
        .. All.Where(other => other.Plan == Plan).DistinctBy(other => other.Style)
            .Select(other => other.Style == Style ? this : other),
    ];

    static Hairdo Hers(string name, int style, Action<HairBuilder> grow) => new(name, FacePlan.Female, style, grow);

    static Hairdo His(string name, int style, Action<HairBuilder> grow) => new(name, FacePlan.Male, style, grow);
}
