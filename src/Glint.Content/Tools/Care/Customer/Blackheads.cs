/*
 * Gives a customer's nose its blackheads: Add hands CharacterBlackheads a small speck, a large
 * blackhead and the mesh whose vertices are the places where they may grow. PoreSites lays those
 * places out on the face, and Sites looks them up by face model. Major assembles a pore, plug and
 * cap under a Rooted component, which stretches the plug and moves the cap as the strain grows.
 */
using Glint.Content.Customers;

namespace Glint.Content.Tools.Care;

/// <summary>Clogged pores. They are planted at their size in the world, with y out of the skin.</summary>
static class Blackheads
{
    public const int Sebum = 0xF6E3A4, Grime = 0x2E2420;

    const double Radius = 0.0135;
    const float PlugLength = 0.085f;

    static readonly Memo<FaceModel, Mesh> Sites = new(PoreSites, isOfCustomers: true);
    static readonly Model Speck = (Dome(Plastic(Grime), 0.0062) + Flush(0x6A3828, 0.02, 0.7)).ToModel();
    static readonly Model Cap = Dome(Plastic(Grime), Radius).ToModel();

    static readonly Model Pore =
        (Ring(Plastic(0xE8786C), Radius * 1.1, 0.004, 16, 6).FaceUp() + Flush(0xF03040, 0.05, 0.9)).ToModel();

    /// <summary>
    /// The radius starts at nothing and reaches full size by t = 1/12, which closes the root. The
    /// gradient's stops are in real lengths, so it must come before the map that makes the plug one
    /// unit long. Rooted then sets the length as the y scale: 0.003 at rest, 0.044 at half strain,
    /// 0.085 at full.
    /// </summary>
    static readonly Model Plug = Lathe(Plastic(Sebum), 12, Sample(12, t =>
            (Radius * (0.55 + 0.35 * t + 0.07 * Math.Sin(t * 19)) * Math.Min(t * 12, 1), t * PlugLength)))
        .Gradient(0xFFF6DC, PlugLength * 0.3, 0xC89A48, PlugLength)
        .Map(vertex => vertex with { Position = vertex.Position with { Y = vertex.Position.Y / PlugLength } })
        .ToModel();

    public static void Add(CustomerHead head)
    {
        var blackheads = new CharacterBlackheads
        {
            m_MinorBlackheadPrefab = [new(() => Speck.ToObject("Small blackhead"))],
            m_MajorBlackheadPrefabs = [new(Major)],
            m_Head = new(Sites[head.Model]) { Enabled = false },
            m_Points = Array.ConvertAll(head.Landmarks.Blackheads, point => point.Anchor("Pores")),
        };
        head.Object.Holding(
            new SceneObject("Nose").With(blackheads.m_Head).Holding(blackheads.m_Points),
            new SceneObject("Blackheads").With(blackheads).Then(head.Riders.CarrierGroups.Add));
    }

    /// <summary>Blackheads grow on vertices. These are all in plain view, under the strip, and well apart.</summary>
    static Mesh PoreSites(FaceModel face)
    {
        const float pitch = 0.034f;
        // Odd rows shift by half a pitch and rows lie 0.87 of a pitch apart, so neighbours are
        // about evenly spaced before the sines nudge them, the same way each time. The width limit
        // narrows as y rises: row 0, column 3 gives x = 0.112 against a limit of 0.102 and is
        // dropped.
        SkinPoint[] sites =
        [
            .. from row in Enumerable.Range(0, 6)
            from column in Enumerable.Range(-3, 7)
            let x = (column + row % 2 * 0.5f + 0.3f * MathF.Sin(row * 5 + column * 9)) * pitch
            let y = (row + 0.25f * MathF.Sin(row * 3 + column * 7)) * pitch * 0.87f - 0.012f
            where Math.Abs(x) < 0.1f - 0.3f * y
            select face.At(x, face.Plan.NoseHeight + y),
        ];
        return new()
        {
            Positions = Array.ConvertAll(sites, site => site.Position),
            Normals = Array.ConvertAll(sites, site => site.Normal),
        };
    }

    static SceneObject Major()
    {
        // Hold and Thinning stay at 1, so the jaws hold the plug's very end and its width doesn't
        // change. The lean towards PullDirection is complete at a quarter of the strain.
        var rooted = new Rooted
        {
            RestLength = 0.003f, PulledLength = PlugLength, PullDirection = new(0.6f, 0.45f, -0.5f),
        };
        // Cap is a sibling of Plug, not its child, or the plug's stretching would squash it too.
        return new SceneObject("Blackhead")
            .Tagged("Blackhead")
            .With(rooted, new SphereCollider { Radius = 0.016f })
            .Holding(new SceneObject("Growth").Keep(out rooted.Growth).Holding(
                Pore.ToObject("Pore"),
                Plug.ToObject("Plug").Keep(out rooted.Shaft),
                Cap.ToObject("Cap").Keep(out rooted.Cap)));
    }

    static Shape Dome(Paint paint, double radius) => Ball(paint, radius, 12).Scale(1, 0.7, 1);

    static Shape Flush(int rgb, double radius, double strength) => Halo(rgb, radius, strength).FaceUp().Up(0.004);
}
