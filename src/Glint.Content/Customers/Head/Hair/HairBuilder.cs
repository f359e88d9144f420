using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>The cut of a clump of hair: half its width and thickness, and how far along it starts to taper.</summary>
/// <param name="Ragged">The share of its last span by which a clump of a family may fall short.</param>
/// <param name="Root">How far along it reaches its full size.</param>
public readonly record struct Clump(
    float Width, float Thickness, float Taper, bool Hangs = false, float Ragged = 0, float Root = 0.28f)
{
    /// <summary>The share of its size that it has, some way along.</summary>
    public float Fullness(float t) =>
        Lerp(0.2f, 1, Ramp(-0.04f, Root, t)) * (1 - Pow(InverseLerp(Taper, 1, t), 2.2f));
}

/// <summary>Grows hair as a dark cap under flat, tapered clumps, in the units of the <see cref="FacePlan"/>.</summary>
public sealed partial class HairBuilder
{
    /// <summary>Marks the cap among the clumps, whose seeds are never negative.</summary>
    const float CapSeed = -1;

    /// <summary>
    /// Tips every clump like a roof tile. It then ends on its own smooth edge, where two that lay flat would meet
    /// along a ragged line.
    /// </summary>
    static readonly Vector3 Shingling = new(0, 0.26f, -0.14f);

    readonly FacePlan plan;
    Sheet sheet;
    int clumps;

    public HairBuilder(FacePlan plan)
    {
        (this.plan, sheet) = (plan, Back);
        Back.Grid(10, 91, at =>
        {
            var (azimuth, up) = (360 * at.X - 180, Pow(at.Y, 1.7f));
            var elevation = Lerp(Scalp.Hairline(plan, azimuth), 90, up);
            var point = Place(Scalp.On(azimuth, elevation, Lerp(-0.012f, 0.03f, Ramp(0, 0.09f, up))));
            var normal = FromCentre(point);
            var upwards = (Vector3.UnitY - normal * normal.Y).Unit();
            Back.Add(point, normal, new(azimuth / 14, 0.3f), new(upwards, CapSeed));
        });
    }

    public Sheet Back { get; } = new();

    /// <summary>The hair that frames the face.</summary>
    public Sheet Front { get; } = new();

    /// <summary>Bands and beads, which are not dyed with the hair.</summary>
    public Sheet Ties { get; } = new();

    /// <summary>Presses the hair grown from now on flat over the forehead, to lie under a fringe.</summary>
    public bool IsUnderFringe { get; set; }

    public Vector3 Place(Vector4 guide, bool hangs = false)
    {
        if (IsUnderFringe) guide.W *= Lerp(1, 0.3f, Ramp(0, 0.45f, guide.Z));
        var point = Scalp.Place(plan.Skull, guide, hangs);
        return hangs ? BehindShoulders(point) : point;
    }

    public void InFront(Action grow)
    {
        sheet = Front;
        grow();
        sheet = Back;
    }

    public void Lock(Clump cut, params Vector4[] guide) => Grow(cut, guide, Stations(cut, guide));

    /// <summary>Spreads clumps evenly from the first guide to the last, each a little different.</summary>
    public void Family(int count, Clump cut, params Vector4[][] guides)
    {
        // Neighbours share their stations, or they would cut through each other in a saw edge.
        var stations = Stations(cut, guides);
        for (var i = 0; i < count; i++)
        {
            var place = i / (count - 1f) * (guides.Length - 1);
            var before = Math.Min((int)place, guides.Length - 2);
            var guide = guides[before].Zip(guides[before + 1], (a, b) => Vector4.Lerp(a, b, place - before)).ToArray();
            var lift = cut.Thickness * 0.6f * (Hash(clumps + 40) - 0.5f);
            foreach (ref var point in guide.AsSpan(1)) point.W += lift;
            guide[^1] = Vector4.Lerp(guide[^1], guide[^2], cut.Ragged * Hash(clumps + 17));
            Grow(cut with { Width = cut.Width * (0.88f + 0.24f * Hash(clumps + 90)) }, guide, stations);
        }
    }

    /// <summary>A family on her right, and its like on her left.</summary>
    public void Pair(int count, Clump cut, params Vector4[][] guides)
    {
        Family(count, cut, guides);
        Family(count, cut, Array.ConvertAll(guides, Scalp.Flip));
    }

    void Grow(Clump cut, Vector4[] guide, float[] stations) => sheet.Sweep(
        stations,
        sides: cut.Width > 0.1f && sheet == Front ? 10 : 8,
        PathOf(cut, guide),
        size: t => new Vector2(cut.Width, cut.Thickness) * cut.Fullness(t),
        up: point => (cut.Hangs ? FromAxis(point) : FromCentre(point)) + Shingling * Tilt(cut, point),
        NextSeed());

    /// <summary>Fine clumps lie flatter, and none may stick up at the parting or through a fringe.</summary>
    float Tilt(Clump cut, Vector3 point) =>
        cut.Thickness / 0.06f * Ramp(0.1f, 0.6f, Abs(point.X)) * (IsUnderFringe ? Ramp(0.1f, -0.3f, point.Z) : 1);

    Func<float, Vector3> PathOf(Clump cut, Vector4[] guide)
    {
        Vector4[] line = [.. BSpline.Sample(40, guide).Select(point => new Vector4(Place(point, cut.Hangs), 0))];
        return t => BSpline.At(line, Lerp(t, t * t, 0.3f)).AsVector3();
    }

    /// <summary>Spends a clump's rings where it bends or tapers, so that a wave is round at no extra cost.</summary>
    float[] Stations(Clump cut, params Vector4[][] guides)
    {
        const int steps = 64;
        const float step = 1f / steps;
        var paths = Array.ConvertAll(guides, guide => PathOf(cut, guide));
        var effort = new float[steps + 1];
        for (var i = 1; i <= steps; i++)
        {
            var (from, to) = ((i - 1) * step, i * step);
            var bend = paths.Average(path => Vector3.Distance(Heading(path, from), Heading(path, to)));
            effort[i] = effort[i - 1] + 3.5f * step + bend + 0.6f * Abs(cut.Fullness(to) - cut.Fullness(from));
        }

        static Vector3 Heading(Func<float, Vector3> path, float t) => (path(t + step) - path(t - step)).Unit();

        var segments = guides[0].Length * (cut.Hangs ? 7 : 8) / 2;
        return [.. Enumerable.Range(0, segments + 1).Select(ring =>
        {
            var wanted = effort[^1] * (ring / (float)segments);
            var next = Array.FindIndex(effort, 1, spent => spent >= wanted);
            return (next - 1 + InverseLerp(effort[next - 1], effort[next], wanted)) * step;
        })];
    }

    /// <summary>Long hair slides off the shoulders and lies down the back.</summary>
    static Vector3 BehindShoulders(Vector3 point)
    {
        var back = Lerp(-0.84f, -0.62f, Ramp(0.4f, 1.2f, Abs(point.X)));
        return point with { Z = Lerp(point.Z, Min(point.Z, back + 0.1f * point.Z), Ramp(-0.9f, -1.85f, point.Y)) };
    }

    float NextSeed() => Hash(++clumps);

    static Vector3 FromCentre(Vector3 point) => (point - Scalp.Centre).Unit();

    static Vector3 FromAxis(Vector3 point) => FromCentre(point with { Y = Max(point.Y, Scalp.Centre.Y) });
}
