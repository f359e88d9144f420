/*
 * Builds small props that rest at about y = 0, so a caller only lifts them to the height of a
 * shelf or table top. BottleRow combines Bottle, Jar and the shared palette by index, without
 * random numbers, so the same arguments give the same row.
 */
namespace Glint.Content.Studio;

/// <summary>Small, cheap dressing for shelves and table tops.</summary>
public static class Trinkets
{
    static readonly int[] Colours = [Teal, Butter, Berry, Violet, Coral, Azure];

    public static Shape Bottle(int colour) =>
        Lathe(Plastic(colour), 8, (0.36, 0), (0.42, 0.2), (0.42, 0.95), (0.3, 1.15), (0.14, 1.25))
        + Lathe(White, 8, (0.2, 1.2), (0.2, 1.65), (0, 1.68));

    public static Shape Jar(int colour) =>
        Lathe(White, 8, (0.4, 0), (0.48, 0.15), (0.48, 0.55))
        + Lathe(Plastic(colour), 8, (0.52, 0.5), (0.52, 0.8), (0, 0.86));

    public static Shape BottleRow(int count, int firstColour = 0) => Repeat(count, i =>
    {
        // The index wraps after six colours. A negative sum would give a negative remainder and
        // could throw, so firstColour should be zero or more.
        int colour = Colours[(i + firstColour) % Colours.Length];
        // Every third item is a jar, and bottles at odd places stand 15% taller. With firstColour
        // 2, a row of two is a Berry bottle and a taller Violet one, with no jar.
        Shape item = (i + firstColour) % 3 == 1 ? Jar(colour) : Bottle(colour).Scale(1, 1 + i % 2 * 0.15, 1);
        // Dividing by 2.0 keeps the half step that centres an even row: two items stand at -0.55
        // and 0.55.
        return item.At((i - (count - 1) / 2.0) * 1.1, 0);
    });

    public static Shape Perfume(Paint stone) => Gem(stone, Circle(0.62, 8)).Up(0.6) + Ball(Gold, 0.25, 8).Up(1.4);

    public static Shape BrushPot(int colour) => Join(
        Lathe(Plastic(colour), 10, (0.45, 0), (0.58, 1.2), (0.48, 1.2), (0, 0.9)),
        Repeat(3, i => (Rod(Plastic(Ink), 0.07, 0.1, 1.8, 5) + Ball(Matte(Blush), 0.24, 6).Scale(1, 1.6, 1).Up(2))
            .TurnZ(i * 15 - 15).Up(0.2 + i % 2 * 0.25)));

    public static Shape Mug(int colour) =>
        Lathe(Plastic(colour), 12, (0.35, 0), (0.48, 0.9), (0.4, 0.9), (0, 0.6))
        + Ring(Plastic(colour), 0.25, 0.07, 10, 5).At(0.52, 0.5);

    public static Shape Books() =>
        Box(Matte(Violet), 2.1, 0.3, 1.5, 0.06).Up(0.15) + Box(Matte(Butter), 1.8, 0.3, 1.3, 0.06).TurnY(18).Up(0.45);

    public static Shape Towels(int colour) =>
        Repeat(2, i => Box(Fabric(i == 0 ? colour : Snow), 2.2, 0.6, 1.7, 0.3).Up(0.3 + i * 0.58));

    /// <summary>A velvet bust wearing a necklace.</summary>
    public static Shape Bust(int colour, Paint stone) => Join(
        Lathe(Fabric(colour), 10, (0.6, 0), (0.95, 1), (0.85, 1.35), (0.36, 1.65), (0.33, 2.2), (0, 2.25))
            .Scale(1, 1, 0.55),
        Ring(Gold, 0.55, 0.06, 12, 4).TurnX(-42).At(0, 1.5, 0.2),
        Gem(stone, Teardrop(0.3, 6)).At(0, 0.8, 0.55));
}
