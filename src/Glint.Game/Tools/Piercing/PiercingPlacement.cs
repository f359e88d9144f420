/*
 * Maps a body part to what the rest of the game keys on it: the scene object that holds its spots,
 * the marker indexes a level lists for it, and the jewellery offered for it. The members are
 * extensions of the enum and of LevelData, hold no state, and only choose by the part's value, so
 * they can be called at any time. Markers are kept per part, while trays are shared by parts of
 * the same kind.
 */
namespace Glint.Game.Tools.Piercing;

/// <summary>A body part that can be pierced. Left and right are the customer's own.</summary>
public enum PiercingPlacement { k_leftEar, k_rightEar, k_leftEyebrow, k_rightEyebrow, k_nose, k_upperLip, k_lowerLip }

/// <summary>
/// A part added to the enum needs its own arms here: without them GroupName and MarkersOf treat it
/// as the lower lip, and TrayItemsFor offers nothing.
/// </summary>
public static class PiercingPlacements
{
    extension(PiercingPlacement part)
    {
        public bool IsEar => part is PiercingPlacement.k_leftEar or PiercingPlacement.k_rightEar;

        public bool IsBrow => part is PiercingPlacement.k_leftEyebrow or PiercingPlacement.k_rightEyebrow;

        /// <summary>The name of the object that holds this part's spots.</summary>
        public string GroupName => part switch
        {
            PiercingPlacement.k_leftEar => "LeftEar",
            PiercingPlacement.k_rightEar => "RightEar",
            PiercingPlacement.k_leftEyebrow => "LeftEyebrow",
            PiercingPlacement.k_rightEyebrow => "RightEyebrow",
            PiercingPlacement.k_nose => "Nose",
            PiercingPlacement.k_upperLip => "UpperLip",
            _ => "LowerLip",
        };
    }

    extension(LevelData level)
    {
        /// <summary>The indexes of the spots that the level wants marked on a body part.</summary>
        public int[] MarkersOf(PiercingPlacement part) => part switch
        {
            PiercingPlacement.k_leftEar => level.LeftEarMarkers,
            PiercingPlacement.k_rightEar => level.RightEarMarkers,
            PiercingPlacement.k_leftEyebrow => level.LeftBrowMarkers,
            PiercingPlacement.k_rightEyebrow => level.RightBrowMarkers,
            PiercingPlacement.k_nose => level.NoseMarkers,
            PiercingPlacement.k_upperLip => level.UpperLipMarkers,
            _ => level.LowerLipMarkers,
        };

        // Both sides share one tray, and so do both lips: the left and the right ear each get
        // itemsInTrayForEar. A value outside the enum gets an empty array instead of an exception.
        public EaringDataNew[] TrayItemsFor(PiercingPlacement part) => part switch
        {
            PiercingPlacement.k_leftEar or PiercingPlacement.k_rightEar => level.itemsInTrayForEar,
            PiercingPlacement.k_leftEyebrow or PiercingPlacement.k_rightEyebrow => level.itemsInTrayForEye,
            PiercingPlacement.k_nose => level.itemsInTrayForNose,
            PiercingPlacement.k_upperLip or PiercingPlacement.k_lowerLip => level.itemsInTrayForLip,
            _ => [],
        };
    }
}
