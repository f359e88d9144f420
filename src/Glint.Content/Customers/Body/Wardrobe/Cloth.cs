using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

public enum Weave { Plain, Stripes, Pinstripes, Dots, Check, Daisies, Hearts, Stars, Knit, Denim, Sequins }

/// <summary>A cloth: a ground and an ink, both 0xRRGGBB, a pattern, and a gloss from 0 to 1.</summary>
public sealed record Cloth(int Ground, Weave Weave = Weave.Plain, int Ink = 0xFFFFFF, float Gloss = 0.06f)
{
    const int TileSize = 256;

    /// <summary>A place on the tile that no pattern inks.</summary>
    public static readonly Vector2 BareSpot = new(0.01f, 0.25f);

    static readonly Shader Shader = Finishes.LitShader("cloth");
    /// <summary>
    /// Shared by whoever wears the cloth, and let go when nobody does: over a day, customers wear many more cloths
    /// than the two who are in memory at once.
    /// </summary>
    static readonly Dictionary<Cloth, WeakReference<Texture>> tiles = [];

    /// <summary>A repeating tile that covers one unit of the body. Its alpha is gloss.</summary>
    public Texture Texture
    {
        get
        {
            lock (tiles)
            {
                if (tiles.GetValueOrDefault(this) is { } kept && kept.TryGetTarget(out var tile)) return tile;

                tiles[this] = new(tile = PaintTile());
                return tile;
            }
        }
    }

    public Material NewMaterial(string name) => new(Shader, name) { Texture = Texture };

    /// <summary>The offset from the nearest point of a staggered grid, in cells.</summary>
    static Vector2 Stagger(Vector2 p)
    {
        var (a, b) = (p - Vector2.Round(p), p - new Vector2(Floor(p.X) + 0.5f, Floor(p.Y) + 0.5f));
        return a.LengthSquared() < b.LengthSquared() ? a : b;
    }

    static float Scatter(Vector2 cell) => Abs(Sin(Floor(cell.X) * 12.9898f + Floor(cell.Y) * 78.233f) * 4375.85f) % 1;

    static float Band(float x, float share) => Ramp(share + 0.03f, share - 0.03f, Abs(x % 1 - 0.5f) * 2);

    static float Within(float radius, Vector2 p) => Ramp(radius + 0.008f, radius - 0.008f, p.Length());

    static float Daisy(Vector2 p) =>
        Within(0.11f + 0.09f * Abs(Cos(2.5f * Atan2(p.X, p.Y))), p) * (1 - Within(0.05f, p));

    static float Heart(Vector2 p) => Within(0.13f, new(p.X * 0.85f, p.Y + 0.07f - 0.3f * Sqrt(Abs(p.X))));

    static float Star(Vector2 p) =>
        Within(0.06f / Cos(1.2f - Abs(Repeat(Atan2(p.X, p.Y) + PI / 5, Tau / 5) - PI / 5)), p);

    /// <summary>Overlapping discs, a few of which catch the light.</summary>
    static float Sequin(Vector2 p)
    {
        const int Across = 12;
        var offset = Stagger(p * Across);
        var disc = Vector2.Round((p * Across - offset) * 2);
        var flash = Pow(Scatter(new(disc.X % (2 * Across), disc.Y % (2 * Across))), 6);
        return (0.1f + 0.75f * flash) * Ramp(0.34f, 0.24f, offset.Length());
    }

    Texture PaintTile()
    {
        var size = Weave == Weave.Plain ? 1 : TileSize;
        var (ground, ink) = (Colour.Hex(Ground, Gloss), Colour.Hex(Ink, Gloss));
        var tile = Texture.Paint(size, size, uv => Colour.Lerp(ground, ink, InkAt(uv)));
        tile.Repeats = true;
        return tile;
    }

    float InkAt(Vector2 uv) => Weave switch
    {
        Weave.Stripes => Band(uv.Y * 4, 0.36f),
        Weave.Pinstripes => 0.6f * Band(uv.X * 6, 0.1f),
        Weave.Dots => Within(0.135f, Stagger(uv * 2)),
        Weave.Check => 0.42f * (Band(uv.X * 2, 0.45f) + Band(uv.Y * 2, 0.45f)),
        Weave.Daisies => Daisy(Stagger(uv * 2)),
        Weave.Hearts => Heart(Stagger(uv * 2)),
        Weave.Stars => Star(Stagger(uv * 2)),
        Weave.Knit => 0.07f * (1 + Cos(uv.X * 14 * Tau)) + 0.03f * Band(uv.Y * 28 + Abs(uv.X * 14 % 1 - 0.5f), 0.5f),
        Weave.Denim => 0.06f * Band((uv.X + uv.Y) * 32, 0.5f) + 0.07f * Scatter(uv * new Vector2(128, 32)),
        Weave.Sequins => Sequin(uv),
        _ => 0,
    };
}
