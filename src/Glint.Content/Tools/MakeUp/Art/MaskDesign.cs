/*
 * Draws the flat pictures for face masks: the cream as it lies on a face, the tube it comes in,
 * and a bubbly lather of the same outline. Creams and Tubes pair up by index, as do the VIP lists,
 * because each pair is built from one array of designs. Cream and Lather draw half a face through
 * OnBothSides, then erase the eyes, mouth and brows with CutHoles. Tube has a chart of its own,
 * whose heights must agree with the shape in MakeUpTools.MaskTube.
 */
using Glint.Content.Customers;
using static Glint.Content.Modelling.Falloff;

namespace Glint.Content.Tools.MakeUp;

/// <summary>A face mask's cream, and the tube that it comes in.</summary>
/// <param name="Motif">Scattered over the cream and printed on the tube, by its size.</param>
sealed record MaskDesign(string Name, int Light, int Deep, int Print, Func<double, Point[]> Motif)
{
    static readonly MaskDesign[] Everyday =
    [
        new("Mint clay", 0xB4F0D0, 0x62CCA8, 0xF4FFF4, size => Flower(5, size, size * 0.55, stepsPerPetal: 10)),
        new("Strawberry", 0xFFC0D4, 0xFF80AA, 0xFFF8FA, size => Heart(size * 0.9)),
        new("Blueberry", 0xB8D4FF, 0x8C92F0, 0xF4F8FF, size => Teardrop(size * 0.7, 20)),
    ];

    static readonly MaskDesign[] Vip =
    [
        new("Gold leaf", 0xFFE080, 0xE8A428, 0xFFFAE0, size => Star(4, size * 1.2, size * 0.4)),
        new("Midnight", 0x7850C8, 0x302468, 0xFFD860, size => Star(5, size, size * 0.45)),
    ];

    /// <summary>Her right half, from the middle of the forehead to the chin. It keeps clear of the hairline.</summary>
    static readonly Point[] HalfFace = Spline(6,
        (-0.2, 0.56), (0, 0.58), (0.28, 0.54), (0.52, 0.42), (0.665, 0.15), (0.675, -0.2), (0.59, -0.5), (0.41, -0.72),
        (0.2, -0.85), (0, -0.885), (-0.2, -0.85));

    /// <summary>
    /// Static initialisers run from top to bottom, and Each reads the length of its array at once,
    /// so both arrays of designs must stay above these four lists.
    /// </summary>
    public static IReadOnlyList<Texture> Creams { get; } = Each(Everyday, design => design.Cream());
    public static IReadOnlyList<Texture> Tubes { get; } = Each(Everyday, design => design.Tube());
    public static IReadOnlyList<Texture> VipCreams { get; } = Each(Vip, design => design.Cream());
    public static IReadOnlyList<Texture> VipTubes { get; } = Each(Vip, design => design.Tube());

    /// <summary>A see-through film with bubbles in it, over the same area as a mask.</summary>
    public static Texture Lather(int tint, float thickness, int bubbles) => Chart.Face.Draw("Lather", pen =>
    {
        pen.OnBothSides(() => pen.Fill(HalfFace, Colour.Hex(tint, thickness), softness: 0.04));
        for (var i = 0; i < bubbles; i++)
        {
            // The square root spreads the bubbles evenly over the ellipse; a plain hash as the
            // reach would crowd them at its middle.
            var (angle, reach) = (Hash(i) * Math.Tau, Math.Sqrt(Hash(i + 500)));
            Point at = (0.6 * reach * Math.Cos(angle), -0.15 + 0.66 * reach * Math.Sin(angle));
            // Cubing keeps large bubbles rare: a hash of 0.5 adds only 0.00375 to the smallest
            // radius.
            var radius = 0.011 + 0.03 * Math.Pow(Hash(i + 900), 3);
            pen.Dot(at, radius, Colour.White with { A = 0.75f });
            pen.Dot((at.X, at.Y - radius * 0.15), radius * 0.68, Colour.Hex(0x9CE0FF, 1.3f - thickness));
        }

        // Comes last so that the holes go through the bubbles too.
        pen.OnBothSides(() => CutHoles(pen.Eraser, softness: 0.025));
    });

    static LazyList<Texture> Each(MaskDesign[] designs, Func<MaskDesign, Texture> draw) =>
        new(designs.Length, index => draw(designs[index]));

    Texture Cream() => Chart.Face.Draw(Name, pen => pen.OnBothSides(() =>
    {
        pen.Fill(HalfFace, Colour.White);
        pen.Inside.Wash((0, 0.5), (0, -0.9), Light, Deep);
        // Z is the motif's size. The last place is on the midline, so each side draws half of it,
        // clipped at x = 0.
        Point[] places =
            [(0.44, -0.33, 0.07), (0.29, -0.39, 0.035), (0.42, -0.52, 0.042), (0.575, -0.26, 0.03), (0, 0.44, 0.06)];
        foreach (var place in places) pen.Inside.Fill(Motif(place.Z).Shift(place.X, place.Y), Colour.Hex(Print, 0.9f));
        CutHoles(pen.Eraser, softness: 0);
    }));

    static void CutHoles(Pen eraser, double softness)
    {
        var plan = FacePlan.Female;
        eraser.Fill(Oval(0.262, 0.172, 40).Shift(0.372, 0.005), Colour.White, softness);
        eraser.Fill(Oval(0.265, 0.14, 40).Shift(0, plan.MouthHeight - 0.012), Colour.White, softness);
        eraser.Line(
            Sample(12, t => (plan.BrowX((float)t), plan.BrowLine((float)t) - 0.01)), 0.115, Colour.White, softness);
    }

    /// <summary>The front of the tube, with the cap at the bottom and the crimp at the top.</summary>
    Texture Tube() => new Chart(Middle: 0.5f, Width: 1).Draw(Name + " tube", pen =>
    {
        pen.Wash((0, 0.2), (0, 0.95), Deep, Light, Deep);
        // MaskTube divides centimetres by 11.4 to get these heights, so its cap, 2.2 tall, ends at
        // 0.193, within this first band.
        Band(0, 0.205, 0xFFFBF8);
        Band(0.205, 0.235, 0xFFC850);
        Band(0.42, 0.74, 0xFFFBF8);
        Band(0.94, 1, 0xFFC850);
        pen.Fill(Motif(0.085).Shift(0, 0.61), Colour.Hex(Deep));
        pen.Line([(-0.08, 0.485), (0.08, 0.485)], 0.018, Colour.Hex(Deep));
        pen.Line([(-0.05, 0.452), (0.05, 0.452)], 0.012, Colour.Hex(Light));

        void Band(double from, double to, int rgb) =>
            pen.Fill([(-1, from), (1, from), (1, to), (-1, to)], Colour.Hex(rgb));
    });
}
