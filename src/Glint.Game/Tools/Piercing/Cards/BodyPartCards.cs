/*
 * Gives the body part cards the place, roll and size at which the base class's Show pops them up.
 * A null pose leaves the card inactive and unfilled.
 */
using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Game.Tools.Piercing;

public class EarPiercingIndicator : PiercingIndicator
{
    /// <summary>
    /// For the right ear this becomes x -75, roll 15 and an x scale of -1.4.
    /// </summary>
    static readonly CardPose Left = new(75, -260, -15, 1.4f);

    protected override CardPose? PoseFor(PiercingPlacement placement) =>
        placement switch { k_leftEar => Left, k_rightEar => Left.OtherSide, _ => null };
}

public class EyebrowPiercingIndicator : PiercingIndicator
{
    static readonly CardPose Left = new(75, -240, -15, 2);

    protected override CardPose? PoseFor(PiercingPlacement placement) =>
        placement switch { k_leftEyebrow => Left, k_rightEyebrow => Left.OtherSide, _ => null };
}

public class NosePiercingIndicator : PiercingIndicator
{
    protected override CardPose? PoseFor(PiercingPlacement placement) =>
        placement == k_nose ? new(50, -425, -25, 2) : null;
}

public class LipsPiercingIndicator : PiercingIndicator
{
    static readonly CardPose Upper = new(80, -470, -25, 2);

    protected override float FaintAlpha => 30 / 255f;

    /// <summary>
    /// The lower lip keeps x at 80 and roll at -25; only the drawing flips.
    /// </summary>
    protected override CardPose? PoseFor(PiercingPlacement placement) =>
        placement switch { k_upperLip => Upper, k_lowerLip => Upper with { IsMirrored = true }, _ => null };
}
