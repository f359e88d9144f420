namespace Glint.Content.Modelling;

/// <summary>The distance from a point to a surface, negative inside it.</summary>
public delegate float Field(Vector3 point);

/// <summary>Distance fields, for soft forms that melt into one another.</summary>
public static class Fields
{
    /// <summary>Joins two solids with a fillet about <paramref name="blend"/> wide.</summary>
    public static float Union(float a, float b, float blend)
    {
        var overlap = Math.Max(blend - Math.Abs(a - b), 0) / blend;
        return Math.Min(a, b) - overlap * overlap * overlap * blend / 6;
    }

    public static float Carve(float solid, float hole, float blend) => -Union(-solid, hole, blend);

    public static float Ellipsoid(Vector3 point, Vector3 centre, Vector3 radii)
    {
        var scaled = (point - centre) / radii;
        var length = scaled.Length();
        return length * (length - 1) / Math.Max((scaled / radii).Length(), 1e-6f);
    }

    /// <summary>A rod with round ends, whose radius changes along it.</summary>
    public static float Rod(Vector3 point, Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var along = Maths.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
        return (point - Vector3.Lerp(from, to, along)).Length() - float.Lerp(fromRadius, toRadius, along);
    }

    /// <summary>A tube along a finely sampled curve whose points carry their radius in W.</summary>
    public static float Ridge(Vector3 point, Vector4[] curve)
    {
        // A coarse search first: only the segments around the nearest point need measuring.
        const int stride = 5;
        var (nearest, best) = (0, float.MaxValue);
        for (var i = 0; i < curve.Length; i += stride)
        {
            var squared = (point - curve[i].AsVector3()).LengthSquared();
            if (squared < best) (nearest, best) = (i, squared);
        }

        var distance = float.MaxValue;
        for (var i = Math.Max(1, nearest - stride); i < Math.Min(curve.Length, nearest + stride + 2); i++)
        {
            var (from, to) = (curve[i - 1], curve[i]);
            distance = Math.Min(distance, Rod(point, from.AsVector3(), from.W, to.AsVector3(), to.W));
        }

        return distance;
    }

    /// <summary>How far a point lies inside a closed outline; negative outside it.</summary>
    public static float Inside(Vector2 point, Vector2[] outline)
    {
        var (nearest, sign) = (float.MaxValue, -1);
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 edge = outline[(i + 1) % outline.Length] - outline[i], offset = point - outline[i];
            var along = Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = Math.Min(nearest, (offset - edge * along).LengthSquared());
            if ((offset.Y < 0) != (offset.Y < edge.Y) && offset.X < edge.X * offset.Y / edge.Y) sign = -sign;
        }

        return sign * MathF.Sqrt(nearest);
    }

    /// <summary>Measured at the corners of a small tetrahedron, which takes four samples instead of six.</summary>
    public static Vector3 Gradient(Field field, Vector3 point, float step)
    {
        Vector3 Corner(Vector3 direction) => direction * field(point + direction * step);
        var sum = Corner(new(1, -1, -1)) + Corner(new(-1, -1, 1)) + Corner(new(-1, 1, -1)) + Corner(Vector3.One);
        return sum / (4 * step);
    }

    /// <summary>Where a ray that starts inside a solid leaves it, at most <paramref name="reach"/> away.</summary>
    public static Vector3 Exit(Field field, Vector3 from, Vector3 direction, float reach)
    {
        var (inside, outside) = (0f, reach);
        for (var i = 0; i < 16; i++)
        {
            var middle = (inside + outside) / 2;
            if (field(from + direction * middle) < 0) inside = middle;
            else outside = middle;
        }

        return from + direction * ((inside + outside) / 2);
    }
}
