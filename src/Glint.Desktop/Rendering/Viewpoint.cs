namespace Glint.Desktop.Rendering;

/// <summary>How the world lands on a picture.</summary>
sealed record Viewpoint(Matrix4x4 WorldToView, Matrix4x4 Projection, PixelRect Area)
{
    public bool IsPerspective => Projection.M34 != 0;

    public static Viewpoint Of(Camera camera, PixelRect area) => new(camera.WorldToView,
        Project(camera.HalfViewAt(1), camera.Near, camera.Far, camera.IsOrthographic), area);

    /// <param name="halfView">Half the width and height that are seen, one unit away.</param>
    public static Matrix4x4 Project(Vector2 halfView, float near, float far, bool isOrthographic)
    {
        var (middle, depth) = (far + near, far - near);
        var projection = Matrix4x4.CreateScale(1 / halfView.X, 1 / halfView.Y, 1);
        (projection.M33, projection.M43, projection.M34, projection.M44) = isOrthographic
            ? (2 / depth, -middle / depth, 0, 1)
            : (middle / depth, -2 * far * near / depth, 1, 0);
        return projection;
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
            outsideAll &= Beyond(corner.X, w) | Beyond(corner.Y, w) << 2 | Beyond(corner.Z, w) << 4;
            reachesBehind |= !(w > 1e-4f);
            (min, max) = (Vector2.Min(min, corner.AsVector2() / w), Vector2.Max(max, corner.AsVector2() / w));
        }

        if (outsideAll != 0) return default;
        if (reachesBehind) return Area;

        (min, max) = (ToPixels(min), ToPixels(max));
        return new PixelRect((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2).Within(Area);

        static int Beyond(float value, float limit) => (value < -limit ? 1 : 0) | (value > limit ? 2 : 0);
    }

    Vector2 ToPixels(Vector2 point) =>
        (Vector2.Clamp(point, -Vector2.One, Vector2.One) + Vector2.One) / 2 * new Vector2(Area.Width, Area.Height);
}
