/*
 * Holds the looping motions for waiting, freezing, posing for the portrait and the word game, as
 * scripts that Choreography parses once at start-up. A script's first line overlays a whole pose
 * on the default stand, and later lines key only the controls that move. The end of a loop needs
 * no closing line, since Choreography repeats the keys a loop earlier and later.
 */
namespace Glint.Content.Customers;

/// <summary>What a customer does while she waits.</summary>
static class Idles
{
    /// <summary>Square to the camera, for the tools to work on.</summary>
    public static readonly Choreography Still = Loop(1, "0 seated; face 0 0 0");

    /// <summary>For the before picture: polite, and not yet delighted.</summary>
    public static readonly Choreography Portrait = Loop(1, "0 onRight; head 1 9 3; chest -1 12 -2; face .2 0 0");

    /// <summary>
    /// Her weight is on the right from 0 to 2 s and on the left from 2.9 to 4.2 s; repeating a pose
    /// at both ends of a stretch holds it. The remaining 0.8 s carries her back to the first line.
    /// </summary>
    public static readonly Choreography Standing = Loop(5, """
        0 onRight; hand.L 1.42 6.55 .6; hand.R 1.72 6.42 0; face .7 0 0
        1.2 chest -3.5 3 -3; anchor 0 0 2
        2 onRight; hand.L 1.42 6.55 .6; hand.R 1.72 6.42 0; anchor 0 0 0
        2.9 onLeft; hand.R 1.45 6.55 .55; hand.L 1.72 6.42 .05
        3.6 chest -3.5 -3 3; anchor 0 0 2
        4.2 onLeft; hand.R 1.45 6.55 .55; hand.L 1.72 6.42 .05
        """);

    /// <summary>
    /// One slow breath. An entry replaces all three numbers, so anchor must repeat its 1, or the
    /// hands would leave the lap.
    /// </summary>
    public static readonly Choreography Calm = Loop(4, """
        0 seated; face .4 0 0
        1.7 chest 0 0 0; anchor 1 0 2.5; head -1.5 3 3; face .65 0 0
        """);

    /// <summary>
    /// The head key at .9 repeats the opening value to hold her still until the first glance. Each
    /// turn dips the head on the way, and the chest follows by about a third of the angle.
    /// </summary>
    public static readonly Choreography LookAround = Loop(6, """
        0 seated; face .45 0 0
        .9 head 0 0 0; chest 2 0 0
        1.1 head 3 12 0
        1.4 head -5 27 -3; chest 0 8 -1; face .5 0 0
        2.5 head -7 24 -5; chest 0 9 -1
        2.85 head 3 0 0; face .35 0 0
        3.3 head -4 -24 4; chest 1 -8 1; face .8 0 0
        4.4 head -2 -27 6; chest 1 -8 1
        5 head 1 0 0; chest 2 0 0
        """);

    /// <summary>
    /// Two taps of 0.6 s, with the head tipping to the other side on the second. A negative ankle X
    /// pivots on the heel, so only the toes lift.
    /// </summary>
    public static readonly Choreography TapFoot = Loop(1.2f, """
        0 seated; foot.R .4 0 .7; head 0 0 5; chest 2 2 -1.5; face .7 0 0
        .18 ankle.R -20 8 -8; grip.L -.2 -.15 .5
        .3 ankle.R 0 8 -8; head 4 0 0; grip.L .1 .12 .2
        .6 head 0 0 -5; chest 2 -2 1.5; ankle.R 0 8 -8
        .78 ankle.R -20 8 -8; grip.L -.2 -.15 .5
        .9 ankle.R 0 8 -8; head 4 0 0; grip.L .1 .12 .2
        """);

    /// <summary>
    /// The .R on phone passes to the entries inside that pose, so the left hand stays in her lap.
    /// </summary>
    public static readonly Choreography Texting = Loop(3.6f, """
        0 seated; phone.R; chest 5 3 0; head 13 5 -3; face .35 0 0
        .3 thumb.R 52 4 30
        .55 thumb.R 30 14 10
        .85 thumb.R 52 4 30
        1.1 thumb.R 30 14 10
        1.7 head 15 8 -4; face .4 0 0; chest 6 3 0; hand.R .72 8.55 1.9
        2 head 8 6 3; face 1 .4 0; chest 2 3 0; hand.R .72 8.67 1.9
        2.2 chest 4.5 3 0
        2.4 chest 2.5 3 0
        2.8 head 11 7 2; face .8 0 0
        """);

    // The word game: she is stuck, asks for help, hands over her phone, and watches.
    public static readonly Choreography Puzzled = Loop(3, """
        0 seated; phone.R; chest 5 3 0; head 13 5 -3; face 0 0 .45
        .4 thumb.R 52 4 30
        .7 thumb.R 30 14 10; head 14 6 -4
        1.3 head 11 3 9; face 0 0 .8; anchor.L 1 0 6
        1.7 head 12 10 7
        2 head 12 -2 6
        2.3 head 13 7 2; anchor.L 1 0 0
        """);

    /// <summary>
    /// The .6 and 1.8 keys match, so the raised phone sways out and back between them.
    /// </summary>
    public static readonly Choreography Asking = Loop(2.4f, """
        0 seated; showing.R; chest 3 -4 2; head 1 0 7; face .7 .1 0
        .6 hand.R 1.72 9.88 1.4
        1.2 hand.R 1.68 9.7 1.35; head 3 0 10; face .9 0 0
        1.8 hand.R 1.72 9.88 1.4
        """);

    /// <summary>
    /// Keyed only at 0, so she holds still and the length of the loop does not show.
    /// </summary>
    public static readonly Choreography Handing =
        Loop(1, "0 seated; offering.R; chest 7 -5 0; head 0 0 4; face .4 0 0");

    /// <summary>Leaves her face alone, so that she can smile at each word that is found.</summary>
    public static readonly Choreography Watching = Loop(4, """
        0 seated; chest 4 0 0; head 3 0 -3
        2 chest 2 0 0; anchor 1 0 2.5; head 1 2 4
        """);

    static Choreography Loop(float duration, string script) => new(duration, loops: true, script);
}
