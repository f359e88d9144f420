namespace Glint.Engine.Tweens;

/// <summary>A tween that changes one thing.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<ValueTween, Action<float>> begin;
    Action<float> show = _ => { };
    bool isReversed;

    /// <param name="begin">Reads the start value, and returns what shows a given progress from there.</param>
    internal ValueTween(float duration, Func<ValueTween, Action<float>> begin) =>
        (Duration, this.begin) = (Math.Max(duration, 0), begin);

    internal bool IsRelative { get; private set; }

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Jumps to the end value now, and travels from there back to the present one.</summary>
    public ValueTween Reversed()
    {
        var forwards = begin(this);
        forwards(1);
        show = progress => forwards(1 - progress);
        isReversed = true;
        return this;
    }

    private protected override void OnBegin()
    {
        if (!isReversed) show = begin(this);
    }

    private protected override void Show(float progress, int laps) => show(progress + laps);
}
