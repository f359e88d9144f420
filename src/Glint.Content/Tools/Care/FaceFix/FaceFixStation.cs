using Glint.Content.Screens;

namespace Glint.Content.Tools.Care;

/// <summary>The face fix has no tool to hold: only an arrow that shows the way, and a tick for each part.</summary>
static class FaceFixStation
{
    public static SceneObject Build(FaceFixCharacterController tool)
    {
        tool.m_highlightMaterial = FaceFixFeatures.NewMaterial();
        tool.checkmarkPrefab = new(() => Layer(Sprites.Disc, 0.42f, order: 20).Holding(Layer(Sprites.Tick, 0.36f, 21)));

        var guide = new FaceFixGuide { Tool = tool };
        return ToolRig.Station(tool, "Face fix", ToolRig.UnderChin)
            .With(guide)
            .Holding(ToolRig.Arrow(length: 0.25f).Keep(out guide.Arrow));
    }

    // A tick is put on the skin itself, where the nose could hide it.
    static SceneObject Layer(Sprite sprite, float width, int order)
    {
        var renderer = new SpriteRenderer(sprite, width) { Order = order };
        renderer.OwnMaterial.TestsDepth = false;
        return new SceneObject("Tick").With(renderer);
    }
}

/// <summary>Points the way in which the part being fixed has to be dragged.</summary>
public sealed class FaceFixGuide : Component
{
    public FaceFixCharacterController Tool = null!;
    public SceneObject Arrow = null!;

    /// <summary>The drag, in pixels, that would put the part right.</summary>
    public Vector2 WayHome
    {
        get
        {
            if (!Tool.blendShapesForBodyParts.TryGetValue(Tool.PartToFix, out var shapes)) return default;

            // A cheek has one pair of shapes, which either axis works; sideways is the one that looks natural.
            var weights = Array.ConvertAll(shapes, Tool.GetBlendWeight);
            var isCheek = Tool.PartToFix is CharacterBodyPart.Cheek or CharacterBodyPart.CheekBlow;
            return new(weights[2] - weights[3], isCheek ? 0 : weights[1] - weights[0]);
        }
    }

    protected override void OnLateUpdate()
    {
        var part = Tool.PartToFix;
        Arrow.Active = part != CharacterBodyPart.None
            && Tool.GetCurrentPartProgress(part) < FaceFixCharacterController.FixedProgress;
        if (!Arrow.Active) return;

        var marker = GameConst.CurrentCharacter.modelRefs.m_blendShapeColliders.Child($"{part}")!;
        var way = new Vector3(WayHome.Unit(), 0);
        Arrow.Position = marker.Position with { Z = ToolRig.Depth } + way * (0.44f + 0.05f * MathF.Sin(Time.Now * 7));
        Arrow.Turned(0, 0, MathF.Atan2(way.X, -way.Y) * Maths.RadiansToDegrees);
    }
}
