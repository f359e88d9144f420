namespace Glint.Content.Customers;

/// <summary>How the lids of one eye lie; all zero for a wide-awake eye.</summary>
public readonly record struct Lids(float Closed, float Squint, float Droop, float Scowl);

/// <summary>An amount for each half of the face, named as the player sees it: screen left is the model's +x.</summary>
public readonly record struct Halves(float Left = 0, float Right = 0)
{
    public static Halves Both(float amount) => new(amount, amount);

    public float At(float x) => float.Lerp(Right, Left, Maths.Ramp(-0.06f, 0.06f, x));
}

/// <summary>What a face is doing. An amount of 1 is a plain, full movement; more exaggerates it.</summary>
public sealed record FacePose
{
    /// <summary>A face with no smile at all looks cross.</summary>
    public static FacePose Resting { get; } = new() { Smile = 0.4f };

    public float Smile { get; init; }
    public float Sad { get; init; }
    public float Gape { get; init; }
    public float Swell { get; init; }
    public float Pout { get; init; }
    public float Disgust { get; init; }
    public Halves Closed { get; init; }
    public Halves Angry { get; init; }
    public Halves Squeeze { get; init; }
    public Halves Puff { get; init; }

    /// <summary>Pushes the jaw to screen left (x) and up (y).</summary>
    public Vector2 Jaw { get; init; }

    public Vector2 Nose { get; init; }

    public Lids LidsAt(float x) => new(
        Closed.At(x),
        Squint: 0.8f * Smile + 0.25f * Sad + 0.7f * Disgust + 1.3f * Squeeze.At(x) + 1.1f * Angry.At(x),
        Droop: 0.9f * Sad + 0.6f * Squeeze.At(x),
        Scowl: 0.7f * Angry.At(x) + 0.6f * Disgust + 0.5f * Squeeze.At(x));
}
