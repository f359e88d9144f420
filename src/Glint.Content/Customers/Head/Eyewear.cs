/*
 * Builds a pair of glasses as a frame mesh with a lens mesh beneath it. Both trace the same rim
 * curve, so a change to that curve moves frame, lenses, bridge and arms together. Only the half at
 * +x is modelled, in the plan's units; it is then mirrored, and scaled to metres as the mesh is
 * made.
 */
using static System.MathF;
using static Glint.Content.Modelling.Falloff;

namespace Glint.Content.Customers;

/// <summary>
/// A new shape that is given no case of its own in Rim takes the cat-eye's radii, but not its
/// lifted corner.
/// </summary>
public enum FrameShape { Round, Square, CatEye }

/// <summary>A pair of glasses, cut to clear the lashes and to leave the brows in view.</summary>
/// <param name="Frame">The colour, written 0xRRGGBB.</param>
public sealed record Eyewear(FrameShape Shape, int Frame, bool IsWire = false)
{
    public SceneObject Build(FacePlan plan)
    {
        var frame = Finishes.New(IsWire ? Finish.Metal : Finish.Plastic);
        frame.Colour = Colour.Hex(Frame);
        var glass = Finishes.New(Finish.Glass);
        glass.Colour = Colour.White with { A = 0.45f };
        glass.Order = 1;

        return new SceneObject("Glasses").With(new MeshRenderer(Frames(plan).ToMesh("Frames", FacePlan.Metres), frame))
            .Holding(new SceneObject("Lenses").With(new MeshRenderer(Lenses(plan), glass)));
    }

    Sheet Frames(FacePlan plan)
    {
        var gauge = IsWire ? 0.013f : 0.02f;
        // The bridge starts at about 158 degrees round the rim, high beside the nose, and the arm
        // at about 25 degrees, high on the outer side.
        Vector3 inner = Rim(plan, 0.44f), hinge = Rim(plan, 0.07f);
        var crest = inner.Y + 0.025f;
        // Starting just past x = 0 makes the bridge overlap its mirror image, leaving no gap in
        // the middle.
        Vector4[] bridge = [new(-0.004f, crest, inner.Z, 0), new(0.05f, crest, inner.Z, 0), new(inner, 0)];
        Vector4[] arm =
        [
            new(hinge, 0), new(0.76f, hinge.Y, hinge.Z - 0.06f, 0), new(0.8f, hinge.Y + 0.01f, 0.4f, 0),
            new(0.79f, 0.13f, 0, 0), new(0.76f, 0.1f, -0.16f, 0),
        ];

        // Moulded frames are heavier along the top.
        float Weight(float t) => gauge * (IsWire ? 1 : 1 + 0.45f * Max(0, Sin(Tau * t)));
        // A plastic rim swells from 0.02 at the sides to 0.029 at the top, while its lower half
        // stays at 0.02.
        return new Sheet()
            .Sweep(48, 8, t => Rim(plan, t), t => new(Weight(t), gauge), _ => Vector3.UnitZ)
            .Sweep(4, 8, t => BSpline.At(bridge, t).AsVector3(), _ => new(gauge), _ => Vector3.UnitZ)
            .Sweep(12, 8, t => BSpline.At(arm, t).AsVector3(), _ => new(gauge * 0.8f, gauge * 1.1f), _ => Vector3.UnitY)
            .MirrorX();
    }

    Mesh Lenses(FacePlan plan)
    {
        var (sheet, centre) = (new Sheet(), (Rim(plan, 0.25f) + Rim(plan, 0.75f)) / 2);
        sheet.Grid(3, 33, at =>
        {
            var point = Vector3.Lerp(Rim(plan, at.X), centre, at.Y);
            // Normals lean outwards towards the rim, which shades the lens as a dome; the added z
            // keeps the sum from being zero at the centre.
            sheet.Add(point, (point - centre + Vector3.UnitZ).Unit());
        });
        return sheet.MirrorX().ToMesh("Lenses", FacePlan.Metres);
    }

    /// <summary>Goes round the rim at +x: from its outer side, over the top.</summary>
    Vector3 Rim(FacePlan plan, float t)
    {
        var (sin, cos) = SinCos(Tau * t);
        var (radii, exponent) = Shape switch
        {
            FrameShape.Round => (new Vector2(0.275f, 0.24f), 2),
            FrameShape.Square => (new Vector2(0.28f, 0.2f), 3.6f),
            _ => (new Vector2(0.285f, 0.2f), 2.5f),
        };
        // An exponent of 2 leaves an ellipse, while 3.6 pushes the diagonals out by about 17%.
        var squaring = Pow(Pow(Abs(cos), exponent) + Pow(Abs(sin), exponent), -1 / exponent);
        var offset = new Vector2(cos, sin) * radii * squaring;
        if (Shape == FrameShape.CatEye)
            offset += new Vector2(0.05f, 0.055f) * Bell(t - 0.1f, 0.05f) + Vector2.UnitY * 0.1f * offset.X;

        var x = 0.375f + offset.X;
        // Subtracting the radius hangs round and square rims alike from y = 0.2, and the x² term
        // wraps them back around the face.
        return new(x, offset.Y + 0.2f - radii.Y, plan.By(0.815f, 0.835f) - 0.26f * x * x + 0.03f * offset.Y);
    }
}
