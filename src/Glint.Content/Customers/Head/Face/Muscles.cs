/*
 * Turns a pose into shifts of points on a plan's head, keeping no state of its own. Move sums the
 * fields of the cheeks, mouth, brows, nose and jaw. The first three work on a mirrored point and
 * take the signed x as well, to pick each side's amount, while the nose and jaw use the real point
 * because they swing to one side. PartLips is not part of Move: its caller must say which lip a
 * point belongs to, as the two lips part in opposite directions from one line.
 */
using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>Moves the flesh for a pose, with smooth fields that carry skin, eyes, lashes and teeth alike.</summary>
sealed class Muscles(FacePlan plan, FacePose pose)
{
    public Vector3 Move(Vector3 point)
    {
        // The back of the head, the ears and the hairline stay where they are.
        var front = Ramp(0.1f, 0.45f, point.Z);
        // The jaw is still added here because its fields begin further back, at z = -0.3, than the
        // front's 0.1; leaving it out would tear the flesh along that edge.
        if (front == 0 || point.Y > 0.7f) return point + Jaw(point);

        var half = point with { X = Abs(point.X) };
        var shift = Cheeks(half, point.X) + (point.Y < -0.05f ? Mouth(half, point.X) : default);
        if (point.Y > -0.1f) shift += Brows(half, point.X);
        // Mirrors the sideways part back; it is 0 on the midline. The nose is added afterwards,
        // since its shift already has a true direction.
        shift.X *= Sign(point.X);
        return point + (shift + Nose(point)) * front + Jaw(point);
    }

    /// <summary>How far a point of one lip, or of the skin beyond it, moves as the mouth opens.</summary>
    public Vector3 PartLips(float x, float y, bool isUpper)
    {
        var across = Abs(x) / plan.MouthHalfWidth;
        // Falls from 1 at the middle to 0 at the corners, so the lips stay joined there. The clamp
        // matters beyond them, where a fractional power of a negative number would be NaN.
        var lens = Pow(Clamp01(1 - Pow(across, 2.6f)), 0.7f);
        var away = Abs(y - plan.LipLine(Abs(x)));
        var kiss = pose.Pout * Bell(across, 0.35f) * 0.003f;
        if (isUpper)
        {
            // Reads the signed x, so the sneer lifts highest on screen left, the side whose brow
            // scowls in disgust.
            var sneer = pose.Disgust * (0.018f + 0.024f * Bell(x / plan.MouthHalfWidth - 0.5f, 0.5f));
            return Vector3.UnitY * (0.017f * pose.Gape + sneer + kiss) * lens * Bell(away, 0.08f);
        }

        var gape = pose.Gape + 0.36f * pose.Disgust + 0.34f * pose.Squeeze.At(x);
        // With Gape at 1, the middle of the lower lip drops 0.08 and moves back 0.022, while the
        // upper lip rises only 0.017.
        return new Vector3(0, -1, -0.28f) * (0.08f * gape * lens * Bell(away, 0.16f) + kiss * Bell(away, 0.08f));
    }

    Vector3 Mouth(Vector3 point, float side)
    {
        var (across, above) = (point.X / plan.MouthHalfWidth, point.Y - plan.MouthHeight);

        // Lifting from the centre would make a V; the corners rise cubically instead.
        var corner = 2.4f * Pow(across / 1.15f, 3) * Bell(across, 1.15f) * Bell(above - 0.02f, 0.17f);
        // Grows evenly from 0 at the middle to the corner and fades beyond it, so widening the
        // mouth does not split it at the midline.
        var width = Min(across, 1) * Bell(Max(0, across - 1), 0.9f) * Bell(above, 0.17f);
        var smile = new Vector3(0.052f, 0, -0.016f) * width + new Vector3(0, 0.062f, -0.008f) * corner;
        var sulk = new Vector3(0, 0.006f, 0.012f) * Bell(point.X, 0.14f, above + 0.05f, 0.12f);
        var sad = new Vector3(-0.012f, -0.045f, 0) * corner + sulk;
        var grimace = new Vector3(0.04f, 0, -0.016f) * width + new Vector3(0, -0.035f, 0) * corner;
        var disgust = new Vector3(0.012f, -0.045f, 0) * corner;
        var pout = new Vector3(-0.055f * width, 0, 0.055f * Bell(point.X, 0.2f, above, 0.13f));
        // Scales away from the lip line, so both lips thicken outwards: a point 0.04 above it
        // rises by at most 0.02 when Swell is 1.
        var swell = 0.5f * (point.Y - plan.LipLine(point.X)) * Bell(above, 0.125f) * Ramp(1.25f, 0.3f, across);
        return smile * pose.Smile + sad * pose.Sad + disgust * pose.Disgust
            + grimace * (pose.Squeeze.At(side) + 1.1f * pose.Angry.At(side))
            + pout * pose.Pout + Vector3.UnitY * swell * pose.Swell;
    }

    Vector3 Cheeks(Vector3 point, float side)
    {
        var apple = new Vector3(0.018f, 0.024f, 0.028f) * Bell(point.X - 0.39f, 0.2f, point.Y + 0.37f, 0.19f);
        var hollow = Bell(point.Y + 0.55f, 0.26f) * Ramp(0.1f, 0.48f, point.X) * Ramp(0.85f, 0.5f, point.X);
        var wrinkle = new Vector3(0.004f, 0.022f, 0) * Bell(point.X - 0.08f, 0.15f, point.Y - plan.NoseHeight, 0.13f);
        var squeeze = pose.Squeeze.At(side);
        // A negative smile turns the mouth down but leaves the apples of the cheeks alone. A
        // squeeze sucks in the hollows, so a full puff with a full squeeze counts as 0.75.
        return apple * (Max(pose.Smile, 0) + 0.6f * squeeze) * Ramp(0, 0.1f, point.X)
            + new Vector3(0.1f, -0.025f, 0.09f) * hollow * (pose.Puff.At(side) - 0.25f * squeeze)
            + wrinkle * pose.Disgust;
    }

    Vector3 Brows(Vector3 point, float side)
    {
        var inner = Bell(point.X - 0.14f, 0.17f, point.Y - 0.3f, 0.13f) * Ramp(-0.04f, 0.1f, point.X);
        var outer = Bell(point.X - 0.55f, 0.17f, point.Y - 0.29f, 0.11f);
        var whole = Bell(point.X - 0.36f, 0.3f, point.Y - 0.33f, 0.13f);
        // Worry lifts the inner ends and lowers the outer ones; a scowl does the reverse. Both
        // draw the inner ends together.
        var worry = new Vector3(-0.012f, 0.062f, 0) * inner + new Vector3(0, -0.03f, 0) * outer;
        var scowl = new Vector3(-0.025f, -0.075f, 0.006f) * inner + new Vector3(0, 0.022f, 0) * outer;

        // Disgust cocks one brow and knits the other.
        var disgust = side > 0 ? scowl * 0.6f : worry * 0.3f + Vector3.UnitY * 0.03f * whole;
        return worry * (pose.Sad + 0.8f * pose.Squeeze.At(side)) + scowl * pose.Angry.At(side)
            + disgust * pose.Disgust + Vector3.UnitY * whole * (0.026f * pose.Smile + 0.02f * pose.Pout);
    }

    /// <summary>
    /// Uses the signed x, so the whole tip slides one way: Nose (1, 0) moves it up to 0.095 towards
    /// screen left.
    /// </summary>
    Vector3 Nose(Vector3 point) => pose.Nose == default
        ? default
        : new Vector3(pose.Nose * new Vector2(0.095f, 0.065f), 0)
            * Bell(point.X, 0.19f, point.Y - plan.NoseHeight, 0.15f) * Ramp(0.62f, 0.84f, point.Z);

    Vector3 Jaw(Vector3 point)
    {
        var low = Ramp(plan.MouthHeight + 0.25f, plan.Skull.Chin - 0.1f, point.Y) * Ramp(-0.05f, 0.5f, point.Z);
        // Gape pulls the chin down only from 0.03 below the mouth, reaching full weight 0.33 below
        // it. The lips themselves are left to PartLips.
        var hinged = Ramp(plan.MouthHeight - 0.03f, plan.MouthHeight - 0.33f, point.Y) * Ramp(-0.3f, 0.3f, point.Z);
        return new Vector3(pose.Jaw * new Vector2(0.19f, 0.11f), 0) * low
            + new Vector3(0, -0.04f, -0.012f) * pose.Gape * hinged;
    }
}
