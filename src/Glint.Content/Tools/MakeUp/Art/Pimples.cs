/*
 * Draws sets of face textures with scattered spots, four variants to a set. Set rolls for each
 * place on both sides of the face whether it has a spot, and Spot paints it in layers.
 */
using static Glint.Content.Modelling.Falloff;

namespace Glint.Content.Tools.MakeUp;

/// <summary>The spots that a face mask clears. All lie where a mask covers them.</summary>
static class Pimples
{
    const int Variants = 4, Size = 512;

    static readonly Point[] Places =
    [
        (0.3, -0.28), (0.47, -0.26), (0.38, -0.42), (0.54, -0.4), (0.4, -0.57), (0.2, -0.35), (0.08, -0.78),
        (0.26, -0.71), (0.05, 0.2), (0.08, 0.42), (0.27, 0.45), (0.04, -0.12),
    ];

    public static IReadOnlyList<Texture> Ordinary { get; } = Set(seed: 0, share: 0.62f);
    public static IReadOnlyList<Texture> ForVips { get; } = Set(seed: 10, share: 0.45f);
    public static IReadOnlyList<Texture> ForMaleVips { get; } = Set(seed: 20, share: 0.7f);

    /// <param name="share">Of the places, that has a spot.</param>
    static LazyList<Texture> Set(int seed, float share) => new(Variants, variant => Chart.Face.Draw("Pimples", pen =>
    {
        for (var i = 0; i < Places.Length * 2; i++)
        {
            // Spot and roll together add at most 95, so the steps of 1000 keep variants from
            // sharing rolls, as do seeds 10 apart with four variants.
            float Roll(int which) => Hash((seed + variant) * 1000 + i * 4 + which);
            if (Roll(0) > share) continue;

            // Each place comes up twice, on the negative side for even i: 4 and 5 are both place
            // 2, at x = -0.38 and 0.38 before the jitter of up to 0.025.
            var place = Places[i / 2];
            Point at = (place.X * (i % 2 * 2 - 1) + 0.05 * (Roll(1) - 0.5), place.Y + 0.05 * (Roll(2) - 0.5));
            Spot(pen, at, radius: 0.015 + 0.016 * Roll(3));
        }
    }, Size));

    static void Spot(Pen pen, Point at, double radius)
    {
        pen.Dot(at, radius * 2.1, Colour.Hex(0xF03848, 0.42f), softness: radius * 1.8);
        pen.Dot((at.X, at.Y - radius * 0.2), radius, Colour.Hex(0xC82838, 0.8f), softness: radius * 0.35);
        pen.Dot(at, radius * 0.85, Colour.Hex(0xF46C68), softness: radius * 0.4);
        pen.Dot((at.X + radius * 0.12, at.Y + radius * 0.2), radius * 0.36, Colour.Hex(0xFFF0C0), radius * 0.2);
    }
}
