/*
 * Draws glasses, ear wings, necklaces, rings, a bracelet and a watch from the parts in Findings.
 * Glasses and ear wings are modelled at +x, and Pair supplies the other side; EarWing leaves that
 * to its caller. Necklaces take a Drape, which gives the bead positions and hangs the pendant from
 * the first of them. Pieces for the arm circle the y axis and carry their ornament towards +z, as
 * their anchors expect.
 */
using Glint.Content.Jewellery;
using static Glint.Content.Jewellery.Findings;
using static System.Math;

namespace Glint.Content.Accessories;

/// <summary>Accessories for the face and body, in centimetres, each about the anchor that it is worn on.</summary>
static class Finery
{
    public static Shape HeartGlasses() => Glasses(Plastic(Berry), 0xFF6FA8, RoundLoop(0.1, Heart(2.7, 28), 1), 0.25);

    public static Shape Aviators() => Glasses(Gold, 0x35406E,
        RoundLoop(1.3, [(-2.5, 1.9), (2.7, 2), (2.6, -1.6), (0.9, -2.5), (-1.3, -1.5)], 5), 0.15);

    public static Shape Shades() => Glasses(Onyx, 0x2A8FB0,
        RoundLoop(0.9, [(-2.5, 1.7), (2.8, 1.9), (2.3, -1.9), (-2, -1.9)], 5), 0.32);

    /// <summary>Feathers that fan out from behind the top of the ear at +x, clear of every piercing spot.</summary>
    public static Shape EarWing() => Join(
        Repeat(4, i => Puff(i % 2 == 0 ? Gold : Pearl, Teardrop(0.62, 14), 0.3).Scale(0.8, 1.9 - i * 0.22, 1)
            .Up(1.5 - i * 0.15).TurnZ(-8 - i * 27)),
        Solitaire(Gold, PinkGem, 0.45, 6).At(0.35, 0.3, 0.25));

    public static Shape PearlNecklace(Drape drape)
    {
        // Pearls of radius 0.4 are 0.8 across but lie about 0.74 apart, so neighbours overlap
        // slightly and no gap shows.
        var path = drape.Loop(radius: 3.7f, drop: 4.3f, gauge: 0.3f, spacing: 0.74f);
        return Ball(Pearl, 0.4, 10).AtEach(path) + drape.Hang(Bezel(Gold, PinkGem, Heart(1.15, 12), 0.16), path[0]);
    }

    public static Shape GoldChain(Drape drape)
    {
        var path = drape.Loop(radius: 4.6f, drop: 4.4f, gauge: 0.35f, spacing: 0.95f);
        var links = path.Index().Select(link =>
        {
            // The remainder makes the last link aim at the first, which closes the chain. Links
            // tilt by -30 and 30 degrees in turn, and this works across the join only because Loop
            // returns an even number of points.
            var along = path[(link.Index + 1) % path.Length].Vector - link.Item.Vector;
            return Rim(Gold, 0.2, Oval(0.38, 0.6, 10)).TurnY(link.Index % 2 * 60 - 30).FaceFront()
                .Transform(Matrix4x4.CreateFromQuaternion(Rotations.Look(along))).At(link.Item);
        });
        var medal = Extrude(Gold, Circle(1.35), 0.35, 0.12) + Bezel(Gold, Emerald, Star(5, 1, 0.5), 0.08).Forward(0.25);
        return Join(links) + drape.Hang(medal, path[0]);
    }

    public static Shape CocktailRing() =>
        Ring(Gold, 0.78, 0.16, 20, 8).FaceUp() + Solitaire(Gold, Diamond, 0.85, 6).Forward(1.1);

    /// <summary>
    /// Each charm is moved out to 1.9 before it is turned, so it travels round the band. Ten steps
    /// of 36 degrees make the full circle, and an even count keeps hearts and pearls alternating.
    /// </summary>
    public static Shape CharmBracelet() => Join(
        Ring(RoseGold, 1.75, 0.2, 28, 8).FaceUp(),
        Repeat(10, i => (i % 2 == 0 ? Bezel(RoseGold, PinkGem, Heart(0.42, 10), 0.08) : Ball(Pearl, 0.38, 10))
            .Forward(1.9).TurnY(i * 36)));

    /// <summary>
    /// The strap's profile repeats its first point to close the band. The face is assembled about
    /// the origin and then moved out to 2.3, just beyond the strap's outer radius of 2.2.
    /// </summary>
    public static Shape Watch() => Join(
        Lathe(Matte(0x6A3C28), 28, (1.95, -0.75), (2.2, -0.7), (2.2, 0.7), (1.95, 0.75), (1.95, -0.75)),
        Join(
            Extrude(Gold, Circle(1.35), 0.6, 0.2),
            Extrude(White, Circle(1.08), 0.66, 0.05),
            Box(Onyx, 0.07, 0.16, 0.05, 0.02).At(0, 0.88, 0.34).AroundZ(12),
            Tube(Onyx, 0.05, [(0, 0), (0.55, 0.5)]).Forward(0.38),
            Tube(Onyx, 0.06, [(0, 0), (-0.42, 0.28)]).Forward(0.38)).Forward(2.3));

    /// <param name="lens">The outline of the lens at +x.</param>
    static Shape Glasses(Paint frame, int tint, Point[] lens, double gauge)
    {
        // Turned about its own centre before it is moved out to the eye; in the other order it
        // would swing round the head.
        var eye = (Rim(frame, gauge, lens, 8) + Puff(Plastic(tint), lens, 0.5, 6)).TurnY(9).At(3.55, -0.3, 7.7);
        // Starts at x = 0, so that the two halves meet in the middle when paired.
        var bridge = Tube(frame, gauge, Spline(3, (0, 1, 8.2), (0.6, 0.9, 8.2), (1.2, 0.6, 8.05)));
        var arm = Tube(frame, gauge * 0.8, Spline(4, (6.1, 0.9, 7.3), (7.3, 1, 6.2), (7.6, 1.2, 2), (7.3, 1, -1)));
        return Join(eye, bridge, arm).Pair();
    }
}
