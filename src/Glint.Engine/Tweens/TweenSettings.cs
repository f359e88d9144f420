namespace Glint.Engine.Tweens;

/// <summary>Chained settings. A tween has one callback of each kind: setting another replaces it.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Without this a value tween eases out quadratically, and a sequence runs evenly.</summary>
        public T WithEase(Ease ease) => tween.WithEase(t => ease.At(t));

        public T WithEase(Func<float, float> curve) => Set(tween, () => tween.Curve = curve);

        public T WithDelay(float seconds) => Set(tween, () => tween.Delay = seconds);

        /// <summary>Plays this many times in all, or <see cref="Tween.Forever"/>.</summary>
        public T WithLoops(int loops, LoopStyle style = LoopStyle.Restart) =>
            Set(tween, () => (tween.Loops, tween.LoopStyle) = (loops, style));

        /// <summary>Names what the tween is found and killed by.</summary>
        public T For(object? target) =>
            Set(tween, () => (tween.Subject, tween.Target) = (tween.Subject ?? tween.Target, target));

        public T OnStart(Action? callback) => Set(tween, () => tween.Started = callback);

        public T OnUpdate(Action? callback) => Set(tween, () => tween.Updated = callback);

        public T OnComplete(Action? callback) => Set(tween, () => tween.Completed = callback);

        /// <summary>When the tween ends, completed or not, unless its target was destroyed.</summary>
        public T OnKill(Action? callback) => Set(tween, () => tween.Killed = callback);
    }

    static T Set<T>(T tween, Action change)
    {
        change();
        return tween;
    }
}
