/*
 * Builds each cabinet by joining simple solids and trinkets, with the floor at height 0. Boxes are
 * placed by their centres and trinkets by their feet, so a trinket's height has to follow the top
 * of whatever carries it.
 */
namespace Glint.Content.Studio;

/// <summary>The three cabinets, which add up in the room.</summary>
public static class Cabinets
{
    /// <summary>
    /// Any number other than 0 or 1 gives the showcase.
    /// </summary>
    public static Shape Cabinet(int variant) => variant switch { 0 => Trolley(), 1 => Shelves(), _ => Showcase() };

    /// <summary>
    /// The trays are centred at 1.5 and 4.5 and are 0.6 thick, so their tops, at 1.8 and 4.8, carry
    /// the goods.
    /// </summary>
    static Shape Trolley() => Join(
        Tube(Steel, 0.12, RoundPath(0.7, [(2, 0.6, 1.2), (2, 6, 1.2), (2, 6, -1.2), (2, 0.6, -1.2)]), 6).Pair(),
        Ball(Plastic(Ink), 0.36, 10).At(2, 0.36, 1.2).Four(),
        Repeat(2, i => Box(Plastic(Mint), 4.1, 0.6, 2.8, 0.25).Up(1.5 + i * 3)),
        Trinkets.Towels(Rose).Up(1.8),
        Trinkets.BottleRow(3, 2).Up(4.8));

    /// <summary>
    /// Boards centred at 7.4 and 10.5 end at 7.54 and 10.64; the trinkets stand 0.01 above.
    /// </summary>
    static Shape Shelves() => Join(
        Box(White, 5.6, 4, 3, 0.3).Up(2),
        Repeat(2, i => Tables.Drawer(Plastic(Mint), Gold, 4.8, 1.5).At(0, 1.15 + i * 1.75, 1.5)),
        Sheet(Matte(Teal), Arch(5, 11)).At(0, 4, -1),
        Rim(White, 0.28, Arch(5, 11)).Scale(1, 1, 4.6).Up(4),
        Repeat(2, i => Box(Oak, 4.8, 0.28, 2.2, 0.1).Up(7.4 + i * 3.1)),
        Trinkets.Towels(Blush).At(-0.7, 4.2),
        Trinkets.Bottle(Butter).At(1.4, 4.2),
        Trinkets.BottleRow(4, 1).Up(7.55),
        Trinkets.Bust(Cream, Ruby).Scale(1.2).Up(10.65));

    /// <summary>
    /// Rims, rods and glass all span 3.9 to 6.7, so change them together.
    /// </summary>
    static Shape Showcase() => Join(
        Extrude(Gold, Rectangle(7.4, 3.2, 1, 3), 0.5, 0.1, 1).FaceUp().Up(0.25),
        Box(Plastic(Lilac), 7.8, 3.4, 3.6, 0.6, 2).Up(2.1),
        Rim(Gold, 0.07, Rectangle(2.8, 2, 0.4, 2), 4).At(1.65, 2.1, 1.8).Pair(),
        Box(Fabric(Cream), 7.2, 0.4, 3, 0.15).Up(3.8),
        Repeat(2, i => Rim(Gold, 0.1, Rectangle(7.4, 3.2, 0.25, 2), 5).FaceUp().Up(3.9 + i * 2.8)),
        Rod(Gold, 0.09, 0.09, 2.8, 5).At(3.62, 3.9, 1.52).Four(),
        Trinkets.Bust(Berry, Diamond).At(2.2, 4),
        Trinkets.Bust(Teal, Ruby).At(-2.2, 4),
        Gem(PinkGem, Circle(0.85, 8)).TurnX(-65).Up(4.7),
        Box(Glass, 7.3, 2.8, 3.1, 0.1).Up(5.3));
}
