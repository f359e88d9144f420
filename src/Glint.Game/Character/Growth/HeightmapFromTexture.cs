namespace Glint.Game.Character;

public static class HeightmapFromTexture
{
    /// <summary>Grey values by row and column, resampled to a square as wide as the texture.</summary>
    /// <param name="smooth">Whether resampling blends neighbouring pixels, or takes the nearest.</param>
    public static float[,] GenerateHeightmap(Texture heightmap, bool smooth = true)
    {
        var (side, rows) = (heightmap.Width, heightmap.Height);
        var map = new float[side, side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                map[y, x] = smooth && rows != side
                    ? Blended(x * (side - 1f) / side, y * (rows - 1f) / side)
                    : Grey(x, y * rows / side);
            }
        }

        return map;

        float Blended(float x, float y) => float.Lerp(Across(x, (int)y), Across(x, (int)MathF.Ceiling(y)), y % 1);

        float Across(float x, int y) => float.Lerp(Grey((int)x, y), Grey((int)MathF.Ceiling(x), y), x % 1);

        float Grey(int x, int y) => Vector4.Dot(heightmap[x, y].Vector, new(0.299f, 0.587f, 0.114f, 0));
    }
}
