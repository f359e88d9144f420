/*
 * Two tables drive what the room can gain. Steps lists the purchases of each group in order, and
 * Placed maps a kind and a variant number to the fixtures that variant puts in the room. Filling
 * the tables makes no geometry: each fixture holds a function, which runs when its Model is first
 * read. Chair and Wallpaper have steps but no entry in Placed, so code that goes from a step to
 * its fixtures has to handle them separately.
 */
using static Glint.Content.Studio.Fixture;
using static Glint.Content.Studio.Room;
using static Glint.Game.Progression.SaloonDecorType;

namespace Glint.Content.Studio;

/// <summary>What money buys. The room starts with variant 0 of each kind; later ones bring extras along.</summary>
public static class Decorations
{
    /// <summary>
    /// Raising this number alone is not enough: Pots and the Cabinet rows are written out for
    /// three, so a fourth plant would index past Pots when its model is made.
    /// </summary>
    public const int Variants = 3;
    /// <summary>
    /// Distance from the side wall to the lounge group. The table adds 0.6 and the rug 1.6, so both
    /// move together when this changes.
    /// </summary>
    const float RugGap = 9.6f;

    /// <summary>
    /// Indexed by variant, beside plants of 5, 7 and 9 leaves.
    /// </summary>
    static readonly Paint[] Pots = [Matte(0xE08E68), White, Gold];

    /// <summary>The steps of each group, in the order in which they are bought.</summary>
    public static readonly Dictionary<SaloonDecorationGroupType, List<SaloonDecorationItemIndex>> Steps = new()
    {
        [SaloonDecorationGroupType.Station] =
            [new(Chair, 1), new(Mirror, 1), new(StationTable, 1), new(StationTable, 2), new(Mirror, 2), new(Chair, 2)],
        [SaloonDecorationGroupType.Furniture] =
            [new(Sofa, 1), new(Cabinet, 1), new(SofaTable, 1), new(Sofa, 2), new(SofaTable, 2), new(Cabinet, 2)],
        [SaloonDecorationGroupType.Decor] =
            [new(Rug, 1), new(Lamp, 1), new(Clock, 1), new(Wallpaper, 1), new(Rug, 2), new(Clock, 2), new(Lamp, 2)],
    };

    /// <summary>The fixtures of each variant, the main one first. Chairs and wallpaper are not simply placed.</summary>
    public static readonly Dictionary<SaloonDecorType, Fixture[][]> Placed = new()
    {
        [StationTable] = Each(
            v => Standing("Station table", () => Tables.Station(v)).OnBackWall(StationX, gap: 2.6f),
            v => [Standing("Plant", () => Plants.Tall(Pots[v], 5 + 2 * v).Scale(0.75)).OnBackWall(8.2f, gap: 2.2f)]),
        [Mirror] = Each(
            v => Hanging("Mirror", () => WallPieces.Mirror(v).Scale(v == 0 ? 1.35 : 1)).OnBackWall(StationX, y: 7.2f),
            v => v < 2 ? [] : [Hanging("Neon sign", () => WallPieces.NeonSign().Scale(0.85))
                .OnBackWall(StationX, 21.8f)]),
        [Sofa] = Each(
            v => Standing("Sofa", () => Seating.Sofa(v)).OnSideWall(LoungeZ, gap: 3.6f),
            v => v == 0 ? [] : [Hanging("Curtains", () => WallPieces.Curtains(v == 1 ? Butter : Snow))
                .OnSideWall(LoungeZ, y: 9.5f)]),
        [Cabinet] =
        [
            [Standing("Trolley", () => Cabinets.Cabinet(0)).At(-8.6f, 18.6f, -172)],
            [Standing("Shelves", () => Cabinets.Cabinet(1)).OnSideWall(18.9f, gap: 1.9f)],
            [Standing("Showcase", () => Cabinets.Cabinet(2)).At(-14.6f, 2.4f, -140)],
        ],
        [SofaTable] = Each(
            v => Standing("Sofa table", () => Tables.SofaTable(v)).OnSideWall(LoungeZ + 1, gap: RugGap + 0.6f),
            v => v switch
            {
                0 => [Standing("Cartons", Furnishings.Cartons).At(-14, 2.6f, -150)],
                1 => [],
                _ => [Standing("Pouf", () => Furnishings.Pouf(Rose)).At(-8, -2.6f, 0)],
            }),
        [Lamp] = Each(v => Standing("Lamp", () => Furnishings.Lamp(v)).OnSideWall(1.2f, gap: 2.2f)),
        [Rug] = Each(v => new Fixture("Rug", () => Furnishings.Rug(v).Scale(v == 0 ? 1.25 : 1, 1, v == 0 ? 1.25 : 1))
            .OnSideWall(LoungeZ + 1, gap: RugGap + 1.6f)),
        [Clock] = Each(v => Hanging("Clock", () => WallPieces.Clock(v))
            .OnBackWall(8.6f, y: 18.2f).Fitted(ClockHands.Fit)),
    };

    /// <summary>
    /// Builds one row per variant, with the main fixture first and any extras after it. Without
    /// extras a row has one entry. For Sofa the rows are the sofa alone, then sofa and Butter
    /// curtains, then sofa and Snow curtains.
    /// </summary>
    static Fixture[][] Each(Func<int, Fixture> main, Func<int, Fixture[]>? extras = null) =>
        [.. Enumerable.Range(0, Variants).Select(v => (Fixture[])[main(v), .. extras?.Invoke(v) ?? []])];
}
