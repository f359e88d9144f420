using Glint.Content.Customers;
using static System.Math;

namespace Glint.Content.Tools.Care;

/// <summary>The wiry hairs that the tweezers pull from brows and ears.</summary>
static class StrayHairs
{
    public static readonly Colour Colour = Colour.Hex(0x2A1A16);

    static readonly Material Material = Finishes.New(Finish.Plastic).SetColour(Material.MainColour, Colour);

    // Far larger than a hair, since it is only there to be found.
    static readonly Mesh Reach = Ball(White, 0.007, 6).ToMesh();

    static readonly Mesh[] Curls = [Curl(waves: 1, sway: 0.2), Curl(waves: 1.5, sway: -0.15), Curl(waves: 2, sway: 0.12)];

    static readonly Template[] BrowHairs =
    [
        Hair(0, new(0.35f, 1, 0.5f)), Hair(1, new(0.8f, 0.9f, 0.5f)), Hair(2, new(-0.3f, 1, 0.5f)),
        Hair(1, new(0.1f, 1, 0.5f)),
    ];

    static readonly Template[] EarHairs =
        [Hair(0, new(1, 0.35f, 1)), Hair(1, new(1, -0.2f, 1)), Hair(2, new(0.7f, 0.1f, 1))];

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
            new SceneObject("Bed").Holding(corners.Select(corner => new SceneObject("Corner").At(corner.Lifted(0.001f))));
    }

    static Template Hair(int curl, Vector3 heading) => new(() =>
    {
        var rooted = new Rooted { RestLength = 0.021f, PulledLength = 0.044f, Hold = 0.55f, Thinning = 0.45f };
        return new SceneObject("Stray hair")
            .Tagged("Eyebrow-Tweezer")
            .With(rooted, new Sprout { Heading = heading }, new MeshCollider(Reach) { IsConvex = true })
            .Holding(new SceneObject("Growth").Keep(out rooted.Growth).Holding(
                new SceneObject("Shaft").With(new MeshRenderer(Curls[curl], Material)).Keep(out rooted.Shaft)));
    });

    /// <summary>Modelled at its own length, so that it is round once it is stretched back to that.</summary>
    static Mesh Curl(double waves, double sway) =>
        Sweep(White, Sample(20, t => (sway * 2 * (0.3 + t) * Sin(t * Tau * waves), 2.1 * t)), t => 0.095 - 0.07 * t, 6)
            .Map(vertex => vertex with { Position = vertex.Position * Point.Of(0.01, 1 / 2.1, 0.01) })
            .ToMesh();
}

/// <summary>Points a new hair out of the skin, however it was turned when it was planted.</summary>
public sealed class Sprout : Component
{
    /// <summary>On the customer's right side; mirrored on her left.</summary>
    public Vector3 Heading;

    protected override void OnStart()
    {
        if (Object.FindAbove<SkinRiders>()?.Object is not { } head) return;

        var heading = Heading with { X = head.ToLocal(Object.Position).X < 0 ? -Heading.X : Heading.X };
        var growth = Object.Get<Rooted>().Growth;

        // Its curls lie across the view, and its root a little proud of a brow that slopes away.
        var across = Vector3.Cross(heading, Vector3.UnitZ);
        growth.Rotation = head.Rotation * Rotations.Look(Vector3.Cross(across, heading), heading);
        growth.Position = Object.Position + head.Forward * 0.015f;
    }
}
