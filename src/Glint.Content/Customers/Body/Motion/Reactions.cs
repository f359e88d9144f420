namespace Glint.Content.Customers;

/// <summary>How a customer gets up: delighted with her new look, or offended at being sent away.</summary>
static class Reactions
{
    const string StandUp = """
        0 seated
        .1 hand .9 7.55 1.45; anchor 1 0 0; point -.2 .15 .95; palm -.15 -1 0
        .18 hips 0 -2.22 -2.3; pelvis 18 0 0; chest 30 0 0; head 8 0 0; hand 1.2 7.6 1.25; anchor 1 0 0
        .38 hips 0 -1.15 -.95; pelvis 24 0 0; chest 26 0 0; head 6 0 0; hand 1.8 6.8 1.2; palm -.8 -.5 -.3
        .62 stand; chest -3 0 0; head -3 0 0
        """;

    /// <summary>
    /// In the order of their state numbers. Each is at its best, with its hands clear of the face and ears, when the
    /// picture is taken: 1.5 s in for the third and fourth, 2.5 s for the fifth and tenth, and 2 s for the rest. Men
    /// play the first, second, seventh, ninth and tenth.
    /// </summary>
    static readonly string[] DelightScripts =
    [
        // A wave, her other hand on her hip
        """
            .2 armOut.L; onHip.R; planted
            .45 waving.L; onRight; head -2 -4 8; face 1 .45 0; ankle.L 14 16 -14
            .65 hand.L 2.5 10.4 .9; point.L .5 1 0
            .85 hand.L 2.05 10.55 .9; point.L -.22 1 0
            1.05 hand.L 2.5 10.4 .9; point.L .5 1 0; head 0 -3 5
            1.3 hand.L 1.9 10.15 .7; point.L -.05 1 0
            1.6 hand.L 2.4 10.45 .9; point.L .35 1 0
            2.2 waving.L; onHip.R; onRight; head -1 -3 7; face 1 .25 0
            """,

        // A cheer
        """
            .14 armOut
            .3 fistIn; hips 0 -.6 -.25; pelvis 10 0 0; chest 13 0 0; head 9 0 0; face 1 .1 0; planted
            .45 hand 2.1 11.3 1.3; elbow 1 -1 .2; palm -1 0 .3
            .62 armUp; hips 0 .38 .2; pelvis 0 0 0; chest -7 0 0; head -10 0 0; ankle 34 8 0; face 1 .6 0
            .9 hips .1 -.16 0; ankle 0 8 0; hand 2.6 12.6 .8; chest 1 0 -3; head -1 0 -4
            1.25 victory; onLeft; head -3 0 -5; face 1 .45 0
            1.6 hand 1.35 10.4 1.2
            2.2 victory; onLeft; face 1 .25 0
            """,

        // A heart made of her hands, held to her right, clear of a pendant
        """
            .18 armOut; hips 0 -.05 0; planted
            .45 heart; upright; face 1 0 0
            .75 onRight; head 1 0 -9; face 1 .3 0; hand.R 1.5 9.8 1.85; hand.L -.02 9.8 1.85; ankle.L 18 10 -14
            1.1 hand.R 1.5 9.7 1.7; hand.L -.02 9.7 1.7
            1.4 hand.R 1.5 9.75 1.8; hand.L -.02 9.75 1.8; head 0 0 -6; face 1 .4 0
            2.2 heart; onRight; head 1 0 -9; face 1 .2 0
            """,

        // Hands under her chin
        """
            .18 armOut; planted
            .5 framing; upright; face 1 .1 0
            .8 onLeft; head -1 0 7; face 1 .35 0; ankle.R 18 10 -14
            1.4 onRight; head -1 0 -7; ankle.R 0 8 0
            2.2 framing; upright; face 1 .2 0
            """,

        // Showing off an ear
        """
            .2 armOut.R; hand.L 1.9 7.1 .2; planted
            .38 hand.R 1.75 9.2 1.5; palm.R -1 0 0; point.R 0 .2 0
            .6 atEar.R; onHip.L; onLeft; head 0 -16 7; face 1 0 0; ankle.R 16 18 -18
            .85 grip.R .32 .66 .2
            1.05 grip.R .1 .6 .2; head -3 -18 9
            1.25 atEar.R; grip.R .32 .66 .2; face 1 .1 0
            1.7 presenting.R; head -2 -4 6; face 1 .4 0
            2.4 presenting.R; onHip.L; onLeft; chest -3 -6 4
            """,

        // Hands on hips
        """
            .2 hand 1.9 7.2 .2; elbow .8 0 -.8; hips .08 -.06 0; planted
            .45 onHip; onLeft; hips -.4 0 0; pelvis 0 9 -8; head -6 -10 -7; face 1 .1 0; ankle.R 20 22 -24
            .75 onLeft; pelvis 0 8 -7; chest -4 -6 4; head -4 12 -5
            1.25 head -2 0 -7; face 1 .35 0
            2.2 onHip; onLeft; head -3 -4 -7; chest -3 -4 4
            """,

        // Thumbs up
        """
            .18 armOut; planted
            .4 fistIn; hips 0 -.2 0; head 6 0 0; face 1 0 0
            .65 thumbUp; hand 1.55 9.95 1.65; onRight; head -3 0 5; face 1 .45 0
            .95 hand 1.5 9.6 1.45; head 3 0 5
            1.25 hand 1.5 10 1.55; head -2 0 6
            2.2 thumbUp; onRight; face 1 .25 0
            """,

        // A V sign
        """
            .2 armOut.R; hand.L 1.9 7.1 .2; planted
            .55 peace.R; onHip.L; onLeft; head 0 0 -9; face 1 .4 0; ankle.R 22 10 -16
            .85 point.R -.15 1 0; hips -.2 -.1 0
            1.2 peace.R; onLeft; head -1 -3 -10
            2.2 peace.R; onHip.L; onLeft; face 1 .2 0
            """,

        // Applause, ending with her hands to one side, above the picture's caption
        """
            .18 armOut; planted
            .35 clapped; hand .7 8.9 1.7; face 1 .4 0
            .48 clapped; hips 0 -.08 0; head 2 0 3
            .62 hand .65 9 1.7; hips 0 0 0
            .76 clapped; hips 0 -.08 0; head 2 0 -3
            .9 hand .65 9 1.7; hips 0 0 0
            1.04 clapped; hips 0 -.08 0
            1.3 clapped; hand.R .99 9.35 1.65; hand.L -.61 9.35 1.65; onRight; head -2 0 6; face 1 .3 0
            2.2 clapped; hand.R .99 9.3 1.7; hand.L -.61 9.3 1.7; onRight
            """,

        // A little dance, with a flourish
        """
            .16 armOut; planted
            .35 fistIn; onRight; hips .35 -.25 0; hand.R 1.4 9.9 1.3; hand.L 1.3 8.4 1.3; face 1 .4 0
            .52 hips 0 0 0
            .7 onLeft; hips -.35 -.25 0; hand.L 1.4 9.9 1.3; hand.R 1.3 8.4 1.3
            .87 hips 0 0 0
            1.05 onRight; hips .35 -.25 0; hand.R 1.4 9.9 1.3; hand.L 1.3 8.4 1.3
            1.3 fistIn; upright
            1.6 presenting; anchor 0 0 5; onLeft; chest -5 -4 3; head -2 0 -6; face 1 .45 0
            2.4 presenting; onLeft; face 1 .25 0
            """,
    ];

    /// <summary>
    /// How the hand with a ring or a bracelet changes: up from her hip, and its back to the camera where she would
    /// show her palm, which would hide the stone of a ring.
    /// </summary>
    static readonly (string Plain, string ShowingOff)[] HandWithGift =
    [
        ("onHip.R", "flaunt.R"), ("onHip;", "onHip.L; flaunt.R;"),
        ("presenting.R", "presenting.R; palm.R -.6 .4 -.8"), ("presenting;", "presenting; palm.R -.6 .4 -.8;"),
    ];

    public static readonly Choreography[] Delights = [.. DelightScripts.Select(Delight)];

    /// <summary>
    /// The same, for a customer with a new ring or bracelet, which she wears on her right hand: that hand is held up
    /// where the picture can show it close without losing her face, with the gift towards the camera.
    /// </summary>
    public static readonly Choreography[] ShowingOffHand = [.. DelightScripts.Select(ShowingOff)];

    /// <summary>Fists down, and a stamp of the foot.</summary>
    public static readonly Choreography Tantrum = Offence("""
        .15 fist; hand 1.75 6.7 -.3; anchor 0 0 9; chest 6 0 0; head 8 0 0; planted; hips .15 0 0
        .35 foot.L .45 .7 .4; ankle.L 20 8 0; hips .25 0 0; hand 1.8 7.3 .2; face 0 .4 1
        .48 planted; hips 0 -.2 0; hand 1.8 6.5 -.4; head 12 0 0
        .65 head 6 14 0; face 0 0 1
        .8 head 6 -14 0
        1 stand; fist; head 4 10 0
        """);

    /// <summary>A raised palm, and her face turned away.</summary>
    public static readonly Choreography Snub = Offence("""
        .15 armOut.L; hand.R 1.9 7.1 .2; planted
        .42 halt.L; onHip.R; onRight; chest -6 8 -3; head -10 32 4; face 0 0 .7
        .8 halt.L; onHip.R; onRight; head -14 36 6
        1.1 stand; head -16 10 0
        """);

    static Choreography ShowingOff(string script) =>
        Delight(HandWithGift.Aggregate(script, (text, change) => text.Replace(change.Plain, change.ShowingOff)));

    static Choreography Delight(string script) => new(3.6f, loops: false, "0 face 1 0 0", StandUp, script, ".5 stand");

    static Choreography Offence(string script) => new(1.72f, loops: false, "0 face 0 0 .6", StandUp, script);
}
