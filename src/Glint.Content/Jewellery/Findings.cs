namespace Glint.Content.Jewellery;

/// <summary>The hardware that all styles share, in millimetres.</summary>
static class Findings
{
    /// <summary>A round stone held by claws.</summary>
    public static Shape Solitaire(Paint metal, Paint stone, double radius, int claws = 4) => Join(
        Gem(stone, Circle(radius, 8)),
        Ring(metal, radius * 0.86, radius * 0.14, 12, 5).Forward(-radius * 0.15),
        Ball(metal, radius * 0.19, 8).At(0, radius * 0.96, radius * 0.12).AroundZ(claws).TurnZ(180.0 / claws));

    /// <summary>A stone of any cut inside a metal rim.</summary>
    public static Shape Bezel(Paint metal, Paint stone, Point[] cut, double rim = 0.4) =>
        Gem(stone, cut).Forward(rim / 2) + Rim(metal, rim, RoundLoop(rim, cut, 1), 8);

    /// <summary>A small stone for rows and halos.</summary>
    public static Shape Chip(Paint stone, double radius) => Gem(stone, Circle(radius, 6));

    /// <summary>A cone standing on the origin.</summary>
    public static Shape Spike(Paint metal, double radius, double length) =>
        Lathe(metal, 12, (0, 0), (radius, 0), (radius, radius * 0.35), (0.06, length), (0, length));

    /// <summary>A ring that hangs from the origin, with ornaments placed about its centre.</summary>
    public static Shape Hoop(Paint metal, double radius, double wire, params Shape[] ornaments) =>
        Join([Ring(metal, radius, wire), .. ornaments]).Up(-radius);

    /// <summary>An open ring that hangs from the origin, with a tip (pointing up +y) on each end.</summary>
    public static Shape Horseshoe(Paint metal, double radius, double wire, Shape tip) =>
        (Tube(metal, wire, Arc(radius, -48, 228, 28), 10) + tip.TurnZ(132).At(Polar(radius, -48)).Pair()).Up(-radius);

    /// <summary>A curved bar through the origin, with an ornament on each end.</summary>
    public static Shape Barbell(Paint metal, Shape top, Shape bottom) => Join(
        Tube(metal, 0.6, Spline(5, (0.6, 5, 0), (-0.3, 0, -1.5), (0.6, -5, 0)), 10),
        top.At(0.6, 5, 0.6),
        bottom.At(0.6, -5, 0.6));

    /// <summary>Ornaments spread along the bottom of a ring; each one's -y points outwards.</summary>
    public static Shape Fan(int count, double radius, double degreesApart, Func<int, Shape> ornament) =>
        Repeat(count, i => ornament(i).Up(-radius).TurnZ((i - (count - 1) / 2.0) * degreesApart));

    /// <summary>Links hanging from the origin, 1.8 apart.</summary>
    public static Shape Chain(Paint metal, int links) => Repeat(links, i =>
        Rim(metal, 0.27, Oval(0.75, 1.2, 12)).TurnY(i % 2 == 0 ? 65 : -15).Up(-0.9 - i * 1.8));
}
