using System.Collections.Concurrent;
using Glint.Content.Tools;
using SkiaSharp;

namespace Glint.Content.Studio;

/// <summary>A tool on show: in its reveal, in the cabinet, and as a gift.</summary>
public sealed class CabinetTool
{
    /// <summary>The longer side of every model.</summary>
    public const float Size = 420;

    const float RevealScale = 0.76f, PrizeSize = 5.6f, PictureSize = 64;

    static readonly ConcurrentDictionary<SkinnedTool, Lazy<CabinetTool>> Made = [];

    readonly SkinnedTool tool;
    readonly Model model;

    CabinetTool(SkinnedTool tool)
    {
        this.tool = tool;
        var shape = tool.Look().Display().Baked(0.8).WithSkin(tool);

        // A slim tool fills its square better at a slant.
        var size = shape.Bounds().Size;
        var slant = size.X < 0.4f * size.Y ? 28 : size.X < 0.8f * size.Y ? 12 : 0;
        model = shape.TurnZ(slant).Centred().Fitted(Size, Size).ToModel();
        Silhouette = Sprite.FromTexture(Sprite.Drawn(new(PictureSize), DrawSilhouette).Texture);
    }

    public static IEnumerable<CabinetTool> All => Enum.GetValues<SkinnedTool>().Select(Of);

    /// <summary>The tool's outline in white, as seen from the front.</summary>
    public Sprite Silhouette { get; }

    public Template Template => new(() => model.ToObject(tool.Look().Name).Scaled(RevealScale));

    public SkinData Skins => new()
    {
        name = tool.Look().Name,
        toolUnlockID = (int)tool,
        textures = tool.Look().Textures,
        material = tool.Look().Material,

        // The prize's spin stops three eighths of the way round; this makes it face the player then.
        modelPrefab = new(() => new SceneObject("Prize")
            .Holding(new SceneObject("Pulse").Holding(model.ToObject().Turned(0, 45, 0).Scaled(PrizeSize / Size)))),
    };

    public static CabinetTool Of(SkinnedTool tool) => Made.GetOrAdd(tool, _ => new(() => new(tool))).Value;

    void DrawSilhouette(SKCanvas canvas)
    {
        const float scale = PictureSize / Size * 0.97f;
        using var white = new SKPaint { Color = SKColors.White };
        SKPoint[] corners = [.. model.Mesh.Submeshes.SelectMany(indices => indices).Select(i => model.Mesh.Positions[i])
            .Select(p => new SKPoint(PictureSize / 2 - p.X * scale, PictureSize / 2 - p.Y * scale))];
        canvas.DrawVertices(SKVertexMode.Triangles, corners, null, white);
    }
}
