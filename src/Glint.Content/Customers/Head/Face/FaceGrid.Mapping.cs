namespace Glint.Content.Customers;

public sealed partial class FaceGrid
{
    Vector2 LastCell => new(Columns - 1, Rows - 1);

    /// <summary>Paints a face texture from each texel's place on the plan. Behind the ears, z is negative.</summary>
    public Texture Paint(int size, Func<Vector3, Colour> colourAt) =>
        Texture.Paint(size, size, uv => colourAt(PointAt(uv)));

    /// <summary>
    /// Paints only around a small part of the front of the plan, which is far quicker, and keeps only the texels of a
    /// texture of this size that lie around it.
    /// </summary>
    /// <returns>Those texels, and where their first one lies in the whole texture.</returns>
    public (Texture Part, int Left, int Bottom) Paint(int size, Vector2 from, Vector2 to, Func<Vector3, Colour> colourAt)
    {
        // The grid bends, so the part's extent in the texture is found from points all over it.
        const int steps = 5;
        var extent = Bounds.Around([.. Enumerable.Range(0, steps * steps)
            .Select(i => from + (to - from) * new Vector2(i % steps, i / steps) / (steps - 1))
            .Select(point => new Vector3(UvAt(point.X, point.Y) * size, 0))]);
        var (left, bottom) = ((int)extent.Min.X, (int)extent.Min.Y);
        var texture = new Texture((int)extent.Max.X - left, (int)extent.Max.Y - bottom);
        Parallel.For(0, texture.Height, Spare.Cores, row =>
        {
            for (var column = 0; column < texture.Width; column++)
            {
                var uv = new Vector2(left + column + 0.5f, bottom + row + 0.5f) / size;
                texture[column, row] = colourAt(PointAt(uv));
            }
        });
        return (texture, left, bottom);
    }

    /// <summary>The place on the plan that has these texture coordinates.</summary>
    public Vector3 PointAt(Vector2 uv)
    {
        // No skin spans a slit: its texels take after the nearer side, so that filtering finds no seam.
        var row = uv.Y * LastCell.Y;
        if ((int)row == EyeSlit || (int)row == MouthSlit) uv.Y = MathF.Round(row) / LastCell.Y;
        return Blend(uv, Points);
    }

    /// <summary>The texture coordinates of a place on the front of the plan.</summary>
    public Vector2 UvAt(float x, float y)
    {
        var first = Array.FindIndex(angles, angle => angle > -MathF.PI / 2);
        var last = Columns - 1 - first;
        var row = Solve(0, Rows - 1, y, row => HeightIn(row, ColumnIn(row)));
        var lower = Math.Min((int)row, Rows - 2);
        return new Vector2(float.Lerp(ColumnIn(lower), ColumnIn(lower + 1), row - lower), row) / LastCell;

        float ColumnIn(int row) => Solve(first, last, x, column => Points[row * Columns + column].X);

        float HeightIn(int row, float column)
        {
            var vertex = row * Columns + (int)column;
            return float.Lerp(Points[vertex].Y, Points[vertex + 1].Y, column % 1);
        }
    }

    /// <summary>Interpolates a value that each vertex has.</summary>
    public Vector3 Blend(Vector2 uv, Vector3[] values)
    {
        var (corner, within) = CellAt(uv);
        var below = Vector3.Lerp(values[corner], values[corner + 1], within.X);
        var above = Vector3.Lerp(values[corner + Columns], values[corner + Columns + 1], within.X);
        return Vector3.Lerp(below, above, within.Y);
    }

    (int Corner, Vector2 Within) CellAt(Vector2 uv)
    {
        var place = uv * LastCell;
        var (column, row) = (Math.Clamp((int)place.X, 0, Columns - 2), Math.Clamp((int)place.Y, 0, Rows - 2));
        return (row * Columns + column, place - new Vector2(column, row));
    }

    /// <summary>The fractional index at which a rising series reaches a value.</summary>
    static float Solve(int low, int high, float value, Func<int, float> series)
    {
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (series(middle) <= value) low = middle;
            else high = middle;
        }

        return low + Maths.InverseLerp(series(low), series(high), value);
    }
}

