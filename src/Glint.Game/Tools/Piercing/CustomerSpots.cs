using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Game.Tools.Piercing;

/// <summary>The piercing spots of the customer in the chair, by body part.</summary>
public static class CustomerSpots
{
    /// <summary>The order in which spots are marked, and later given their jewellery.</summary>
    public static readonly PiercingPlacement[] WorkOrder =
        [k_leftEar, k_rightEar, k_rightEyebrow, k_leftEyebrow, k_nose, k_upperLip];

    public static readonly PiercingPlacement[] Ears = [k_leftEar, k_rightEar];

    /// <summary>In the order in which the curved needle takes them.</summary>
    public static readonly PiercingPlacement[] Face = [k_nose, k_upperLip, k_leftEyebrow, k_rightEyebrow];

    public static IEnumerable<PiercingPoint> All => Of(WorkOrder);

    public static PiercingPoint[] Of(PiercingPlacement part) => part switch
    {
        k_leftEar => GameConst.CurrentCharacter.leftEarPoints,
        k_rightEar => GameConst.CurrentCharacter.rightEarPoints,
        k_leftEyebrow => GameConst.CurrentCharacter.leftEyebrowPoints,
        k_rightEyebrow => GameConst.CurrentCharacter.rightEyebrowPoints,
        k_nose => GameConst.CurrentCharacter.nosePoints,
        k_upperLip => GameConst.CurrentCharacter.upperLipPoints,
        _ => [],
    };

    public static IEnumerable<PiercingPoint> Of(PiercingPlacement[] parts) => parts.SelectMany(Of);

    /// <summary>The first spot of these parts that the current tool may still act on.</summary>
    public static PiercingPoint? FirstOpen(PiercingPlacement[] parts) =>
        Of(parts).FirstOrDefault(spot => spot.isPierceable);

    public static PiercingPlacement PartOf(PiercingPoint spot) => WorkOrder.First(part => Of(part).Contains(spot));

    /// <summary>Shows the ear spots that are in play, and lets the open ones be touched.</summary>
    public static void RefreshEars()
    {
        foreach (var spot in Of(Ears)) spot.SetColliderState();
    }
}
