/*
 * Grows plants by repeating one folded leaf, Blade, around a lathed pot or vase. The index of a
 * leaf sets its turn about the stem and, in the larger plants, its age, from which height, reach
 * and tilt follow.
 */
using static System.Math;

namespace Glint.Content.Studio;

/// <summary>Pot plants and flowers.</summary>
public static class Plants
{
    /// <summary>
    /// Degrees from one leaf to the next; it does not divide a full turn evenly, so leaves do not
    /// stack in columns.
    /// </summary>
    const double GoldenAngle = 137.5;

    /// <summary>A floor plant with broad leaves on arching stems.</summary>
    public static Shape Tall(Paint pot, int leaves) => Join(
        Pot(pot).Scale(1.5),
        Repeat(leaves, i =>
        {
            // The cast keeps age fractional. With 5 leaves the last has age 0.8, height 4.84 and
            // reach 1.12, so later leaves sit lower and spread wider.
            double age = (double)i / leaves, height = 8.2 - 4.2 * age, reach = 0.4 + 0.9 * age;
            // Stems start at 2, hidden under the soil, which the pot's scale puts at 2.325.
            Shape stem = Tube(Matte(Fern), 0.07, Spline(2, (0, 2, 0), (0, height * 0.7, reach * 0.4),
                (0, height, reach)), 4);
            Shape blade = Blade(i % 2 == 0 ? Leaf : Fern, 3.3, 1.05).TurnX(12 + 48 * age).At(0, height - 0.1, reach);
            return (stem + blade).TurnY(i * GoldenAngle);
        }));

    public static Shape Succulent(int potColour) => Join(
        Pot(Plastic(potColour)).Scale(0.55),
        Repeat(6, i => Blade(i % 2 == 0 ? Leaf : Fern, 1.5, 0.34).TurnX(i * 8).TurnY(i * GoldenAngle).Up(0.8)));

    /// <summary>
    /// Flower 0 stands upright and the other five lean out at 72 degree steps.
    /// </summary>
    public static Shape Bouquet() => Join(
        Lathe(White, 10, Spline(2, (0.4, 0), (0.68, 0.6), (0.32, 1.4), (0.42, 1.7))),
        Repeat(3, i => Blade(Leaf, 1.5, 0.34).TurnX(45).TurnY(i * 120).Up(1.5)),
        Repeat(6, i => Join(
                Rod(Matte(Fern), 0.04, 0.04, 1.5, 3),
                Puff(Matte(i % 2 == 0 ? Rose : Berry), Flower(5, 0.55, 0.22, 3), 0.45, 3).FaceUp().Up(1.5),
                Ball(Matte(Butter), 0.17, 5).Up(1.7))
            .TurnX(i == 0 ? 0 : 38).TurnY(i * 72).Up(1.4)));

    /// <summary>
    /// The profile runs up the outside, over the rim and down inside to 1.5, just below the soil at
    /// 1.55.
    /// </summary>
    static Shape Pot(Paint paint) =>
        Lathe(paint, 14, (0.62, 0), (0.85, 0.3), (1, 1), (1.02, 1.7), (0.96, 1.8), (0.86, 1.72), (0.85, 1.5))
        + Sheet(Matte(0x70483A), Circle(0.9, 10)).FaceUp().Up(1.55);

    // A leaf growing up from the origin, folded along its rib and curling towards +z.
    static Shape Blade(int colour, double length, double width) =>
        Lathe(Plastic(colour), 6, Sample(6, t => (width * Pow(Abs(Sin(PI * Pow(t, 0.8))), 0.8), t * length)))
            .Warp(p => (p.X, p.Y, p.Z * 0.08 + 0.3 * p.Y * p.Y / length - 0.3 * p.X * p.X / width))
            .Gradient(colour, length * 0.3, 0x8CD870, length * 1.4);
}
