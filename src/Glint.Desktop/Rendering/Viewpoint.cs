/*
 * Ties a camera's matrices to a pixel area, to tell how much of a change shows on the picture.
 * LooksLike measures the difference between two views in pixels. Cover projects a box's eight
 * corners and turns their extent into a rectangle through ToPixels.
 */
namespace Glint.Desktop.Rendering;

/// <summary>How the world lands on a picture.</summary>
sealed record Viewpoint(Matrix4x4 WorldToView, Matrix4x4 Projection, PixelRect Area)
{
    public bool IsPerspective => Projection.M34 != 0;

    public static Viewpoint Of(Camera camera, PixelRect area) => new(camera.WorldToView, camera.Projection, area);

    /// <summary>Whether the other differs only by a zoom that moves nothing by a noticeable part of a pixel.</summary>
    public bool LooksLike(Viewpoint other)
    {
        const float Unnoticed = 0.25f;
        var zoom = new Vector2(other.Projection.M11 / Projection.M11, other.Projection.M22 / Projection.M22);
        // Zoom scales about the centre, so the edges, half the size away, move furthest: at 1920
        // wide, a zoom of 1.0002 shifts them 0.19 pixels, which passes.
        var shiftAtEdges = Vector2.Abs(zoom - Vector2.One) * new Vector2(Area.Width, Area.Height) / 2;
        var zoomed = Projection with { M11 = other.Projection.M11, M22 = other.Projection.M22 };
        return other == this with { Projection = zoomed } && Vector2.LessThanAll(shiftAtEdges, new(Unnoticed));
    }

    /// <summary>The pixels that something inside the box could touch; none if it is out of sight.</summary>
    public PixelRect Cover(Bounds box, in Matrix4x4 toView)
    {
        var toClip = toView * Projection;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        var (outsideAll, reachesBehind) = (~0, false);
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toClip);
            var w = corner.W;
            // Each corner sets a bit for every side it lies beyond. The AND leaves a bit only if
            // all eight lie beyond the same side.
            outsideAll &= Beyond(corner.X, w) | Beyond(corner.Y, w) << 2 | Beyond(corner.Z, w) << 4;
            reachesBehind |= !(w > 1e-4f);
            (min, max) = (Vector2.Min(min, corner.AsVector2() / w), Vector2.Max(max, corner.AsVector2() / w));
        }

        if (outsideAll != 0) return default;
        // Dividing by a w near or below zero gives no usable position, so min and max are dropped
        // here.
        if (reachesBehind) return Area;

        (min, max) = (ToPixels(min), ToPixels(max));
        // A spare pixel on each side: 10.7 to 20.3 becomes 9 to 22, with the far edge exclusive.
        return new PixelRect((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2).Within(Area);

        static int Beyond(float value, float limit) => (value < -limit ? 1 : 0) | (value > limit ? 2 : 0);
    }

    Vector2 ToPixels(Vector2 point) =>
        (Vector2.Clamp(point, -Vector2.One, Vector2.One) + Vector2.One) / 2 * new Vector2(Area.Width, Area.Height);
}
