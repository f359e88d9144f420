namespace Glint.Content.Tools.Care;

/// <summary>Pulsing rings around what is still to be pulled, since a single hair is easy to miss.</summary>
public sealed class TargetRings : Component
{
    const int MostTargets = 6;

    static readonly Material Look = new(Shader.Unlit, "Target ring")
    {
        Blending = Blending.Alpha,
        Texture = Texture.Paint(128, 128, uv =>
        {
            // White, with a dark fringe that keeps it visible on pale skin.
            var off = Math.Abs(Vector2.Distance(uv, new(0.5f)) - 0.42f);
            var fringe = Colour.Hex(Berry, 0.45f * Maths.Ramp(0.075f, 0.02f, off));
            return Colour.Lerp(fringe, Colour.White, Maths.Ramp(0.034f, 0.018f, off));
        }),
    };

    public PluckTool Tool = null!;
    public Func<IEnumerable<SceneObject>> Targets = null!;
    public float Size;

    public static SceneObject Ring(float size) =>
        new SceneObject("Ring").Scaled(size).With(new MeshRenderer(Quads.Unit, Look));

    public static SceneObject Build(PluckTool tool, Func<IEnumerable<SceneObject>> targets, float size) =>
        new SceneObject("Rings")
            .With(new TargetRings { Tool = tool, Targets = targets, Size = size })
            .Holding(Enumerable.Range(0, MostTargets).Select(_ => Ring(size).Hidden()));

    /// <summary>What is ringed now.</summary>
    public List<SceneObject> Marked { get; private set; } = [];

    protected override void OnLateUpdate()
    {
        var isChoosing = Tool.m_Tool.Active && !Tool.IsAttached;
        Marked = isChoosing ? [.. Targets().Where(target => target.IsShowing).Take(MostTargets)] : [];
        foreach (var (index, ring) in Object.Children.Index())
        {
            ring.Active = index < Marked.Count;
            if (!ring.Active) continue;

            // A little way up from the root, to take in more of a hair.
            var rooted = Marked[index].Get<Rooted>();
            var middle = rooted.Growth.ToWorld(Vector3.UnitY * rooted.RestLength * 0.3f);
            ring.Position = middle with { Z = ToolRig.Depth + 0.5f };
            ring.Scaled(Size * (1 + 0.1f * MathF.Sin(Time.Now * 6)));
        }
    }
}
