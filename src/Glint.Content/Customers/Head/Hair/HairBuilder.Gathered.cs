/*
 * Grows hair gathered into bundles and round masses, by sweeping strands along computed paths or
 * scattering domes over an ellipsoid. Hair is added to the current sheet, which InFront switches,
 * while bands go to the sheet of ties. Each strand or curl takes a seed from NextSeed, which
 * advances the clump count that also varies lengths and leans, so the order of calls changes the
 * look of what follows.
 */
using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

public sealed partial class HairBuilder
{
    /// <summary>
    /// In radians; successive points turned by it never line up in columns.
    /// </summary>
    const float GoldenAngle = 2.39996f;

    /// <summary>Added to the seeds of curls, for the shader to know them by.</summary>
    const float CurlSeed = 2;

    /// <summary>
    /// Given for positive X alone; Curl mirrors its centre to that side before measuring.
    /// </summary>
    static readonly Vector3 BesideEar = new(0.8f, -0.1f, -0.3f);

    /// <summary>A twisted bun.</summary>
    public void Knot(Vector3 centre, float radius)
    {
        const int coils = 11;
        var turn = Rotations.FromTo(Vector3.UnitY, FromCentre(centre));
        for (var coil = 0; coil < coils; coil++)
        {
            var start = Tau * coil / coils;
            Vector3 Path(float t)
            {
                // The angle runs from near one pole to near the other, so a coil starts on the
                // side towards the head, bulges at the middle and closes on the outer side.
                var (ring, height) = SinCos(Lerp(0.35f, 3.05f, t));
                var (sin, cos) = SinCos(start + 1.5f * t);
                return centre + turn.Rotate(new(cos * ring, -0.8f * height, sin * ring)) * radius;
            }

            Vector2 Size(float t) => new Vector2(0.355f, 0.185f) * radius * (0.25f + 0.75f * Sin(PI * t));
            sheet.Sweep(14, 8, Path, Size, point => (point - centre).Unit(), NextSeed());
        }
    }

    /// <summary>A loose bunch along a curve whose points carry its radius in W.</summary>
    public void Tail(int locks, params Vector4[] curve)
    {
        for (var i = 0; i < locks; i++)
        {
            // The hash reads the clump count before NextSeed below advances it, so it is taken
            // afresh for each lock.
            var (start, length) = (Tau * i / locks, 0.86f + 0.14f * Hash(clumps + 7));
            Vector3 Path(float t) => Around(curve, t * length, start + 1.1f * t, 0.62f);
            // Full size up to three quarters of the way, then a rounded taper: 0.75 of it at t =
            // 0.875 and nothing at the tip.
            Vector2 Size(float t) =>
                new Vector2(0.62f, 0.42f) * BSpline.At(curve, t * length).W * (1 - Square(InverseLerp(0.75f, 1, t)));

            sheet.Sweep(26, 8, Path, Size, point => (point - Nearest(curve, point)).Unit(), NextSeed());
        }
    }

    /// <summary>Three strands plaited along a curve whose points carry its radius in W.</summary>
    public void Plait(float turns, params Vector4[] curve)
    {
        for (var strand = 0; strand < 3; strand++)
        {
            var phase = Tau * strand / 3;
            Vector3 Path(float t)
            {
                var (point, angle) = (BSpline.At(curve, t), phase + Tau * turns * t);
                // Depth swings twice for each swing sideways, which makes strands pass over and
                // under. At angles of 30 and 150 degrees two share the same X, but lie 0.26 of the
                // radius in front and behind.
                return point.AsVector3() + new Vector3(0.62f * Sin(angle), 0, 0.3f * Sin(2 * angle)) * point.W;
            }

            Vector2 Size(float t) => new Vector2(0.56f, 0.46f) * BSpline.At(curve, t).W;
            sheet.Sweep((int)(turns * 32), 8, Path, Size, _ => Vector3.UnitZ, NextSeed());
        }
    }

    /// <summary>Covers an ellipsoid in curls, wherever <paramref name="grows"/> allows.</summary>
    public void Curls(Vector3 centre, Vector3 radii, int count, float size, Func<Vector3, bool> grows)
    {
        for (var i = 0; i < count; i++)
        {
            // Equal steps in height cover equal areas of a sphere, and the half step keeps points
            // off the poles.
            var height = 1 - 2 * (i + 0.5f) / count;
            var (sin, cos) = SinCos(i * GoldenAngle);
            var direction = new Vector3(sin * Sqrt(1 - height * height), height, cos * Sqrt(1 - height * height));
            var point = centre + direction * radii * (0.97f + 0.06f * Hash(i));
            // Dividing by the radii gives the normal of the ellipsoid, which differs from the
            // direction wherever the radii do. Points refused here are not replaced, so count is
            // an upper limit.
            if (grows(point)) Curl(point, (direction / radii).Unit(), size * (0.85f + 0.3f * Hash(i + 500)));
        }
    }

    /// <summary>Fills the inside of a mass of curls, so that nothing shows through it.</summary>
    public void Core(Vector3 centre, Vector3 radii)
    {
        var first = sheet.Count;
        sheet.Ball(centre, radii, 12, 20);
        // Only the vertices just added are marked as cap, so the shader does not take them for a
        // clump or curl.
        for (var i = first; i < sheet.Count; i++)
            (sheet.Uvs[i], sheet.Extras[i]) = (new(0, 0.3f), new(0, 1, 0, CapSeed));
    }

    /// <summary>A dome, on which the shader winds a lock from the rim to the top.</summary>
    public void Curl(Vector3 centre, Vector3 outward, float size)
    {
        // Taken first, since it advances the clump count from which the lean is hashed.
        var seed = NextSeed();
        var lean = new Vector3(Hash(clumps + 3) - 0.5f, Hash(clumps + 5) - 0.5f, Hash(clumps + 9) - 0.5f);
        var turn = Rotations.FromTo(Vector3.UnitZ, outward + lean * 1.1f);

        // The close-ups are all of the ears, and nobody looks at the back of the head.
        var fromEar = Vector3.Distance(centre with { X = Abs(centre.X) }, BesideEar);
        var (rows, columns) = fromEar < 0.7f ? (10, 19) : centre.Z > -0.6f || centre.Y < 0.2f ? (7, 14) : (5, 10);
        sheet.Grid(rows, columns, at =>
        {
            // The rim, at Y = 0, lies 2.6 radians or 149 degrees from the top, so the dome is
            // nearly a whole ball, open underneath.
            var (ring, height) = SinCos(2.6f * (1 - at.Y));
            var (sin, cos) = SinCos(Tau * at.X);
            var normal = turn.Rotate(new(cos * ring, sin * ring, height));
            var strand = turn.Rotate(new(-sin, cos, 0.1f));
            // Adding 3.3 times the height shears the coordinates, so a line of constant U circles
            // the dome 3.3 times on its way up.
            var winding = new Vector2(at.X + 3.3f * at.Y, 0.1f + 0.4f * at.Y);
            sheet.Add(centre + normal * size, normal, winding, new(strand, CurlSeed + seed));
        });
    }

    public void Tie(Vector3 centre, Vector3 axis, float radius)
    {
        var turn = Rotations.FromTo(Vector3.UnitZ, axis);
        Vector3 Path(float t) => centre + turn.Rotate(new(Cos(Tau * t), Sin(Tau * t), 0)) * radius;
        // A whole number of ripples makes the band's thickness match where the ring closes.
        Ties.Sweep(36, 8, Path, t => new Vector2(0.045f, 0.06f) * (1 + 0.14f * Sin(9 * Tau * t)), _ => axis);
    }

    static Vector3 Around(Vector4[] curve, float t, float angle, float share)
    {
        var point = BSpline.At(curve, t);
        var along = (BSpline.At(curve, t + 0.02f) - BSpline.At(curve, t - 0.02f)).AsVector3().Unit();
        // A fixed reference keeps the frame from spinning along the curve, which must not run
        // parallel to it or the cross product vanishes.
        var across = Vector3.Cross(along, new(0.3f, 0, 1)).Unit();
        return point.AsVector3() + (across * Cos(angle) + Vector3.Cross(along, across) * Sin(angle)) * point.W * share;
    }

    /// <summary>
    /// Picks the closest of the samples, not the exact foot on the curve, which is enough to tell
    /// which way is outward.
    /// </summary>
    static Vector3 Nearest(Vector4[] curve, Vector3 point) =>
        BSpline.Sample(48, curve).Select(sample => sample.AsVector3()).MinBy(sample => Vector3.Distance(sample, point));
}
