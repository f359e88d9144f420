/*
 * Films particle effects as rows of six stills. Take groups them into sheets, and Film puts an
 * effect on the stage, plays it, and stops at six moments to photograph it. Film runs only as its
 * pictures are asked for, so the effects of a sheet play one after another, and each is destroyed
 * once its last picture has been taken.
 */
using Glint.Content.Effects;

namespace Glint.Workbench.Shots;

/// <summary>Every particle effect as it unfolds, over skin and over the studio's walls.</summary>
sealed class EffectsShots : ShotSet
{
    const int Moments = 6;

    static readonly Photo OnSkin = new()
    {
        Yaw = 0, Centre = Vector3.Zero, Size = 0.7f, Width = 250, Height = 250, Background = Colour.Hex(0xE9A88A),
    };

    /// <summary>
    /// Only the framing and the backdrop differ from OnSkin; the yaw and the centre carry over.
    /// </summary>
    static readonly Photo WholeScreen = OnSkin with
    {
        Size = 0.5f / GameScreen.Aspect, Width = 324, Height = 576, Background = Colour.Hex(0xD9A8E0),
    };

    protected override void Take()
    {
        SaveSheet("confetti",
        [
            .. Film(Fx.Confetti(1), 1.8f, WholeScreen),
            .. Film(Fx.ConfettiCannons(1), 3, WholeScreen),
        ], Moments);
        SaveSheet("riches",
        [
            .. Film(Fx.DollarRain(1), 3, WholeScreen),
            .. Film(Fx.LikeBurst(1), 1.8f, OnSkin with { Width = 324, Height = 324 }),
            .. Film(Fx.VipBurst(1), 1.5f, OnSkin with { Width = 324, Height = 324 }),
        ], Moments);
        SaveSheet("sparkles",
        [
            .. Film(Fx.Stars(1), 0.7f, OnSkin),
            .. Film(Fx.Shimmer(1), 1, OnSkin),
            .. Film(Fx.Sparkles(1), 2, OnSkin),
            .. Film(Fx.Tick(1), 0.8f, OnSkin),
            .. Film(Fx.Hearts(1).At(0, -0.4f), 3, OnSkin),
            .. Film(Fx.Gathering(1, Stage.Add(new SceneObject("Goal").At(0.6f, 0.6f))), 1.1f, OnSkin),
        ], Moments);
        SaveSheet("matter",
        [
            .. Film(Fx.SprayMist(1, new(1, 0.4f, 0)).At(-0.5f, -0.2f), 0.8f, OnSkin),
            .. Film(Fx.Bits(0.05f, Colour.Hex(0xE8B830)).At(0, 0.3f), 0.8f, OnSkin),
            .. Film(Fx.Hairs(0.12f, Fx.NewHairMaterial()).At(0, 0.4f), 0.8f, OnSkin),
            .. Film(Fx.Puff(1), 0.8f, OnSkin),
            .. Film(Fx.GoldenTrail(0.25f).At(-0.6f, -0.3f), 1, OnSkin, drift: new(1.2f, 0.7f, 0)),
        ], Moments);
    }

    /// <summary>
    /// The drift is in units a second, for effects that show only when moved, such as a trail; by
    /// default the effect stays put.
    /// </summary>
    static IEnumerable<(string, Texture)> Film(SceneObject effect, float seconds, Photo photo, Vector3 drift = default)
    {
        Stage.Add(effect).Get<ParticleEmitter>().Play();
        var start = Time.Now;
        // Starting at a half puts each picture in the middle of its sixth: 1.8 seconds are shown
        // at about 0.15, 0.45 and so on to 1.65. This skips the empty start and the faded end.
        for (var moment = 0.5f; moment < Moments; moment++)
        {
            // Each turn moves the effect by one frame's share of the drift and then runs the game
            // on. The caption gives the time actually reached, which may lie a little past the
            // moment aimed at.
            for (; Time.Now - start < seconds * moment / Moments; RunFrames())
                effect.Position += drift / Time.FrameRate;
            yield return ($"{effect.Name}, {Time.Now - start:0.0} s", photo.Of(effect));
        }

        effect.DestroyNow();
    }
}
