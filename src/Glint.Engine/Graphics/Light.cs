namespace Glint.Engine.Graphics;

/// <summary>A distant light along its object's +z. Shaders do their own shading; a light adds cast shadows.</summary>
public sealed class Light : Component
{
    static readonly List<Light> running = [];

    public static IReadOnlyList<Light> Running => running;

    /// <summary>Has effect only where <see cref="Quality.AllowsShadows"/>.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>What a surface in shadow is multiplied by.</summary>
    public Colour ShadowColour { get; set; } = new(0.8f, 0.74f, 0.86f);

    /// <summary>Shadows fall within this distance of the light's object.</summary>
    public float Reach { get; set; } = 25;

    /// <summary>The layers that cast and receive this light's shadows.</summary>
    public int LayerMask { get; set; } = ~Layers.Mask(Layers.UI);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
