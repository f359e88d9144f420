namespace Glint.Content.Piercing;

/// <summary>Where things are in the gameplay camera's view, and the triggers that tools feel their way with.</summary>
public static class PiercingView
{
    public const float CentreX = Scenes.CameraRig.CentreX, CentreY = -1.7f;

    /// <summary>Tools float this far in front of the customer, and trays further still.</summary>
    public const float ToolDepth = -3, TrayDepth = -4.5f;

    /// <summary>
    /// Tools move only across the screen, so a trigger is a rod that reaches from the tool to the customer. Taps pass
    /// through it.
    /// </summary>
    public static SceneObject Feeler(float radius, float length, out Body body) =>
        new SceneObject("Feeler") { Layer = Layers.IgnoreRays }.With(
            body = new(),
            new CapsuleCollider
            {
                Axis = Axis.Z, Radius = radius, Height = length, Centre = new(0, 0, length / 2), IsTrigger = true,
            });

    /// <summary>Makes the tool's object, with the points that it starts from and looks to.</summary>
    /// <param name="reach">How far from the middle of the view it can be dragged.</param>
    public static SceneObject Mount(this PiercingTool tool, string name, Vector3 start, Vector3 lookAt, Vector2 reach)
    {
        tool.movementLimit = new(reach, 0);
        tool.centerOffsetPositive = new(CentreX, CentreY, 0);
        tool.centerOffsetNegative = -tool.centerOffsetPositive;
        return new SceneObject(name).With(tool).Hidden().Holding(
            new SceneObject("Start").At(start).Keep(out tool.m_StartPoint),
            new SceneObject("Look target").At(lookAt).Keep(out tool.m_LookTarget),
            new SceneObject("Tool").At(start).Keep(out tool.m_Tool));
    }
}
