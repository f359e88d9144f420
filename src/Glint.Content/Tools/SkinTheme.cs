using System.Runtime.CompilerServices;

namespace Glint.Content.Tools;

/// <summary>
/// A tool skin. The pattern covers the tool as seen from the front, from 0 to 1 along its longer side. An alpha of 0
/// makes a colour metallic.
/// </summary>
public sealed record SkinTheme(Func<Vector2, Colour> Pattern, Colour Trim)
{
    const int Size = 192;
    static readonly ConditionalWeakTable<SkinTheme, Texture> shared = [];
    static readonly Colour GoldLeaf = Colour.Hex(Gold.Rgb, 0), Chrome = Colour.Hex(Steel.Rgb, 0);

    public static readonly SkinTheme Golden = new(
        p => Mix(GoldLeaf, Colour.Hex(Snow), Sparkle(Cell(p, 7), 0.3f)), Colour.Hex(0x2C2440));

    public static readonly SkinTheme Galaxy = new(p =>
    {
        var cloud = 0.5f + 0.5f * MathF.Sin(p.Y * 11 + 2.5f * MathF.Sin(p.X * 9));
        var sky = Colour.Lerp(Colour.Hex(0x241C72), Colour.Hex(0x9A3CDC), cloud * cloud);
        return Mix(sky, Colour.Hex(0xFFF3B0), Math.Min(Sparkle(Cell(p, 8), 0.36f), Cell(p, 19).Length() - 0.09f));
    }, Colour.Hex(0x62E4F0));

    public static readonly SkinTheme Sweetheart = new(p =>
    {
        var cell = Cell(p, 8);
        var heart = new Vector2(cell.X, cell.Y * 1.15f - 0.45f * MathF.Sqrt(Math.Abs(cell.X)) + 0.12f).Length();
        return Mix(Colour.Hex(0xFF5C94), Colour.Hex(Snow), heart - 0.28f);
    }, Colour.Hex(0xFFE08A));

    public static readonly SkinTheme CandyCane = new(
        p => Mix(Colour.Hex(0xF0304E), Colour.Hex(Snow), Math.Abs(Maths.Repeat((p.X + p.Y) * 9, 1) - 0.5f) - 0.24f),
        Colour.Hex(0x5CDCB0));

    public static readonly SkinTheme Rainbow = new(
        p => Colour.FromHsv(Maths.Repeat(p.Y * 1.7f + p.X * 0.5f, 1), 0.56f, 1), Colour.Hex(Snow));

    public static readonly SkinTheme Leopard = new(p =>
    {
        var cell = Cell(p + 0.012f * new Vector2(MathF.Sin(p.Y * 70), MathF.Sin(p.X * 60)), 10);
        var coat = Mix(Colour.Hex(0xFFC060), Colour.Hex(0x40282C), cell.Length() - 0.35f);
        return Mix(coat, Colour.Hex(0xE08430), (cell - new Vector2(0.08f, 0.06f)).Length() - 0.21f);
    }, GoldLeaf);

    public static readonly SkinTheme Mermaid = new(p =>
    {
        var sea = Colour.Lerp(Colour.Hex(0x28D8C8), Colour.Hex(0x9070F8), Maths.Ramp(0.25f, 0.9f, p.Y));
        var edge = Math.Abs((Cell(p, 13) - new Vector2(0, 0.2f)).Length() - 0.6f) - 0.07f;
        return Mix(sea, Colour.Hex(0xE4FFF8), edge);
    }, Colour.Hex(0xEADCFF));

    /// <summary>A tool's own colours, lightening towards the top.</summary>
    public static SkinTheme Plain(int main, int trim) => new(
        p => Colour.Lerp(Colour.Hex(main), Colour.White, 0.16f * p.Y),
        trim == Steel.Rgb ? Chrome : Colour.Hex(trim, trim == Gold.Rgb || trim == RoseGold.Rgb ? 0 : 1));

    /// <summary>The skin of every tool that has the theme: the gifts bring the same themes to several tools.</summary>
    public Texture Shared => shared.GetValue(this, static theme => theme.Paint());

    /// <summary>The pattern on the left half and the trim on the right.</summary>
    public Texture Paint() =>
        Texture.Paint(Size * 2, Size, uv => uv.X < 0.5f ? Pattern(uv with { X = uv.X * 2 }) : Trim);

    // The position within a brick-wise grid of cells, each from -0.5 to 0.5.
    static Vector2 Cell(Vector2 p, float count)
    {
        p *= count;
        return new Vector2(Maths.Repeat(p.X + MathF.Floor(p.Y) / 2, 1), Maths.Repeat(p.Y, 1)) - new Vector2(0.5f);
    }

    static float Sparkle(Vector2 p, float radius) =>
        (MathF.Sqrt(Math.Abs(p.X)) + MathF.Sqrt(Math.Abs(p.Y)) - MathF.Sqrt(radius) * 1.15f) / 2;

    // The motif shows where its distance is negative.
    static Colour Mix(Colour ground, Colour motif, float distance) =>
        Colour.Lerp(motif, ground, Maths.Ramp(-0.03f, 0.03f, distance));
}
