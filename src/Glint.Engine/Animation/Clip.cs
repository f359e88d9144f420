namespace Glint.Engine.Animation;

/// <summary>
/// A named state of an <see cref="Animator"/>: a function that poses things for a time from 0 to its length, in
/// seconds. Unless it loops, it then holds its last pose. Clips keep no state, so animators may share them.
/// </summary>
public sealed record Clip(string Name, float Length, Action<ClipPose, float> Sample)
{
    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>A state that leaves everything as it is.</summary>
    public static Clip Empty(string name) => new(name, 0, (_, _) => { });
}

/// <summary>At that time, calls the method of that name on the components of the animator's object.</summary>
public sealed record ClipEvent(float Time, string Method, params object[] Arguments);

/// <summary>A cross-fade that starts by itself, once all the conditions that it sets hold.</summary>
/// <param name="From">Null for any state; without a trigger, any but the one that it leads to.</param>
public sealed record ClipTransition(string? From, string To, float Seconds = 0)
{
    /// <summary>Taking the transition uses the trigger up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the clip has played through once.</summary>
    public bool AtEnd { get; init; }
}

/// <summary>States of which one plays at a time, starting with the first. Later layers override earlier ones.</summary>
public sealed record ClipLayer(string Name, Clip[] Clips, params ClipTransition[] Transitions)
{
    public float Weight { get; init; } = 1;
}
