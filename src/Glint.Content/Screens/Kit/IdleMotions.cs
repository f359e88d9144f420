namespace Glint.Content.Screens;

// Decoration that moves by the clock rather than by tweens, which the game kills wholesale between levels.

/// <summary>Turns its object in the plane of the screen.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; }

    protected override void OnUpdate() => Object.Rotate(new(0, 0, Speed * Time.Delta));
}

/// <summary>Swells and shrinks its object.</summary>
public sealed class Pulse : Component
{
    public float Smallest { get; set; } = 1;
    public float Largest { get; set; } = 1.06f;
    public float Period { get; set; } = 1.2f;
    public float Phase { get; set; }

    protected override void OnUpdate() => Object.LocalScale =
        new(float.Lerp(Smallest, Largest, 0.5f + 0.5f * MathF.Sin((Time.Now / Period + Phase) * MathF.Tau)));
}

/// <summary>Floats its object to and fro about wherever else it is put.</summary>
public sealed class Bob : Component
{
    Vector3 shift;

    public Vector3 Reach { get; set; } = new(0, 6, 0);
    public float Period { get; set; } = 1.6f;
    public float Phase { get; set; }

    protected override void OnUpdate()
    {
        var next = Reach * MathF.Sin((Time.Now / Period + Phase) * MathF.Tau);
        Object.LocalPosition += next - shift;
        shift = next;
    }
}

/// <summary>Makes its object spring up to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    float age;

    public float Delay { get; set; }
    public float Duration { get; set; } = 0.3f;
    public float From { get; set; } = 0.6f;

    protected override void OnEnable() => Show(age = -Delay);

    protected override void OnUpdate()
    {
        if (age < Duration) Show(age += Time.Delta);
    }

    void Show(float time) =>
        Object.LocalScale = new(time < 0 ? 0 : float.Lerp(From, 1, Ease.OutBack.At(time / Duration)));
}
