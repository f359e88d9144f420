namespace Glint.Engine.Animation;

/// <summary>
/// Plays clips on its object and those below it, after the frame's updates and tweens. While it is disabled it keeps
/// its place, and leaves the pose for other code to move.
/// </summary>
public sealed class Animator : Component
{
    static readonly List<Animator> running = [];

    [Copied] ClipLayer[] layers = [];
    [Copied] Playback[] playing = [];
    [Copied] float[] weights = [];
    [Copied] Dictionary<string, int> parameters = [];
    readonly List<ClipEvent> passed = [];
    ClipPose? pose;

    public Animator() { }

    /// <summary>One layer without transitions. The first clip plays from the start.</summary>
    public Animator(params Clip[] clips) : this(new ClipLayer("Base", clips)) { }

    public Animator(params ClipLayer[] layers)
    {
        this.layers = layers;
        playing = [.. layers.Select(layer => new Playback { Clip = layer.Clips[0] })];
        weights = [.. layers.Select(layer => layer.Weight)];
    }

    public float Speed { get; set; } = 1;

    public IReadOnlyList<ClipLayer> Layers => layers;

    /// <summary>The clip that a layer is playing or fading to.</summary>
    public Clip Current(int layer = 0) => playing[layer].Clip;

    /// <summary>How many times over that clip has played; it goes on rising past the end.</summary>
    public float Progress(int layer = 0) => Current(layer).Length > 0 ? playing[layer].Time / Current(layer).Length : 1;

    /// <param name="from">Where to start, as a fraction of the clip.</param>
    public void Play(string state, int layer = 0, float from = 0) => CrossFadeSeconds(state, 0, layer, from);

    /// <param name="fraction">The fade's length, as a fraction of the clip that is being left.</param>
    public void CrossFade(string state, float fraction, int layer = 0, float from = 0) =>
        CrossFadeSeconds(state, HasLayer(layer) ? fraction * Current(layer).Length : 0, layer, from);

    /// <summary>A state that does not exist is reported, and changes nothing.</summary>
    public void CrossFadeSeconds(string state, float seconds, int layer = 0, float from = 0)
    {
        if (!HasLayer(layer) || Array.Find(layers[layer].Clips, clip => clip.Name == state) is not { } clip)
        {
            Log.Warning($"{this} has no state {state} on layer {layer}.");
            return;
        }

        var outgoing = seconds > 0 ? playing[layer] : null;
        playing[layer] = new() { Clip = clip, Time = from * clip.Length, Outgoing = outgoing, FadeSeconds = seconds };
    }

    /// <summary>The index of the layer of that name, or -1.</summary>
    public int LayerIndex(string name) => Array.FindIndex(layers, layer => layer.Name == name);

    public void SetLayerWeight(int layer, float weight)
    {
        if (HasLayer(layer)) weights[layer] = Maths.Clamp01(weight);
    }

    /// <param name="unset">What a parameter reads as until it is first set.</param>
    public int GetInt(string name, int unset = 0) => parameters.GetValueOrDefault(name, unset);

    public void SetInt(string name, int value) => parameters[name] = value;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Moves on and poses at once. The game loop calls this every frame.</summary>
    public void Advance(float seconds)
    {
        pose ??= new(Object);
        for (var layer = 0; layer < layers.Length; layer++)
        {
            TakeTransition(layer);
            playing[layer].Advance(seconds * Speed, passed);
            if (weights[layer] > 0) playing[layer].Sample(pose, weights[layer]);
        }

        pose.Apply();
        ClipEvent[] events = [.. passed];
        passed.Clear();
        foreach (var clipEvent in events) Object.Tell(clipEvent.Method, clipEvent.Arguments);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in running.ToArray())
        {
            if (animator.IsRunning) Log.Guard(animator, static one => one.Advance(Time.Delta));
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    bool HasLayer(int layer) => layer >= 0 && layer < layers.Length;

    void TakeTransition(int layer)
    {
        if (Array.Find(layers[layer].Transitions, Applies) is not { } taken) return;

        if (taken.Trigger is not null) SetBool(taken.Trigger, false);
        CrossFadeSeconds(taken.To, taken.Seconds, layer);

        bool Applies(ClipTransition transition) =>
            (transition.From is null
                ? transition.Trigger is not null || transition.To != Current(layer).Name
                : transition.From == Current(layer).Name)
            && (!transition.AtEnd || playing[layer].HasEnded)
            && (transition.Trigger is null || GetBool(transition.Trigger))
            && (transition.When is null || transition.When(this));
    }
}
