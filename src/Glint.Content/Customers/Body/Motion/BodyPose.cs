namespace Glint.Content.Customers;

/// <summary>
/// The controls of a pose, three numbers each; angles are degrees. From <see cref="Foot"/> on there is one per
/// side, always written as if for the right (x is outward), so one line can pose both.
/// </summary>
enum Control
{
    /// <summary>Offset of the pelvis from standing.</summary>
    Hips,

    /// <summary>Pitch (forward), yaw (to the right) and roll (to the left), in model space.</summary>
    Pelvis,

    /// <summary>As <see cref="Pelvis"/>; the spine takes the mean of the two.</summary>
    Chest,

    /// <summary>As <see cref="Pelvis"/>; the neck takes the mean of chest and head.</summary>
    Head,

    /// <summary>Smile, open mouth and sadness, 0 to 1, for the head's blend shapes.</summary>
    Face,

    /// <summary>In x: 1 when she is out of the chair, and keeps in front of it whichever way she turns.</summary>
    Afoot,

    /// <summary>The spot under the ankle of the flat foot; y is its lift off the floor.</summary>
    Foot,

    /// <summary>Heel raise (negative raises the toes), toe-out, and extra knee-out.</summary>
    Ankle,

    /// <summary>The wrist, as a point of the standing body that is carried by the anchor.</summary>
    Hand,

    /// <summary>How far the hand follows the pelvis and the head instead of the chest; shrug angle.</summary>
    Anchor,

    /// <summary>Where the elbow points.</summary>
    Elbow,

    /// <summary>Where the hand points. Shorter vectors blend toward a straight wrist.</summary>
    Point,

    /// <summary>Where the palm faces.</summary>
    Palm,

    /// <summary>Curl of the index finger and of the other three (1 is a fist), and spread.</summary>
    Grip,

    /// <summary>In x: how far the middle finger joins the index in a V.</summary>
    Vee,

    /// <summary>Angles: across the palm, away from the fingers, and bend of the tip.</summary>
    Thumb,
}

[Copied]
sealed class BodyPose
{
    const int PerSide = Control.Thumb - Control.Foot + 1;
    public const int TrackCount = (int)Control.Foot + 2 * PerSide;

    public Vector3[] Values { get; } = new Vector3[TrackCount];

    public Vector3 this[Control control, Side side = Side.Right] => Values[TrackOf(control, side)];

    public static int TrackOf(Control control, Side side) =>
        (int)control + (side == Side.Left && control >= Control.Foot ? PerSide : 0);

    public static Control ControlOf(int track) => (Control)(track > (int)Control.Thumb ? track - PerSide : track);
}
