using Glint.Content.Customers;
using Glint.Content.Tools.Care;

namespace Glint.Content.Tools.MakeUp;

/// <summary>The parts that every painting tool is put together from.</summary>
static class PaintRig
{
    static readonly Shader GuideShader = Finishes.LitShader("paint-guide");

    /// <summary>
    /// A tool's station with a mask camera and the sheet of stamps that it films. The camera is a part of it so as to
    /// stop with the tool, which leaves the mask as it was when the stamps are handed on to the next.
    /// </summary>
    /// <param name="ring">The width of the cursor, in the world; a tool without one shows none.</param>
    public static SceneObject Station(
        StampPainter tool, string name, Vector2 start, float? ring, out SceneObject container, out SceneObject tip,
        params SceneObject[] parts)
    {
        container = new SceneObject("Stamps").Hidden();
        tip = new("Tip");
        tool.m_MaskCamera = new() { Subject = container };
        tool.Circle = ring is { } width
            ? new SceneObject("Cursor").At(0, 0, 0.6f).Hidden().Holding(TargetRings.Ring(width))
            : null;
        SceneObject[] cursor = tool.Circle is { } circle ? [circle] : [];
        return ToolRig.Station(tool, name, start, [tip, .. cursor, .. parts])
            .Holding(container, new SceneObject("Mask camera").With(tool.m_MaskCamera));
    }

    /// <summary>The tool's model, which it fades while it paints.</summary>
    public static SceneObject Model(StampPainter tool, Func<Shape> shape) =>
        new SceneObject("Model").WhenFirstShown(model => model.With(Renderer(tool, shape())));

    /// <summary>A renderer with materials of its own, which join those that the tool fades.</summary>
    public static MeshRenderer Renderer(StampPainter tool, Shape shape)
    {
        var renderer = shape.ToModel().ToRenderer();
        var given = shape.Pieces.Select(piece => piece.Paint.Custom).ToHashSet();
        renderer.Materials = [.. renderer.Materials.Select(each => given.Contains(each) ? each : each.Copy())];
        tool.ToolMaterials = [.. tool.ToolMaterials.Union(renderer.Materials)];
        return renderer;
    }

    /// <summary>Takes a model from centimetres to the world, facing the camera and leaning about its origin.</summary>
    public static Shape Held(this Shape shape, double lean, double size) =>
        shape.Baked(1.2).TurnZ(lean).Scale(size, size, -size);

    /// <summary>Hands the pieces of one colour to a material that the tool tints.</summary>
    public static Shape Tinted(this Shape shape, int rgb, Material material) => Join(shape.Pieces.Select(piece =>
        piece.Paint.Rgb != rgb
            ? new Shape(piece)
            : new Shape(piece with { Paint = new(piece.Paint.Finish, 0xFFFFFF, material) })
                .Map(vertex => vertex with { Rgb = null })));

    /// <summary>A blinking veil over whatever is still to be painted.</summary>
    /// <param name="strength">Large areas blink more faintly.</param>
    public static SceneObject Guide(
        StampPainter tool, Func<FaceModel, Mesh> surface, float strength, out Renderer? guide)
    {
        var material = FaceOverlay.NewMaterial("guide-overlay").SetFloat("_Strength", strength);
        material.Order = 2;
        var overlay = FaceOverlay.Build("Guide", material, surface, GuideShader).With(new PaintGuide { Tool = tool });
        guide = overlay.Get<MeshRenderer>();
        return OnHerHead.Holding(overlay.Hidden());
    }

    /// <summary>A round dab of paint.</summary>
    /// <param name="hardness">The share of its radius that is solid.</param>
    /// <param name="width">At a scale of 1.</param>
    public static Sprite Dab(float hardness, float width = 1)
    {
        const int pixels = 48;
        var sprite = Sprite.FromTexture(Texture.Paint(pixels, pixels, uv =>
            Colour.White with { A = Maths.Ramp(1, hardness, 2 * Vector2.Distance(uv, new(0.5f))) }));
        sprite.Density = pixels / width;
        return sprite;
    }
}

/// <summary>Keeps a guide off what has been painted, and puts it away with the tool.</summary>
public sealed class PaintGuide : Component
{
    public StampPainter Tool = null!;

    protected override void OnLateUpdate()
    {
        var guide = Object.Get<MeshRenderer>();
        guide.Enabled = Tool.m_Tool.Active && !GameManager.Instance.m_Gameplay.isToolComplete;
        if (guide.Material.GetTexture("_Mask") != Tool.m_MaskTexture)
            guide.Material.SetTexture("_Mask", Tool.m_MaskTexture);
    }
}
