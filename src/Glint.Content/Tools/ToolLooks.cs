using System.Diagnostics.CodeAnalysis;

namespace Glint.Content.Tools;

/// <summary>How a cabinet tool is shown.</summary>
/// <param name="Display">The model for the reveal, the cabinet and gifts: upright, facing +z, in centimetres.</param>
/// <param name="Main">The colour of the pieces that take a skin's pattern.</param>
/// <param name="Trim">The colour of the pieces that take a skin's second colour.</param>
public sealed record ToolLook(string Name, Func<Shape> Display, int Main, int Trim, SkinTheme Second, SkinTheme Third)
{
    /// <summary>The tool's own colours, then the two that gifts bring.</summary>
    [field: MaybeNull]
    public Texture[] Textures => LazyInitializer.EnsureInitialized(ref field, () =>
        [SkinTheme.Plain(Main, Trim).Paint(), Second.Shared, Third.Shared]);

    /// <summary>Shared by every model of the tool, so that a new skin shows on all of them.</summary>
    [field: MaybeNull]
    public Material Material => LazyInitializer.EnsureInitialized(ref field, () =>
        Finishes.New(Finish.ToolSkin).SetTexture(Material.MainTexture, Textures[0]));
}

public static class ToolLooks
{
    /// <summary>A quarter of a circle is this much longer than its radius.</summary>
    const float Unrolling = MathF.PI / 2 - 1;

    static readonly Dictionary<SkinnedTool, ToolLook> Looks = new()
    {
        [SkinnedTool.PiercingGun] = new("Piercing Gun", PiercingTools.PiercingGun,
            Rose, Snow, SkinTheme.Galaxy, SkinTheme.Golden),
        [SkinnedTool.Disinfectant] = new("Disinfectant", Cosmetics.DisinfectantSpray,
            Azure, Teal, SkinTheme.Sweetheart, SkinTheme.Galaxy),
        [SkinnedTool.PiercingNeedle] = new("Needle", PiercingTools.StraightNeedle,
            Teal, Snow, SkinTheme.CandyCane, SkinTheme.Golden),
        [SkinnedTool.EyebrowTweezer] = new("Brow Tweezer", () => CareTools.Tweezers(),
            Berry, RoseGold.Rgb, SkinTheme.Rainbow, SkinTheme.Golden),
        [SkinnedTool.CurvedNeedle] = new("Curved Needle", PiercingTools.CurvedNeedle,
            Rose, Snow, SkinTheme.Mermaid, SkinTheme.Galaxy),
        [SkinnedTool.BlackheadTweezer] = new("Pore Tweezer", () => CareTools.BlackheadTweezer(),
            Teal, Steel.Rgb, SkinTheme.Leopard, SkinTheme.Rainbow),
        [SkinnedTool.BeardTrimmer] = new("Trimmer", () => CareTools.BeardTrimmer().TurnZ(180),
            0x3E5FC8, Ink, SkinTheme.Leopard, SkinTheme.Golden),
        [SkinnedTool.WaxStrip] = new("Wax Strip", CareTools.WaxStrip,
            Rose, 0xFFF2D0, SkinTheme.Mermaid, SkinTheme.Rainbow),
        [SkinnedTool.EarWaxGun] = new("Ear Cleaner", CareTools.EarWaxGun,
            Teal, Snow, SkinTheme.Sweetheart, SkinTheme.Galaxy),
        [SkinnedTool.EarHairTweezer] = new("Ear Tweezer", () => CareTools.EarTweezers(),
            Coral, Steel.Rgb, SkinTheme.Mermaid, SkinTheme.CandyCane),
    };

    public static ToolLook Look(this SkinnedTool tool) => Looks[tool];

    /// <summary>Puts the pieces that have the tool's main and trim colours on its skin material.</summary>
    public static Shape WithSkin(this Shape shape, SkinnedTool tool)
    {
        var look = tool.Look();
        var bounds = shape.Bounds();
        var span = Math.Max(bounds.Size.X, bounds.Size.Y) * 1.15f;
        return new([.. shape.Pieces.Select(piece =>
            piece.Paint.Rgb == look.Main ? Skinned(piece, Wrapped(new Shape([piece]).Bounds()))
            : piece.Paint.Rgb == look.Trim ? Skinned(piece, _ => new(0.75f, 0.5f))
            : piece)]);

        Piece Skinned(Piece piece, Func<Vertex, Vector2> uv) => piece with
        {
            Paint = new(Finish.ToolSkin, 0xFFFFFF, look.Material),
            Vertices = Array.ConvertAll(piece.Vertices, vertex => vertex with { Rgb = null, Uv = uv(vertex) }),
        };

        // A flat projection would streak down the sides, so they are unrolled outwards as a wrapper would be.
        Func<Vertex, Vector2> Wrapped(Bounds piece) => vertex =>
        {
            var fromFace = piece.Extents.Z - Math.Abs(vertex.Position.Z - piece.Centre.Z);
            var unrolled = (vertex.Position - bounds.Centre + vertex.Normal * fromFace * Unrolling).XY() / span;
            return (Vector2.Clamp(unrolled, new(-0.49f), new(0.49f)) + new Vector2(0.5f)) * new Vector2(0.5f, 1);
        };
    }
}
