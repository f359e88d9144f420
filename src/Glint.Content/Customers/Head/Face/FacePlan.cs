using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>
/// The face as drawn from the front, at rest and before any <see cref="FaceShape"/>. The origin is between the eyes,
/// the crown is 1.07 up, and <c>x</c> in these curves is the distance from the centre line.
/// </summary>
public sealed partial class FacePlan
{
    /// <summary>The size of one unit of the plan on the finished model.</summary>
    public const float Metres = 0.094f;

    FacePlan(bool isMale)
    {
        IsMale = isMale;
        Skull = new(isMale);
    }

    public static FacePlan Female { get; } = new(isMale: false);
    public static FacePlan Male { get; } = new(isMale: true);

    public bool IsMale { get; }
    public Skull Skull { get; }

    public float EyeInner => By(0.155f, 0.16f);
    public float EyeOuter => By(0.56f, 0.53f);
    public float EyeMiddle => (EyeInner + EyeOuter) / 2;
    public Vector2 IrisCentre => new(Lerp(EyeInner, EyeOuter, 0.465f), By(0.008f, 0.014f));
    public float IrisRadius => By(0.12f, 0.098f);
    public float NoseHeight => By(-0.28f, -0.315f);
    public float NoseSize => By(1, 1.2f);
    public float MouthHeight => By(-0.555f, -0.605f);
    public float MouthHalfWidth => By(0.205f, 0.23f);

    public float By(float female, float male) => IsMale ? male : female;

    /// <summary>The like place on a woman's plan, on which paint is drawn once for every face.</summary>
    public Vector3 ToCommon(Vector3 point) =>
        point.Y < 0 ? point with { Y = point.Y * Female.MouthHeight / MouthHeight } : point;

    /// <summary>0 at the eye's inner corner and 1 at its outer.</summary>
    public float AcrossEye(float x) => (x - EyeInner) / (EyeOuter - EyeInner);

    public float LowerLid(float x, Lids lids = default)
    {
        var drop = By(0.092f, 0.074f) - 0.036f * lids.Squint - 0.02f * lids.Closed;
        return EyeAxis(x) - Arch(AcrossEye(x), skew: 1.25f, fullness: 0.72f) * drop;
    }

    public float UpperLid(float x, Lids lids = default)
    {
        var across = AcrossEye(x);
        var lowered = 0.04f * lids.Droop * Clamp01(across) + 0.055f * lids.Scowl * Clamp01(1 - across);
        var rise = By(0.146f, 0.114f) - lowered - 0.008f * lids.Squint;
        var open = EyeAxis(x) + Arch(across, skew: 0.86f, fullness: 0.68f) * rise;
        var shut = LowerLid(x, lids) - 0.003f * Arch(across, 1, 1);
        return Lerp(Max(open, shut), shut, lids.Closed);
    }

    /// <summary>The height of the middle of a brow, from its inner end (0) to its tail (1).</summary>
    public float BrowLine(float along, float arch = 1) => By(0.278f, 0.242f)
        + arch * (By(0.052f, 0.036f) * Sin(along * 2.2f) - By(0.075f, 0.05f) * Square(InverseLerp(0.55f, 1, along)));

    /// <summary>The distance from the centre line of a place along a brow.</summary>
    public float BrowX(float along) => By(0.125f, 0.11f) + along * 0.48f;

    /// <summary>The height at which the lips meet.</summary>
    public float LipLine(float x)
    {
        var across = x / MouthHalfWidth;
        var bow = 0.003f * Bell(across - 0.3f, 0.2f) - 0.004f * Bell(across, 0.2f);
        return MouthHeight + By(0.022f, 0.018f) * Ramp(0.2f, 1.4f, across) + bow;
    }

    public float UpperLipThickness(float x) =>
        By(0.068f, 0.04f) * Pow(Clamp01(1 - Pow(x / MouthHalfWidth, 1.8f)), 1.05f) * (1 - 0.2f * Bell(x, 0.032f));

    public float LowerLipThickness(float x) =>
        By(0.094f, 0.062f) * Pow(Clamp01(1 - Square(x / MouthHalfWidth)), 0.7f) - 0.007f * Bell(x, 0.05f);

    /// <summary>1 on the lips and 0 off them, with a soft edge.</summary>
    public float Lips(float x, float y)
    {
        var above = y - LipLine(x);
        var thickness = above > 0 ? UpperLipThickness(x) : LowerLipThickness(x);
        return Ramp(By(0.004f, 0.012f), -0.005f, Abs(above) - thickness) * Ramp(1.02f, 0.96f, x / MouthHalfWidth);
    }

    /// <summary>Rises from 0 to 1 and back as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Arch(float t, float skew, float fullness) =>
        t is <= 0 or >= 1 ? 0 : Pow(Max(0, 1 - Square(2 * Pow(t, skew) - 1)), fullness);

    float EyeAxis(float x) => Lerp(By(-0.078f, -0.04f), By(0.012f, 0), Ramp(-0.25f, 1.25f, AcrossEye(x)));
}
