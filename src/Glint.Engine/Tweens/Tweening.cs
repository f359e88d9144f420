namespace Glint.Engine.Tweens;

/// <summary>Makes tweens of plain values, and runs all tweens in the order in which they were made.</summary>
public static class Tweening
{
    static readonly List<Tween> tweens = [];

    public static int Count => tweens.Count(IsIndependent);

    public static ValueTween To(Func<float> get, Action<float> set, float end, float duration) =>
        Between(get, set, end, duration, float.Lerp, (a, b) => a + b);

    public static ValueTween To(Func<int> get, Action<int> set, int end, float duration) =>
        Between(get, set, end, duration, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), (a, b) => a + b);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Between(get, set, end, duration, Vector2.Lerp, Vector2.Add);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Between(get, set, end, duration, Vector3.Lerp, Vector3.Add);

    public static ValueTween To(Func<Colour> get, Action<Colour> set, Colour end, float duration) =>
        Between(get, set, end, duration, Colour.Lerp, (a, b) => a + b);

    /// <summary>A tween of anything. As it begins, the function returns what shows each progress, 0 to 1.</summary>
    public static ValueTween Custom(float duration, Func<Action<float>> begin) => new(duration, _ => begin());

    /// <summary>Calls back after a delay, unless killed first.</summary>
    public static ValueTween After(float seconds, Action? callback) =>
        Custom(seconds, () => _ => { }).OnComplete(callback);

    /// <summary>True while the target has a tween, even a paused or delayed one, outside any sequence.</summary>
    public static bool IsTweening(object target) => tweens.Exists(tween => Targets(tween, target) && !tween.IsComplete);

    public static void Kill(object? target, bool complete = false) =>
        tweens.FindAll(tween => Targets(tween, target)).ForEach(tween => tween.Kill(complete));

    public static void Complete(object? target) =>
        tweens.FindAll(tween => Targets(tween, target)).ForEach(tween => tween.Complete());

    public static void KillAll(bool complete = false) =>
        tweens.FindAll(IsIndependent).ForEach(tween => tween.Kill(complete));

    internal static void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Tweens made by the callbacks of others take their first step on the next frame.</summary>
    internal static void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsIndependent(tweens[i])) tweens[i].Advance(seconds);
        }

        tweens.RemoveAll(tween => !IsIndependent(tween));
    }

    internal static void Reset() => tweens.Clear();

    static bool IsIndependent(Tween tween) => tween is { IsAlive: true, Owner: null };

    static bool Targets(Tween tween, object? target) => IsIndependent(tween) && target?.Equals(tween.Target) == true;

    static ValueTween Between<T>(
        Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, Func<T, T, T> add) =>
        new(duration, tween =>
        {
            var from = get();
            var to = tween.IsRelative ? add(from, end) : end;
            return progress => set(progress == 1 ? to : lerp(from, to, progress));
        });
}
