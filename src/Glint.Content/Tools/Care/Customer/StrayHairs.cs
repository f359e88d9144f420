using Glint.Content.Customers;
using static System.Math;

namespace Glint.Content.Tools.Care;

/// <summary>The wiry hairs that the tweezers pull from brows and ears.</summary>
static class StrayHairs
{
    public static readonly Colour Colour = Colour.Hex(0x2A1A16);

    static readonly Material Material = Finishes.New(Finish.Matte).SetColour(Material.MainColour, Colour);

    // Far larger than a hair, since it is only there to be found.
    static readonly Mesh Reach = Ball(White, 0.007, 6).ToMesh();

    static readonly Mesh[] Curls =
        [Curl(waves: 1, sway: 0.3), Curl(waves: 1.5, sway: -0.22), Curl(waves: 2, sway: 0.18)];

    // Brow hairs stand up against the forehead and ear hairs reach over the cheek: dark hair behind would hide them.
    static readonly Template[] BrowHairs =
        Hairs(seenFrom: Vector3.UnitZ, 1.2f, new(0.35f, 1, 0.5f), new(0.75f, 1, 0.5f), new(-0.3f, 1, 0.5f));

    static readonly Template[] EarHairs =
        Hairs(seenFrom: new(1, 0, 1), 1.25f, new(0.35f, 0.3f, 1), new(0.35f, -0.25f, 1), new(0.35f, 0.05f, 1));

    public static void Add(CharacterControls rig, CustomerHead head)
    {
        (rig.m_Eyebrows.m_TweezerEyebrowPrefabs, rig.m_Eyebrows.m_TweezerEyebrowMaterial) = (BrowHairs, Material);

        var ears = rig.m_EarHairs = head.Object.AddChild(new("Ear hairs")).Add<EarHairControls>();
        (ears.HairPrefabs, ears.m_TweezerEyebrowMaterial) = (EarHairs, Material);
        ears.Object.Holding(
            Beds(HeadSide.Left).Keep(out ears.LeftEarPositions),
            Beds(HeadSide.Right).Keep(out ears.RightEarPositions),
            new SceneObject("Left hairs").Keep(out ears.LeftEarContainer),
            new SceneObject("Right hairs").Keep(out ears.RightEarContainer));

        // One in the bowl and one high in the fold, far enough apart to be picked one at a time.
        SceneObject Beds(HeadSide side) => new SceneObject($"{side} beds").Holding(
            Bed(head.Landmarks.OnEar(side, 0.07f, -0.06f), head.Landmarks.OnEar(side, 0.11f, -0.02f)),
            Bed(head.Landmarks.OnEar(side, 0.1f, 0.13f), head.Landmarks.OnEar(side, 0.17f, 0.17f)));

        static SceneObject Bed(params SkinPoint[] corners) =>
            new SceneObject("Bed")
                .Holding(corners.Select(corner => new SceneObject("Corner").At(corner.Lifted(0.001f))));
    }

    static Template[] Hairs(Vector3 seenFrom, float size, params Vector3[] headings) =>
        [.. headings.Zip(Curls, (heading, curl) => new Template(() => Hair(curl, heading, seenFrom, size)))];

    static SceneObject Hair(Mesh curl, Vector3 heading, Vector3 seenFrom, float size)
    {
        var rooted = new Rooted { RestLength = 0.021f, PulledLength = 0.04f, Hold = 0.6f, Thinning = 0.6f };
        return new SceneObject("Stray hair")
            .Tagged("Eyebrow-Tweezer")
            .With(rooted, new Sprout { Heading = heading, SeenFrom = seenFrom })
            .With(new MeshCollider(Reach) { IsConvex = true })
            .Holding(new SceneObject("Growth").Scaled(size).Keep(out rooted.Growth).Holding(
                new SceneObject("Shaft").With(new MeshRenderer(curl, Material)).Keep(out rooted.Shaft)));
    }

    /// <summary>Modelled at its own length, so that it is round once it is stretched back to that.</summary>
    static Mesh Curl(double waves, double sway)
    {
        var path = Sample(24, t => (sway * (0.3 + t) * Sin(t * Tau * waves), 2.1 * t));

        // Seen from inside, a wider sleeve outlines the hair, which would be lost on pale skin as it flashes white.
        var outline = Sweep(Plastic(0x3A2018), path, t => 0.135 - 0.075 * t, 8).Pieces[0].Reversed();
        return (Sweep(White, path, t => 0.085 - 0.065 * t, 8) + new Shape(outline))
            .Map(vertex => vertex with { Position = vertex.Position * Point.Of(0.01, 1 / 2.1, 0.01) })
            .ToMesh();
    }
}

/// <summary>Points a new hair out of the skin, however it was turned when it was planted.</summary>
public sealed class Sprout : Component
{
    /// <summary>On the customer's right side; mirrored on her left.</summary>
    public Vector3 Heading, SeenFrom;

    protected override void OnStart()
    {
        if (Object.FindAbove<SkinRiders>()?.Object is not { } head) return;

        var mirror = new Vector3(head.ToLocal(Object.Position).X < 0 ? -1 : 1, 1, 1);
        var heading = Heading * mirror;
        var growth = Object.Get<Rooted>().Growth;

        // Its curls lie across the view, and its root a little proud of a brow that slopes away.
        var across = Vector3.Cross(heading, SeenFrom * mirror);
        growth.Rotation = head.Rotation * Rotations.Look(Vector3.Cross(across, heading), heading);
        growth.Position = Object.Position + head.Forward * 0.015f;
    }
}
