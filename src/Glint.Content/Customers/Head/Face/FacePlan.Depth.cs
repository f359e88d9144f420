/*
 * Builds the face's relief in layers, in the plan's units. Depth adds the broad features to the
 * skull's front, and the grid hands points at that depth to RaiseNose, which moves them out to the
 * solid that NoseDistance describes. LipRelief stays separate because it varies with the pose's
 * swell, so callers add it afterwards. Apart from RaiseNose, which takes a signed x, the methods
 * expect the distance from the centre line.
 */
using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

public sealed partial class FacePlan
{
    public Vector3 Nostril => new(By(0.054f, 0.065f), NoseHeight - By(0.072f, 0.084f), By(0.812f, 0.825f));

    /// <summary>How far forward the face is, leaving out the nose and the lips.</summary>
    public float Depth(float x, float y) => Skull.RingAt(y).FrontAt(x) + Relief(x, y);

    /// <summary>What the features add to the bare skull.</summary>
    public float Relief(float x, float y)
    {
        var socket = -0.08f * Bell(x - EyeMiddle + 0.035f, 0.24f, y - 0.005f, 0.185f);
        // Narrower than the socket and centred slightly further out, so it refills the middle and
        // leaves a hollow around the eye.
        var eyeball = 0.072f * Bell(x - EyeMiddle - 0.005f, 0.18f, y + 0.005f, 0.155f);
        var cheek = By(0.04f, 0.024f) * Bell(x - 0.39f, 0.21f, y + 0.36f, 0.22f);
        var muzzle = 0.022f * Bell(x, 0.25f, y - MouthHeight - 0.03f, 0.15f);
        var chin = By(0.022f, 0.012f) * Bell(x, By(0.15f, 0.22f), y - MouthHeight + 0.27f, 0.09f);
        return socket + eyeball + cheek + muzzle + chin;
    }

    /// <param name="swell">0 for natural lips, 1 for filled ones.</param>
    public float LipRelief(float x, float y, bool isUpper, float swell)
    {
        var (across, away) = (x / MouthHalfWidth, Abs(y - LipLine(x)));
        // The clamp keeps the base of the power from going negative, which would give NaN beyond
        // 1.05 half widths.
        var fullness = Pow(Clamp01(1 - Square(across / 1.05f)), 1.4f) * (By(1, 0.65f) + 0.8f * swell);
        // The exponential cancels the bell where the lips meet, so both rolls start from the same
        // depth there.
        var roll = isUpper
            ? 0.036f * (Bell(Max(0, away - 0.6f * UpperLipThickness(x)), 0.05f) - Exp(-away / 0.017f))
            : 0.046f * (Bell(Max(0, away - 0.42f * LowerLipThickness(x)), 0.046f) - Exp(-away / 0.017f));
        var parting = 0.008f * Exp(-away / 0.012f) * Ramp(1.15f, 0.9f, across);
        var corner = 0.016f * Bell(across - 1.03f, 0.2f, away, 0.04f);
        var philtrum = Bell(away - 0.095f, 0.04f) * (0.002f * Bell(x - 0.035f, 0.018f) - 0.006f * Bell(x, 0.022f));
        return fullness * roll - parting - corner + (isUpper ? philtrum : 0);
    }

    /// <summary>Pushes a point onto the nose along a fan, so that its wings and underside get vertices.</summary>
    public Vector3 RaiseNose(Vector3 point)
    {
        if (Abs(point.X) > 0.26f || point.Y > 0.3f || point.Y < NoseHeight - 0.19f) return point;

        // Fans outwards, and downwards only below the nose's height: on the female plan (0.1,
        // -0.38) heads along (0.26, -0.3, 1).
        var direction = new Vector3(point.X * 2.6f, Min(0, point.Y - NoseHeight) * 3, 1).Unit();
        return Fields.Exit(NoseDistance, point - direction * 0.02f, direction, reach: 0.34f);
    }

    float NoseDistance(Vector3 point)
    {
        var face = point.Z - Depth(Abs(point.X), point.Y);
        var tipDepth = By(0.845f, 0.875f);
        // Folds both sides onto positive x, so one wing and one nostril serve for two; the small
        // term rounds the crease at the centre.
        point.X = Sqrt(point.X * point.X + 1e-5f);

        // A high, narrow bridge looks pinched: this one is sunk, and blends widely.
        Vector3 top = new(0, 0, By(0.605f, 0.665f)), bottom = new(0, NoseHeight + 0.01f, tipDepth - 0.05f);
        var bridge = Fields.Rod(point, top, 0.05f * NoseSize, bottom, 0.055f * NoseSize);
        var tip = Part(new(0, NoseHeight, tipDepth - 0.012f), new(0.074f, 0.064f, 0.076f));
        var wing = Part(new(0.072f * NoseSize, NoseHeight - 0.026f, 0.768f), new(0.05f, 0.046f, 0.058f));
        var blend = Lerp(0.08f, 0.25f, Ramp(NoseHeight - 0.08f, NoseHeight + 0.17f, point.Y));

        var nose = Fields.Union(face, Fields.Union(bridge, tip, 0.07f), blend * Ramp(0.45f, 0.1f, point.Y));
        // Carved last, or the wing would fill the nostril again.
        return Fields.Carve(Fields.Union(nose, wing, 0.055f), Part(Nostril, new(0.024f, 0.016f, 0.032f)), 0.035f);

        float Part(Vector3 centre, Vector3 radii) => Fields.Ellipsoid(point, centre, radii * NoseSize);
    }
}
