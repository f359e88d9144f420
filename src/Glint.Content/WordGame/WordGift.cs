/*
 * Makes the gift box that sits on the level complete popup's progress bar, together with its three
 * clips. Build nests the box and lid in turned objects under one called Wobble, and hands the
 * animator and lid to the popup. The clips move just that outer object, through the Wobble method,
 * so the shake stays in the plane of the screen whatever the tilt within.
 */
using Glint.Content.Tools;
using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

/// <summary>The little gift box at the end of a category's progress bar.</summary>
static class WordGift
{
    const float UnitsPerCentimetre = 5, Middle = 4.6f, LidRestY = -23;

    /// <summary>
    /// Made at the first Build and shared by later ones, as the lid is.
    /// </summary>
    static readonly Lazy<Model> Box = new(() => Sized(CounterProps.GiftBox()).ToModel());
    /// <summary>
    /// The shape goes up by 23 and its object down by 23, so the lid rests in place but has its
    /// origin at y -23.
    /// </summary>
    static readonly Lazy<Model> Lid = new(() => Sized(CounterProps.GiftLid()).Up(-LidRestY).ToModel());

    static readonly Clip Filling = new("GiftPackFillerAnimation", 0.6f, (pose, time) =>
    {
        // Rises from 0 to 1 at 0.3 seconds and returns to 0 at 0.6, so the clip starts and ends at
        // rest, with a peak size of 1.18.
        var swell = MathF.Sin(time / 0.6f * MathF.PI);
        Wobble(pose, 9 * swell * MathF.Sin(time * 26), 1 + 0.18f * swell);
    });

    static readonly Clip Opening = new("GiftPackOpenAnim", 2.5f, (pose, time) =>
    {
        // Builds up over 0.6 seconds, holds until 0.9 and is gone by 1.05. Meanwhile the box grows
        // to 1.35 in the first second, then shrinks to nothing between 2.25 and 2.5.
        var shiver = Maths.Ramp(0, 0.6f, time) * Maths.Ramp(1.05f, 0.9f, time);
        var size = (1 + 0.35f * Maths.Ramp(0, 1, time)) * Maths.Ramp(2.5f, 2.25f, time);
        Wobble(pose, 13 * shiver * MathF.Sin(time * 40), size);
    });

    public static SceneObject Build(LevelCompletePopup popup)
    {
        popup.giftBoxAnimator = new(new Clip("Resting", 0, (pose, _) => Wobble(pose, 0, 1)), Filling, Opening);
        return new SceneObject("Gift").With(popup.giftBoxAnimator).Holding(
            new SceneObject("Wobble").Holding(new SceneObject("Tilt").Turned(-17, 0, 0).Holding(
                new SceneObject("Lid upwards").Turned(-90, 32, 0).Holding(
                    Box.Value.ToObject("Box"),
                    Lid.Value.ToObject("Lid").At(0, LidRestY).Keep(out popup.giftBoxlidObject)))));
    }

    static void Wobble(ClipPose pose, float degrees, float scale)
    {
        // The name must match the object made in Build.
        pose.Turn(pose["Wobble"], 0, 0, degrees);
        pose.Scale(pose["Wobble"], scale);
    }

    // The game raises the lid along its +z.
    static Shape Sized(Shape part) => part.Up(-Middle).Scale(UnitsPerCentimetre).TurnX(90);
}
