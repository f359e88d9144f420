/*
 * Gives the choreography scripts a vocabulary of poses, written in the same entry syntax as the
 * scripts themselves. Choreography.Key looks up any entry that is a single word and applies the
 * text found here at the same moment, which lets a pose be built from other poses: seated, for
 * instance, brings in sitting and onLap, and onLap brings in flatHand. A side given by the caller
 * passes down to entries that name none, while an entry's own .L or .R wins, so heart places both
 * hands even if it is asked for on one side.
 */
namespace Glint.Content.Customers;

/// <summary>Whole and partial poses that clips refer to by name. See <see cref="Control"/> for the numbers.</summary>
static class NamedPoses
{
    /// <summary>
    /// Entries are applied from left to right and a later one replaces an earlier one for the same
    /// control. So presenting takes all of waving, then moves the hand from 2.25 10.5 .9 to 1.15
    /// 9.95 1.1 and swaps openHand for flatHand, but keeps waving's anchor. Put a borrowed pose
    /// before its corrections, or it will undo them. A pose must not lead back to itself, since the
    /// lookup would recurse without end. Names are matched by exact case, unlike those of controls,
    /// and an unknown name throws. A control that is left out keeps whatever was set before.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> All = new Dictionary<string, string>
    {
        // Trunk and legs.
        ["stand"] = "upright; planted; armDown; afoot 1 0 0",
        ["upright"] = "hips 0 0 0; pelvis 0 0 0; chest 0 0 0; head 0 0 0",
        ["planted"] = "foot .45 0 0; ankle 0 8 0",
        ["onRight"] = "hips .3 0 0; pelvis 0 -5 5.5; chest -2 3 -3; head 0 2 4",
        ["onLeft"] = "hips -.3 0 0; pelvis 0 5 -5.5; chest -2 -3 3; head 0 -2 -4",
        ["sitting"] = "hips 0 -2.26 -2.5; pelvis -6 0 0; chest 2 0 0; head 0 0 0",
        ["seated"] = "sitting; foot .45 0 0; ankle 0 8 -8; onLap; afoot 0 0 0",

        // Hands.
        ["softHand"] = "grip .17 .3 -.15; vee 0 0 0; thumb 20 -12 10",
        ["flatHand"] = "grip .08 .12 -.1; vee 0 0 0; thumb 0 -16 5",
        ["openHand"] = "grip -.04 -.02 .75; vee 0 0 0; thumb -5 4 -8",
        ["fist"] = "grip 1 1 0; vee 0 0 0; thumb 42 -8 45",

        // Arms.
        ["armDown"] = """
            hand 1.66 6.42 .25; anchor 0 0 0; elbow .15 0 -1; point .12 -.3 0; palm -1 0 -.35; softHand
            """,
        ["armOut"] = "hand 2 7.3 1.5; anchor 0 0 0; elbow .4 -.5 -1; point 0 0 0; palm -1 -.2 0; softHand",
        ["onLap"] = """
            hand .78 7.1 1.45; anchor 1 0 0; elbow .6 0 -1; point -.2 -.28 .95; palm -.15 -1 -.2; flatHand
            """,
        ["onHip"] = """
            hand 1.22 7.68 -.12; anchor 1 0 3; elbow 1 0 -.35; point -.35 -.5 .8; palm -.85 -.5 -.4
            grip .2 .22 .3; thumb 10 10 0
            """,
        ["waving"] = "hand 2.25 10.5 .9; anchor 0 0 0; elbow .6 -1 0; point .1 1 0; palm -.15 0 1; openHand",
        ["fistIn"] = "hand 1.05 9.3 1.45; anchor 0 0 0; elbow .4 -1 -.2; point 0 0 0; palm -1 0 -.3; fist",
        ["armUp"] = "hand 2.85 13.3 .65; anchor 0 0 0; elbow 1 -.3 .3; point 0 0 0; palm -.4 0 1; openHand",
        ["heart"] = """
            hand.R 1.5 9.7 1.75; hand.L -.02 9.7 1.75; anchor 0 0 3; elbow .45 -1 0; point -.42 1 .1; palm -1 -.4 0
            grip .5 .5 0; thumb 72 52 -8
            """,
        ["atEar"] = """
            hand 1.3 10.4 .62; anchor 0 1 0; elbow .7 -1 .3; point -.3 1 -.3; palm -1 -.2 0
            grip .2 .62 .2; thumb 30 -10 10
            """,
        ["thumbUp"] = """
            hand 1.5 9.6 1.5; anchor 0 0 0; elbow .5 -1 -.2; point -.3 .25 .9; palm -1 0 -.3
            grip 1 1 0; thumb -8 38 -25
            """,
        ["peace"] = """
            hand 1.65 9.7 1.35; anchor 0 0 0; elbow .5 -1 .1; point .25 1 0; palm -.1 0 1
            grip 0 1 0; vee 1 0 0; thumb 62 -10 40
            """,
        ["framing"] = """
            hand .42 9.9 1.25; anchor 0 0 4; elbow .25 -1 .3; point .85 .6 -.15; palm -.5 .85 -.1; flatHand
            """,
        ["clapped"] = "hand .19 9 1.75; anchor 0 0 0; elbow .7 -1 0; point -.04 .8 .55; palm -1 0 0; flatHand",
        ["victory"] = "hand 1.25 10.1 1.25; anchor 0 0 0; elbow .5 -1 0; point .15 1 .2; palm -.4 0 -.9; fist",
        ["presenting"] = "waving; hand 1.15 9.95 1.1; elbow .4 -1 .2; point .55 .85 0; palm -.6 .4 .8; flatHand",
        ["flaunt"] = "hand 1.65 9.85 1.45; anchor 0 0 0; elbow .55 -1 -.1; point -.35 1 .1; palm -.25 0 -1; flatHand",
        ["halt"] = "hand 1.3 9.6 2.1; anchor 0 0 0; elbow .5 -1 0; point .1 1 .1; palm 0 0 1; openHand",
        ["offering"] = "phone; hand .75 8.95 2.75; point -.2 .3 .95; palm 0 1 -.1",
        ["showing"] = "phone; hand 1.7 9.75 1.35; elbow .6 -1 0; point .5 .9 0; palm -.15 0 1",
        ["phone"] = """
            hand .72 8.55 1.9; anchor 0 0 0; elbow .4 -1 -.3; point -.55 .75 .35; palm -.1 .35 -.95
            grip .02 .06 .1; thumb 25 6 15
            """,
    };
}
