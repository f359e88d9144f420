namespace Glint.Content.Customers;

/// <summary>Ways of getting to the chair and away from it. The origin is where the feet stand.</summary>
static class Walks
{
    /// <summary>How far a walk's feet carry her in a second of its script.</summary>
    public const float Speed = 7.5f;

    /// <summary>The moment at which one foot passes the other, which is how a walk begins and ends.</summary>
    public const float Passing = 0.21f;

    const string Legs = """
        0 foot .34 0 1.6; ankle -20 6 0; hips 0 -.065 0; pelvis 2 -8 0
        .01 foot .34 0 1.525
        .09 foot .34 0 .925; ankle 0 6 0; hips .08 -.05 0
        .2 hips .14 .01 0; pelvis 2 0 3.5
        .31 ankle 0 6 0
        .4 foot .34 0 -1.4; ankle 10 6 0; hips 0 -.065 0; pelvis 2 8 0
        .46 foot .34 0 -1.85
        .5 ankle 44 6 0; hips -.08 -.05 0
        .52 foot .38 .2 -2
        .6 foot .44 .36 -.75; ankle 32 6 0; hips -.14 .01 0; pelvis 2 0 -3.5
        .69 foot .4 .17 .95; ankle 0 6 0
        .765 foot .34 .06 1.68
        """;

    public static readonly Choreography Stroll = Walk("""
        0 hand 1.62 6.5 -.95; point .1 -.2 -.2; grip .25 .4 -.1; chest 0 5 0; head 0 0 0; face .6 0 0
        .09 head 1.2 0 .5
        .2 chest -1 0 -2; head -1.5 0 1.5
        .4 hand 1.45 6.72 1.3; point .15 -.1 .2; chest 0 -5 0; head 0 0 0
        .5 head 1.2 0 -.5
        .6 chest -1 0 2; head -1.5 0 -1.5
        """);

    /// <summary>A man's: feet apart and turned out, the hips quiet, and the swing in the shoulders.</summary>
    public static readonly Choreography Stride = Walk("""
        0 foot .52 0 1.6; ankle -22 12 0; pelvis 1 -3 0
        .01 foot .52 0 1.525
        .09 foot .52 0 .925; ankle 0 12 0; hips .05 -.09 0
        .2 hips .08 .02 0; pelvis 1 0 .8
        .31 ankle 0 12 0
        .4 foot .52 0 -1.4; ankle 10 12 0; pelvis 1 3 0
        .46 foot .52 0 -1.85
        .5 ankle 44 12 0; hips -.05 -.09 0
        .52 foot .55 .2 -2
        .6 foot .6 .32 -.75; ankle 28 12 0; hips -.08 .02 0; pelvis 1 0 -.8
        .69 foot .57 .17 .95; ankle 0 12 0
        .765 foot .52 .06 1.68
        0 hand 1.8 6.65 -1.2; elbow .5 0 -1; point 0 -.2 -.1; grip .55 .65 0; chest 4 10 0; head -1 0 0; face .5 0 0
        .2 chest 3 0 2; head -2 0 -1
        .4 hand 1.5 7.05 1.5; point -.1 -.1 .2; chest 4 -10 0; head -1 0 0
        .6 chest 3 0 -2; head -2 0 1
        """);

    public static readonly Choreography NoseInTheAir = Walk("""
        0 hand 1.95 6.7 -.7; point .9 -.2 0; palm 0 -1 0; chest -7 7 0; head -16 0 2; face 0 0 .6
        .4 hand 1.9 6.85 .8; chest -7 -7 0; head -16 0 -2
        """);

    public static readonly Choreography Stomp = Walk("""
        0 fist; hand 1.6 7.1 -1.2; anchor 0 0 8; chest 10 9 0; head 9 0 0; face 0 0 1
        .4 hand 1.3 7.9 1.5; chest 10 -9 0; head 9 0 0
        """);

    /// <summary>The game swings the root round; she pivots on one foot, and looks ahead of the turn.</summary>
    public static readonly Choreography Turn = new(0.5f, loops: false, """
        0 foot.R .2 0 0; ankle.R 12 6 0; foot.L .44 .3 -.4; ankle.L 30 6 0; head 0 25 0; chest 0 10 0; face .6 0 0
        .1 foot.L .5 .2 0; hand 1.85 6.6 .1
        .2 planted; hips 0 -.08 0; head 1 0 0
        .4 stand
        """);

    public static readonly Choreography SitDown = new(1, loops: false, """
        0 stand; face .6 0 0
        .12 planted; hips 0 -.12 -.15; chest 6 0 0; head 7 0 0
        .38 hips 0 -1.25 -1.35; pelvis 24 0 0; chest 30 0 0; head 12 0 0; hand 1.65 6.8 1.2; anchor .2 0 0
        .52 hand 1.3 7.6 1.3; anchor 1 0 0; point -.1 .1 .95; palm -.3 -1 0
        .62 hips 0 -2.3 -2.45; pelvis 10 0 0; chest 20 0 0; head 9 0 0; hand .95 7.55 1.25
        .8 seated; chest -2 0 0; head -2 0 0
        .92 seated; face .45 0 0
        """);

    static Choreography Walk(string upperBody) =>
        new(0.8f, loops: true, $"{Legs}\n{upperBody}") { Alternates = true };
}
