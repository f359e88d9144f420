namespace Glint.Content.Studio;

/// <summary>Behind the customer during a level: pale, out-of-focus lights that the wall's colour tints.</summary>
public static class PlayBackdrop
{
    const float Width = 15;

    static readonly Lazy<Sprite> Picture = new(() => Sprite.FromTexture(Texture.Paint(384, 384, ColourAt)));

    public static void Prepare() => _ = Picture.Value;

    public static SceneObject Build() =>
        new SceneObject("Play backdrop").At(0, -3, 9).With(new SpriteRenderer(Picture.Value, Width)).Hidden();

    static Colour ColourAt(Vector2 uv)
    {
        var p = (uv - new Vector2(0.5f, 0.6f)) * Width;
        var light = 0.8f - 0.75f * Maths.Ramp(0.5f, 3.6f, p.Length())
            + 0.26f * Lights(p, 1.05f, 1) + 0.2f * Lights(p, 0.7f, 7);

        // The edges melt away, for the moment when the view is still wider than the picture.
        var edge = Maths.Ramp(0.5f, 0.36f, (uv - new Vector2(0.5f)).Length());
        return Colour.Lerp(new(0.52f, 0.78f, 0.92f), Colour.White, Math.Min(light, 1)) with { A = edge };
    }

    // One soft disc in each cell of a grid, of a size and place that depend on the cell.
    static float Lights(Vector2 p, float pitch, int seed)
    {
        var cell = new Vector2(MathF.Floor(p.X / pitch), MathF.Floor(p.Y / pitch));
        float Chance(int draw) => Maths.Repeat(MathF.Sin(cell.X * 12.99f + cell.Y * 78.23f + seed + draw) * 437.5f, 1);

        var radius = 0.12f + 0.2f * Chance(0);
        var centre = cell + new Vector2(radius) + new Vector2(Chance(1), Chance(2)) * (1 - 2 * radius);
        return Maths.Ramp(radius, radius * 0.7f, Vector2.Distance(p / pitch, centre)) * (0.3f + Chance(3));
    }
}
