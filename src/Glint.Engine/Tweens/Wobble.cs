namespace Glint.Engine.Tweens;

/// <summary>Motions that leave a value and come back to it.</summary>
public static class Wobble
{
    /// <summary>Springs out by <paramref name="punch"/> and settles.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far the back swings go, from 0 (only to the start) to 1.</param>
    public static ValueTween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Swings(vibrato, duration);
        return Through(get, set, duration, swings, growing: true,
            i => punch * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));
    }

    /// <summary>Jitters within <paramref name="strength"/> on each axis.</summary>
    /// <param name="randomness">Degrees by which each jolt may stray from reversing the last.</param>
    public static ValueTween Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration,
        int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var swings = Swings(vibrato, duration);
        var heading = Rng.Range(0f, 360f);
        return Through(get, set, duration, swings, fadeOut, i =>
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var direction = Rotations.Euler(0, Rng.Range(-randomness, randomness), heading).Rotate(Vector3.UnitX);
            return direction * strength * (fadeOut ? 1 - (float)i / swings : 1);
        });
    }

    static int Swings(int vibrato, float duration) => Math.Max((int)(vibrato * duration), 2);

    /// <summary>Visits an offset per swing, the last being zero. Growing swings take longer and longer.</summary>
    static ValueTween Through(
        Func<Vector3> get, Action<Vector3> set, float duration, int swings, bool growing, Func<int, Vector3> offset)
    {
        Vector3[] stops = [default, .. Enumerable.Range(0, swings - 1).Select(offset), default];
        float TimeOf(int stop) => growing ? stop * (stop + 1f) / (swings * (swings + 1)) : (float)stop / swings;

        return Tweening.Custom(duration, () =>
        {
            var rest = get();
            return t =>
            {
                var i = 0;
                while (i < swings - 1 && t > TimeOf(i + 1)) i++;
                var along = Ease.OutQuad.At(Maths.InverseLerp(TimeOf(i), TimeOf(i + 1), t));
                set(rest + Vector3.Lerp(stops[i], stops[i + 1], along));
            };
        }).WithEase(Ease.Linear);
    }
}
