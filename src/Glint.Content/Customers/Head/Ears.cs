using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>
/// Both ears, meshed from a distance field and melted into the skull. The field has a frame of its own: x runs from
/// the face backwards, y up, and z out of the bowl.
/// </summary>
public sealed class Ears
{
    const float Size = 1.04f, Cell = 0.012f;

    // Ridges are curves of x, y, z and radius.
    static readonly Vector4[] Helix = BSpline.Sample(121,
        new(0.115f, 0.03f, -0.045f, 0.012f), new(0.04f, 0.04f, -0.004f, 0.022f), new(0, 0.13f, 0.012f, 0.027f),
        new(0.058f, 0.24f, 0.022f, 0.029f), new(0.19f, 0.258f, 0.024f, 0.03f), new(0.285f, 0.16f, 0.024f, 0.03f),
        new(0.278f, 0.01f, 0.018f, 0.028f), new(0.205f, -0.095f, 0.004f, 0.027f), new(0.14f, -0.19f, -0.008f, 0.024f));

    static readonly Vector4[] Antihelix = BSpline.Sample(41,
        new(0.125f, 0.185f, -0.03f, 0.018f), new(0.16f, 0.125f, -0.018f, 0.025f), new(0.195f, 0.03f, -0.002f, 0.025f),
        new(0.16f, -0.062f, 0, 0.024f), new(0.108f, -0.088f, 0.01f, 0.024f));

    static readonly Vector4[] Fork = BSpline.Sample(21,
        new(0.04f, 0.112f, -0.024f, 0.015f), new(0.12f, 0.112f, -0.008f, 0.018f), new(0.178f, 0.055f, -0.004f, 0.019f));

    static readonly Vector2[] Rim =
        [.. Helix.Skip(28).Chunk(4).Select(run => run[0].AsVector2()), new(0.06f, -0.17f), new(0.02f, -0.06f)];

    readonly Skull skull;
    readonly Matrix4x4 toHead, toEar;

    public Ears(Skull skull)
    {
        this.skull = skull;
        toHead = Matrix4x4.CreateScale(Size)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(6, 50, -5))
            * Matrix4x4.CreateTranslation(skull.RingAt(-0.15f).HalfWidth + 0.007f, -0.14f, 0.05f);
        Matrix4x4.Invert(toHead, out toEar);

        var box = new Bounds(new(0.56f, -0.52f, -0.3f), new(1.08f, 0.24f, 0.24f));
        Sheet.Net(Joined, box, Cell, keep: point => Alone(point) < Fillet(point) * 0.7f + 0.03f);
        var shade = Enumerable.Range(0, Sheet.Count).Select(Finish).ToList();

        // Unsmoothed, the rims ripple.
        Sheet.Blur(Sheet.Positions, 1);
        Sheet.Blur(Sheet.Normals, 2);
        Sheet.Blur(shade, 2);
        Sheet.MirrorX();
        Shade = [.. shade, .. shade];
        Mesh = Sheet.ToMesh("Ears", FacePlan.Metres);
    }

    /// <summary>In the plan's units.</summary>
    public Sheet Sheet { get; } = new();

    /// <summary>In metres, and not yet lit.</summary>
    public Mesh Mesh { get; }

    /// <summary>For each vertex: the light left in its folds, how much it is ear and not skirt, and flush.</summary>
    public Vector3[] Shade { get; }

    /// <summary>The front of her right ear at a place in its own frame; the normal is the whole ear's.</summary>
    public SkinPoint At(float x, float y)
    {
        var point = new Vector3(x, y, 0.1f);
        for (var step = 0; step < 40 && point.Z > -0.09f; step++) point.Z -= Distance(point) * 0.7f;
        var outward = Vector3.TransformNormal(Vector3.UnitZ, toHead).Unit();
        return new(Vector3.Transform(point, toHead) * FacePlan.Metres, outward);
    }

    static float Distance(Vector3 point)
    {
        // The plate is dished up to meet the helix, to leave no gap narrower than a cell.
        var inside = Fields.Inside(point.XY(), Rim);
        var dish = 0.03f * Ramp(0.06f, -0.005f, inside) * Ramp(-0.18f, 0, point.Y) * Ramp(0, 0.1f, point.X);
        var plate = float.Hypot(Max(-inside, 0), point.Z + 0.03f - dish) - 0.02f;
        var back = Fields.Ellipsoid(point, new(0.085f, 0.005f, -0.07f), new(0.12f, 0.125f, 0.068f));
        var lobe = Fields.Ellipsoid(point, new(0.098f, -0.178f, -0.004f), new(0.083f, 0.089f, 0.04f));
        var bowl = Fields.Ellipsoid(point, new(0.095f, -0.002f, 0.008f), new(0.072f, 0.074f, 0.078f));
        var folds = Fields.Union(Fields.Ridge(point, Antihelix), Fields.Ridge(point, Fork), 0.03f);
        var tragus = Fields.Ellipsoid(point, new(0.018f, -0.026f, 0.002f), new(0.044f, 0.04f, 0.021f));
        var notch = Fields.Rod(point, new(0.08f, -0.04f, -0.02f), 0.018f, new(0.066f, -0.078f, 0.018f), 0.01f);

        var ear = Fields.Carve(Fields.Union(Fields.Union(plate, back, 0.05f), lobe, 0.04f), bowl, 0.05f);
        ear = Fields.Union(Fields.Union(ear, folds, 0.045f), Fields.Ridge(point, Helix), 0.04f);
        return Fields.Carve(Fields.Union(ear, tragus, 0.055f), notch, 0.035f);
    }

    float Alone(Vector3 point) => Distance(Vector3.Transform(point, toEar)) * Size;

    float Joined(Vector3 point) => Fields.Union(Alone(point), skull.Distance(point), Fillet(point));

    /// <summary>The ear melts widely into the cheek in front, and joins tightly everywhere else.</summary>
    static float Fillet(Vector3 point) => 0.035f + 0.065f * Ramp(0.04f, 0.1f, point.Z) * Bell(point.Y + 0.2f, 0.13f);

    /// <summary>Tucks a vertex of the skirt into the head, and returns its shade.</summary>
    Vector3 Finish(int vertex)
    {
        var (point, normal) = (Sheet.Positions[vertex], Sheet.Normals[vertex]);
        var local = Vector3.Transform(point, toEar);
        var inBowl = Ramp(0.085f, 0.055f, Vector2.Distance(local.XY(), new(0.095f, 0)));
        var own = Max(inBowl, Ramp(0.004f, 0.05f, skull.Distance(point)));

        var hidden = 0f;
        for (var reach = 0.015f; reach < 0.1f; reach *= 1.8f)
            hidden += Clamp01(1 - Joined(point + normal * reach) / reach) / 4;
        var canal = Bell(local.X - 0.06f, 0.04f, local.Y + 0.015f, 0.042f) * Ramp(0, -0.04f, local.Z);

        // With its own normal, the fillet would catch the light as a pale halo.
        var headNormal = Fields.Gradient(skull.Distance, point, 0.01f).Unit();
        normal = Lerp(normal, headNormal, 0.9f * (1 - own) * Ramp(-0.02f, 0.04f, point.Z)).Unit();
        Sheet.Normals[vertex] = normal;
        var skirt = Ramp(-0.012f, 0.026f, Alone(point) - Fillet(point) * 0.7f) * (1 - own);
        Sheet.Positions[vertex] -= normal * 0.012f * skirt;
        return new(Clamp01(1 - 1.15f * hidden * own) * (1 - 0.8f * canal), own, own * 0.38f);
    }
}
