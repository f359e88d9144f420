/*
 * Maps a tween's progress to eased progress. At splits an ease into a form and a family, then gets
 * the out and in-out forms by mirroring the family's In curve, so each family needs only one
 * formula.
 */
namespace Glint.Engine.Tweens;

/// <summary>After the first, these come in threes (in, out, in-out), which <see cref="Easing"/> relies on.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t)
    {
        // The ends are returned exactly because some curves miss them: InExpo at 0 would give
        // 2^-10, not 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Maths.Clamp01(t);

        // InOutQuad has the value 6, so form is 5 % 3 = 2 and family is 6 - 2 = 4, which is
        // InQuad.
        var form = (int)(ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
    };

    /// <summary>A fall and three ever smaller rebounds, each a parabola.</summary>
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring parabolas meet at 1: at x = 1 the second gives 0.25 + 1 - 0.25.
        var (apex, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return (x - apex) * (x - apex) + 1 - height;
    }
}
