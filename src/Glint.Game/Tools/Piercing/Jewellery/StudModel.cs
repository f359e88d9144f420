/*
 * Fits a stud by starting its tweens in one call, with delays in place of a routine. The flight,
 * turn, shrink and inner part's move share the first 0.5 s; the click and a pulse follow.
 */
using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Game.Tools.Piercing;

public class StudModel : JewelModel
{
    const float FittedScale = 0.6f, ProudOfSkin = -0.0325f;

    /// <summary>The gun's index for this stud among the tray's templates.</summary>
    public int Index;

    /// <summary>An inner part that moves to <see cref="placementOffset"/> as the stud is fitted.</summary>
    public SceneObject? obj;

    public Vector3 placementOffset;

    protected override float TurnRate => 3;

    public override void FitTo(PiercingPoint point, PiercingPlacement placement) =>
        handleStudAnimation(point, placement);

    public void handleStudAnimation(PiercingPoint point, PiercingPlacement earringPlacement)
    {
        adjustFace = false;
        var standsProud = earringPlacement.IsBrow || earringPlacement == k_nose;
        FlyTo(point.marker, standsProud ? ProudOfSkin : 0);
        if (FittedAngles(earringPlacement, point.pIndex) is { } angles) Object.TweenLocalRotation(angles, FitTime);

        // Worked out before the tweens start, so they agree on the end size: from 1, the stud
        // shrinks to 0.6, swells to 0.75 by 0.7 s and is back at 0.6 by 0.9 s.
        var scale = Object.LocalScale * FittedScale;
        Object.TweenScale(scale, FitTime).OnComplete(Click);
        Object.TweenScale(scale * 1.25f, PulseTime).WithDelay(FitTime);
        Object.TweenScale(scale, PulseTime).WithDelay(FitTime + PulseTime);
        obj?.TweenLocalPosition(placementOffset, FitTime);
    }

    /// <summary>
    /// These are final angles, not offsets. Null keeps the carried rotation, whereas the zero for
    /// nose spot 1 turns the stud straight.
    /// </summary>
    static Vector3? FittedAngles(PiercingPlacement placement, int spot) => (placement, spot) switch
    {
        (k_leftEyebrow, _) => new(-10, -20, 0),
        (k_rightEyebrow, _) => new(-10, 20, 0),
        (k_nose, 0) => new(0, 20, 0),
        (k_nose, 1) => Vector3.Zero,
        (k_nose, 2) => new(0, -20, 0),
        (k_upperLip, 0) => new(-20, 20, 0),
        (k_upperLip, 2) => new(-20, -20, 0),
        _ => null,
    };
}
