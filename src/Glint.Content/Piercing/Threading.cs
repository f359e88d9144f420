namespace Glint.Content.Piercing;

/// <summary>
/// Shows a needle as a pin through cloth: in at one side of the spot and out at the other. Its true path leads behind
/// the ear or into the head, so the model is brought nearer the camera, which the flat view does not betray.
/// </summary>
sealed class Threading(NeedleTool needle, Material steel) : Component
{
    const float Nearer = 0.6f, BuriedRadius = 0.036f;

    static readonly Vector4 Nowhere = new(100, 0, 0, 0);

    /// <summary>A curved needle's steel warms to this as it turns through, showing a player what is left.</summary>
    static readonly Colour Through = Colour.Hex(0x3CE07A);

    static readonly Shader SteelShader = Finishes.LitShader("needle");

    public static SceneObject Of(NeedleTool needle, Model grip, Mesh steel)
    {
        var material = new Material(SteelShader, "Needle");
        needle.m_ToolRenderer = grip.ToRenderer();
        return new SceneObject("Model").With(needle.m_ToolRenderer, new Threading(needle, material))
            .Holding(new SceneObject("Steel").With(new MeshRenderer(steel, material)));
    }

    protected override void OnLateUpdate()
    {
        var truth = Object.Parent!;
        Object.Position = truth.Position - Vector3.UnitZ * Nearer;
        steel.SetVector("_Buried", needle is { isPiercing: true, currentPoint: { } spot }
            ? new(truth.ToLocal(spot.Position), BuriedRadius)
            : Nowhere);
        steel.SetVector("_Through", Through.Vector with { W = (needle as PiercingNeedleCurve)?.TurnedPart ?? 0 });
    }
}
