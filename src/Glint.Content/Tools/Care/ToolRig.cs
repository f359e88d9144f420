using Glint.Content.Effects;

namespace Glint.Content.Tools.Care;

/// <summary>The parts that every hand tool of the care steps is put together from.</summary>
public static class ToolRig
{
    /// <summary>Tools move in this plane: in front of any face, and behind the emoticons.</summary>
    public const float Depth = -3;

    /// <summary>Below the chin, where a tool hides nothing and touches nothing.</summary>
    public static readonly Vector2 UnderChin = new(0.25f, -2.8f);

    /// <summary>
    /// The hidden object of a tool, with its start point and look target, and its moving body holding the parts. The
    /// body's origin is the tool's working point.
    /// </summary>
    public static SceneObject Station(AbstractTool tool, string name, Vector2 start, params SceneObject[] parts)
    {
        tool.Confine(new(-1.1f, -3.3f), new(1.1f, -0.7f));

        // Far behind the head and a little above it: a tool that looks there stays upright, and leans inwards.
        return new SceneObject(name).With(tool).Hidden().Holding(
            new SceneObject("Start").At(new Vector3(start, Depth)).Keep(out tool.m_StartPoint),
            new SceneObject("Look target").At(0, 0.6f, 150).Keep(out tool.m_LookTarget),
            new SceneObject("Body").At(-2, -2.203f, Depth).With(new Body()).Keep(out tool.m_Tool).Holding(parts)
                .Holding(Fx.GoldenTrail(0.16f).Hidden().Keep(out tool.m_GoldenTrailParticle)));
    }

    /// <summary>Keeps the tool within a rectangle.</summary>
    public static void Confine(this AbstractTool tool, Vector2 min, Vector2 max) =>
        (tool.movementLimit, tool.centerOffsetNegative, tool.centerOffsetPositive) =
            (default, new(-min, 0), new(max, 0));

    /// <summary>A trigger along the line of sight, since the finger cannot move a tool in depth.</summary>
    /// <param name="from">Where it begins, from the tool towards the customer.</param>
    public static SceneObject Reach(float radius, float from = -1, float to = 3.6f) => new SceneObject("Reach").With(
        new CapsuleCollider
        {
            IsTrigger = true, Axis = Axis.Z, Radius = radius, Height = to - from, Centre = new(0, 0, (from + to) / 2),
        });

    /// <summary>A yellow arrow that points down at its origin.</summary>
    public static SceneObject Arrow(float length)
    {
        var outline = RoundLoop(0.7, [(0, 0), (3.6, 4), (1.5, 4), (1.5, 7.5), (-1.5, 7.5), (-1.5, 4), (-3.6, 4)]);
        return (Extrude(Plastic(Butter), outline, 1.4, 0.45) + Rim(Plastic(0x5A2A6A), 0.3, outline))
            .Scale(length / 7.5).ToObject("Arrow").Hidden();
    }

    /// <summary>Lets a tool fade its model without fading the one in the cabinet.</summary>
    public static SceneObject WithOwnMaterials(this SceneObject model)
    {
        var renderer = model.Get<MeshRenderer>();
        renderer.Materials = Array.ConvertAll(renderer.Materials, material => material.Copy());
        return model;
    }
}

/// <summary>Sets where a close-up tool starts and may move, which depends on the customer.</summary>
public sealed class WorkArea : Component
{
    public AbstractTool Tool = null!;
    public Func<Vector2> Middle = null!;

    /// <summary>From the middle.</summary>
    public Vector2 Start, Min, Max;

    protected override void OnEnable()
    {
        var middle = Middle();
        Tool.m_StartPoint.Position = new(middle + Start, ToolRig.Depth);
        Tool.Confine(middle + Min, middle + Max);
    }
}
