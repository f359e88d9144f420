using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>
/// Places on and around the scalp. A guide point is a direction from its centre, with a lift off the skin in W.
/// Azimuths are degrees from the middle of the forehead towards her right; elevations are degrees above the centre.
/// </summary>
public static class Scalp
{
    /// <summary>How far hanging hair falls for each unit of its guide's y.</summary>
    const float Drop = 0.8f;

    public static readonly Vector3 Centre = new(0, 0.2f, -0.08f);

    // Elevations, evenly spaced from the middle of the forehead to the nape.
    static readonly Vector4[] SoftHairline = Line(40, 40, 35, 26, 14, 0, -10, -3, -8, -32, -46, -50, -52, -52, -52);
    static readonly Vector4[] SquareHairline = Line(33, 33, 34, 36, 14, -6, -30, -2, -4, -28, -40, -44, -46, -46, -46);

    public static Vector4 On(float azimuth, float elevation, float lift) =>
        new(Rotations.Euler(-elevation, azimuth, 0).Rotate(Vector3.UnitZ), lift);

    /// <summary>For hair that hangs, the scalp carries on downwards as a cylinder.</summary>
    public static Vector4 Hang(float azimuth, float height, float lift) =>
        On(azimuth, 0, lift) with { Y = (height - Centre.Y) / Drop };

    public static Vector4[] Flip(Vector4[] guide) => Array.ConvertAll(guide, point => point with { X = -point.X });

    public static Vector3 Place(Skull skull, Vector4 guide, bool hangs)
    {
        var drop = hangs ? Min(guide.Y, 0) : 0;
        var direction = new Vector3(guide.X, guide.Y - drop, guide.Z).Unit();
        return Fields.Exit(skull.Distance, Centre, direction, 1.4f) + direction * guide.W + Vector3.UnitY * drop * Drop;
    }

    public static float Hairline(FacePlan plan, float azimuth) =>
        BSpline.At(plan.IsMale ? SquareHairline : SoftHairline, Abs(azimuth) / 180).X;

    /// <summary>In degrees; negative on bare skin.</summary>
    public static float AboveHairline(FacePlan plan, Vector3 point)
    {
        var direction = (point - Centre).Unit();
        var azimuth = Atan2(direction.X, direction.Z) * RadiansToDegrees;
        return Asin(direction.Y) * RadiansToDegrees - Hairline(plan, azimuth);
    }

    static Vector4[] Line(params float[] elevations) => Array.ConvertAll(elevations, value => new Vector4(value));
}
