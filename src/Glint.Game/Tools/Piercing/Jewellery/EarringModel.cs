/*
 * Fits an earring in timed steps: a routine opens the clasp, moves and tilts the jewel, then
 * closes the clasp, clicks and pulses. Its waits add up to 0.3 + 0.5 + 0.2 = 1 s before the click.
 * The placement is kept in a field because the routine and Tilt read it later.
 */
using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Game.Tools.Piercing;

/// <summary>A ring, hoop or drop, which opens its clasp to go in.</summary>
public class EarringModel : JewelModel
{
    const float ClaspTime = 0.3f;

    static readonly Vector3 ClaspOpening = new(0.025f, 0.05f, 0);

    public SceneObject? clip;
    public Vector3 clip_StartPos, clip_EndPos;

    /// <summary>An inner pivot that moves to <see cref="centerOffset"/> as the earring is fitted.</summary>
    public SceneObject? center;

    public Vector3 centerOffset;
    public PiercingPlacement earringPlacement;

    protected override float TurnRate => 10;

    public override void FitTo(PiercingPoint point, PiercingPlacement placement) =>
        handleEarRingAnimation(point, placement);

    public void handleEarRingAnimation(PiercingPoint point, PiercingPlacement placement)
    {
        earringPlacement = placement;
        // Stops AdjustFace from turning the jewel towards its look target while the tilt tween
        // runs.
        adjustFace = false;
        StartRoutine(Routine_HandleAnim(point));
    }

    /// <summary>Opens the clasp, or closes it again.</summary>
    public void AdjustClip(bool check)
    {
        if (clip is null) return;

        // The closed position is recorded on opening, so a closing call needs an opening one
        // before it.
        if (check) (clip_StartPos, clip_EndPos) = (clip.LocalPosition, clip.LocalPosition + ClaspOpening);
        clip.TweenLocalPosition(check ? clip_EndPos : clip_StartPos, ClaspTime);
    }

    IEnumerator<Wait> Routine_HandleAnim(PiercingPoint point)
    {
        AdjustClip(true);
        yield return Wait.Seconds(ClaspTime);

        // Ears and the lower lip keep the jewel's size and a depth of 0.025; other parts shrink it
        // and use 0.005.
        var isOnFace = !earringPlacement.IsEar && earringPlacement != k_lowerLip;
        FlyTo(point.Object, isOnFace ? 0.005f : 0.025f);
        center?.TweenLocalPosition(centerOffset, FitTime);
        if (Tilt(point.pIndex) is { } tilt) Object.TweenLocalRotation(Object.LocalEuler + tilt, FitTime);
        if (isOnFace)
        {
            var shrink = earringPlacement.IsBrow ? 0.75f : 0.6f;
            Object.TweenScale(Object.LocalScale * shrink, FitTime).WithEase(Ease.Linear);
        }

        yield return Wait.Seconds(FitTime);

        AdjustClip(false);
        yield return Wait.Seconds(PulseTime);

        Click();
        var scale = Object.LocalScale;
        Object.TweenScale(scale * 1.3f, PulseTime).WithEase(Ease.OutSine);
        Object.TweenScale(scale, PulseTime).WithEase(Ease.InSine);
        HapticsController.HeavyHapticImpact();
    }

    /// <summary>
    /// The result is added to the current angles. Ears, the lower lip and nose spots 0 and 2 reach
    /// the last case, while null leaves upper lip spot 1 untilted.
    /// </summary>
    Vector3? Tilt(int spot) => (earringPlacement, spot) switch
    {
        (k_leftEyebrow, _) => new(-20, -10, 0),
        (k_rightEyebrow, _) => new(-20, 45, 0),
        (k_nose, 1) => new(-30, 0, 0),
        (k_upperLip, 0) => new(-10, -15, 0),
        (k_upperLip, 2) => new(-10, 15, 0),
        (k_upperLip, _) => null,
        _ => new(-15, 0, 0),
    };
}
