namespace Glint.Content.Modelling;

/// <summary>
/// Finds the triangles of a model that can ever be seen, by looking at it from all round. Software OpenGL shades the
/// hidden ones too, and most of a head of hair is hidden by the rest.
/// </summary>
sealed class Exposure
{
    const int Size = 160;

    /// <summary>A point this many pixels behind a surface still counts as seen.</summary>
    const float Tolerance = 0.3f;

    /// <summary>Close-ups look level, and can see down narrow gaps; so most of the views are level too.</summary>
    static readonly Quaternion[] Views = [.. Ring(0, 48), .. Ring(20, 10), .. Ring(50, 6), .. Ring(-25, 10)];

    readonly float[] depths = new float[Size * Size];

    /// <param name="screens">Other things that are always there, and hide parts of the sheets.</param>
    /// <returns>For each sheet, the indices of its triangles that show from somewhere.</returns>
    public static int[][] Visible(Sheet[] sheets, params Sheet[] screens)
    {
        Sheet[] all = [.. sheets, .. screens];
        var box = Bounds.Around([.. all.SelectMany(sheet => sheet.Positions)]);
        var seen = Array.ConvertAll(sheets, sheet => new bool[sheet.Indices.Count / 3]);
        Parallel.ForEach(Views, Spare.Cores, () => new Exposure(), (turn, _, view) =>
        {
            var toPicture = Matrix4x4.CreateTranslation(-box.Centre)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn))
                * Matrix4x4.CreateScale((Size - 2) / box.Size.Length())
                * Matrix4x4.CreateTranslation(new(Size / 2f));
            view.Look(all, toPicture, seen);
            return view;
        }, _ => { });

        return [.. sheets.Select((sheet, s) => sheet.Indices.Where((_, i) => seen[s][i / 3]).ToArray())];
    }

    static IEnumerable<Quaternion> Ring(float elevation, int count) =>
        Enumerable.Range(0, count).Select(i => Rotations.Euler(elevation, 360f * i / count, 0));

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);

    void Look(Sheet[] sheets, Matrix4x4 toPicture, bool[][] seen)
    {
        Array.Fill(depths, float.MaxValue);
        foreach (var sheet in sheets) ForEachFrontFace(sheet, (_, a, b, c) => Draw(a, b, c));
        foreach (var (sheet, shows) in sheets.Zip(seen))
        {
            ForEachFrontFace(sheet, (triangle, a, b, c) =>
            {
                if (!shows[triangle] && Shows(a, b, c)) shows[triangle] = true;
            });
        }

        void ForEachFrontFace(Sheet sheet, Action<int, Vector3, Vector3, Vector3> act)
        {
            var (points, indices) = (sheet.Positions, sheet.Indices);
            Vector3 Corner(int index) => Vector3.Transform(points[indices[index]], toPicture);
            for (var i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                if (Area(a, b, c) > 0) act(i / 3, a, b, c);
            }
        }
    }

    void Draw(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
        for (var y = (int)min.Y + 1; y <= max.Y; y++)
        {
            for (var x = (int)min.X + 1; x <= max.X; x++)
            {
                var pixel = new Vector3(x, y, 0);
                var (u, v, w) = (Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel));
                if (u < 0 || v < 0 || w < 0) continue;

                var depth = (u * a.Z + v * b.Z + w * c.Z) / (u + v + w);
                if (depth < depths[y * Size + x]) depths[y * Size + x] = depth;
            }
        }
    }

    bool Shows(Vector3 a, Vector3 b, Vector3 c) =>
        Shows(a) || Shows(b) || Shows(c) || Shows((a + b) / 2) || Shows((b + c) / 2) || Shows((a + c) / 2);

    /// <summary>Asks all four pixels around the point, so as to err on the side of keeping it.</summary>
    bool Shows(Vector3 point)
    {
        var (i, depth) = ((int)point.Y * Size + (int)point.X, point.Z - Tolerance);
        return depth < depths[i] || depth < depths[i + 1] || depth < depths[i + Size] || depth < depths[i + Size + 1];
    }
}
