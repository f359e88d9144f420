using Glint.Content.Customers;

namespace Glint.Content.Tools.Care;

/// <summary>Clogged pores. They are planted at their size in the world, with y out of the skin.</summary>
static class Blackheads
{
    public const int Sebum = 0xF6E3A4, Grime = 0x2E2420;

    const double Radius = 0.0135;
    const float PlugLength = 0.085f;

    static readonly Model Speck = (Dome(Plastic(Grime), 0.0062) + Flush(0x6A3828, 0.02, 0.7)).ToModel();
    static readonly Model Cap = Dome(Plastic(Grime), Radius).ToModel();

    static readonly Model Pore =
        (Ring(Plastic(0xE8786C), Radius * 1.1, 0.004, 16, 6).FaceUp() + Flush(0xF03040, 0.05, 0.9)).ToModel();

    static readonly Model Plug = Lathe(Plastic(Sebum), 12, Sample(12, t =>
            (Radius * (0.55 + 0.35 * t + 0.07 * Math.Sin(t * 19)) * Math.Min(t * 12, 1), t * PlugLength)))
        .Gradient(0xFFF6DC, PlugLength * 0.3, 0xC89A48, PlugLength)
        .Map(vertex => vertex with { Position = vertex.Position with { Y = vertex.Position.Y / PlugLength } })
        .ToModel();

    public static void Add(CustomerHead head)
    {
        var blackheads = head.Object.FindInTree<CharacterBlackheads>()!;
        blackheads.m_MinorBlackheadPrefab = [new(() => Speck.ToObject("Small blackhead"))];
        blackheads.m_MajorBlackheadPrefabs = [new(Major)];
    }

    static SceneObject Major()
    {
        var rooted = new Rooted { RestLength = 0.003f, PulledLength = PlugLength, PullDirection = new(0.6f, 0.45f, -0.5f) };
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
