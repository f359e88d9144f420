/*
 * Holds nine ready casts of features, each a plan with a set of amounts, and bends points of that
 * plan to suit them. Warp is the way in: it folds a point onto the +x half, adds the broad shift
 * from Outline for the lower face and the local one from Features for the front, then mirrors the
 * sum back. Every shift is linear in its amount, so a negative amount moves flesh the opposite way
 * and the order of adding does not matter.
 */
using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>
/// One cast of features, as a smooth warp of a <see cref="FacePlan"/>. Every amount is 0 for the plan as drawn and
/// about 1 for a marked trait. The ears and the scalp are left alone, so all hair and jewellery fit all faces.
/// </summary>
/// <param name="NoseNumber">Which of the three nose strips fits, from 1.</param>
public sealed record FaceShape(string Name, FacePlan Plan, int NoseNumber)
{
    public static readonly FaceShape Oval = new("Oval", FacePlan.Female, 1);

    public static readonly FaceShape Round = new("Round", FacePlan.Female, 2)
    {
        Jaw = 0.9f, Chin = -0.7f, Cheeks = 1, EyeSize = 0.6f, EyeTilt = -0.5f, NoseWidth = 0.3f, NoseLength = -0.8f,
        MouthWidth = -0.5f, LipFullness = 0.1f, Brows = BrowStyle.Soft,
    };

    public static readonly FaceShape Heart = new("Heart", FacePlan.Female, 1)
    {
        Jaw = -0.6f, Chin = 0.5f, EyeSize = 0.3f, EyeTilt = 0.7f, NoseWidth = -0.7f, MouthWidth = -0.3f,
        LipFullness = 0.4f, Brows = BrowStyle.Fine,
    };

    public static readonly FaceShape Almond = new("Almond", FacePlan.Female, 2)
    {
        Jaw = 0.35f, Chin = -0.3f, Cheeks = 0.5f, EyeOpening = -0.9f, EyeTilt = 0.8f, NoseLength = -1,
        MouthWidth = -0.6f, Brows = BrowStyle.Straight,
    };

    public static readonly FaceShape Full = new("Full", FacePlan.Female, 3)
    {
        Jaw = 0.4f, Chin = 0.2f, Cheeks = 0.5f, EyeOpening = -0.15f, EyeTilt = 0.3f, NoseWidth = 1.2f,
        NoseLength = -0.3f, MouthWidth = 0.7f, LipFullness = 1, Brows = BrowStyle.Arched,
    };

    public static readonly FaceShape Sculpted = new("Sculpted", FacePlan.Female, 3)
    {
        Jaw = 0.7f, Chin = 0.9f, Cheeks = -0.8f, EyeSize = -0.6f, EyeOpening = -0.3f, NoseLength = 0.7f,
        MouthWidth = 0.8f, LipFullness = -0.2f, Brows = BrowStyle.Bold,
    };

    public static readonly FaceShape Lean = new("Lean", FacePlan.Male, 1) { EyeSize = 0.2f };

    public static readonly FaceShape Square = new("Square", FacePlan.Male, 3)
    {
        Jaw = 1.1f, Chin = 0.2f, EyeOpening = -0.2f, NoseWidth = 0.8f, MouthWidth = 0.5f, LipFullness = 0.8f,
        Brows = BrowStyle.Straight,
    };

    public static readonly FaceShape Boyish = new("Boyish", FacePlan.Male, 2)
    {
        Jaw = 0.2f, Chin = -1, Cheeks = 0.9f, EyeSize = 0.8f, NoseWidth = -0.2f, NoseLength = -0.9f,
        Brows = BrowStyle.Fine,
    };

    /// <summary>
    /// Static members are set in the order they are written, so this list must stay below the
    /// shapes; above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<FaceShape> All { get; } =
        [Oval, Round, Heart, Almond, Full, Sculpted, Lean, Square, Boyish];

    public BrowStyle Brows { get; init; } = BrowStyle.Classic;
    public float Jaw { get; init; }
    public float Chin { get; init; }
    public float Cheeks { get; init; }
    public float EyeSize { get; init; }
    public float EyeOpening { get; init; }
    public float EyeTilt { get; init; }
    public float NoseWidth { get; init; }
    public float NoseLength { get; init; }
    public float MouthWidth { get; init; }
    public float LipFullness { get; init; }

    /// <summary>
    /// Grows by 8% per unit of EyeSize, less than the 14% that Features gives the eye around it.
    /// Round, at 0.6, gets an iris 1.048 times the plan's.
    /// </summary>
    public float IrisRadius => Plan.IrisRadius * (1 + 0.08f * EyeSize + 0.06f * EyeOpening);

    /// <summary>
    /// Both halves share one calculation on the absolute x. Sign is 0 on the midline, so points
    /// there never leave it sideways and the halves stay joined.
    /// </summary>
    public Vector3 Warp(Vector3 point)
    {
        var half = point with { X = Abs(point.X) };
        // The ramp starts at the same depth as the test, so features fade in from nothing instead
        // of leaving a step.
        var shift = Outline(half) + (point.Z > 0.2f ? Features(half) * Ramp(0.2f, 0.5f, point.Z) : default);
        return point + shift with { X = shift.X * Sign(point.X) };
    }

    Vector3 Outline(Vector3 point)
    {
        if (point.Y > -0.1f) return default;

        // Starts at -0.25, below the cut-off above, and deepens towards the chin. At full weight,
        // Square's 1.1 moves a point at x = 0.5 out by 0.047 and down by 0.011.
        var jaw = Ramp(-0.25f, -0.8f, point.Y) * Ramp(-0.3f, 0.2f, point.Z);
        var chin = Ramp(Plan.MouthHeight - 0.05f, Plan.Skull.Chin, point.Y) * Ramp(-0.1f, 0.4f, point.Z);
        var cheek = Bell(point.X - 0.5f, 0.26f, point.Y + 0.48f, 0.26f) * Ramp(0.1f, 0.4f, point.Z);
        return new Vector3(0.085f * point.X, -0.04f * point.X * point.X, 0) * jaw * Jaw
            + new Vector3(0, -0.045f, 0.008f) * chin * Chin
            + new Vector3(0.022f, -0.004f, 0.03f) * cheek * Cheeks * Ramp(0, 0.2f, point.X);
    }

    Vector3 Features(Vector3 point)
    {
        var fromEye = new Vector2(point.X - Plan.EyeMiddle, point.Y);
        var eye = fromEye * 0.14f * EyeSize;
        // Opening stretches only the height, while tilt shears: with Heart's 0.7, a point 0.1
        // outside the eye's middle rises by 0.0077 before the falloff.
        eye.Y += 0.28f * EyeOpening * fromEye.Y + 0.11f * EyeTilt * fromEye.X;
        eye *= Bell(fromEye.X, 0.32f, fromEye.Y, 0.24f) * Ramp(0, 0.14f, point.X);

        var nose = new Vector3(0.3f * NoseWidth * point.X, -0.012f * NoseLength, 0.03f * NoseLength);
        nose *= Bell(point.X, 0.17f, point.Y - Plan.NoseHeight + 0.01f, 0.12f) * Ramp(0.66f, 0.8f, point.Z);

        // Heights are measured from the mouth's own line, so fullness pushes the upper lip up and
        // the lower lip down.
        var above = point.Y - Plan.MouthHeight;
        var mouth = new Vector3(0.16f * MouthWidth * point.X, 0.36f * LipFullness * above, 0.012f * LipFullness);
        mouth *= Bell(point.X, 0.32f, above, 0.14f);
        return new Vector3(eye, 0) + nose + mouth;
    }
}
