/*
 * Builds the panel that asks for a rating: a beating smiley with two hearts, a row of stars, and
 * buttons to accept or decline. Build stores the controls in new refs and hides the root. The
 * Heartbeat clip finds its targets by the names that Build gives the images, so these have to
 * match.
 */
namespace Glint.Content.Screens;

public static class RateUsScreen
{
    const int Stars = 5;

    static readonly Clip Heartbeat = new("HeartAnimation", 1.2f, (pose, time) =>
    {
        // The angle makes one full turn in 1.2 seconds, the clip's length, so the loop closes
        // smoothly.
        var turn = time / 1.2f * MathF.Tau;
        // Taking the absolute value makes the smiley swell twice in a turn, up to 1.07, while it
        // tilts once to each side.
        pose.Scale(pose["Smiley"], 1 + 0.07f * MathF.Abs(MathF.Sin(turn)));
        pose.Turn(pose["Smiley"], 0, 0, 6 * MathF.Sin(turn));
        // The hearts beat in opposition: while one grows to 1.1 the other shrinks to 0.6.
        pose.Scale(pose["Left heart"], 0.85f + 0.25f * MathF.Sin(turn));
        pose.Scale(pose["Right heart"], 0.85f - 0.25f * MathF.Sin(turn));
    }) { Loops = true };

    public static SceneObject Build(RateUsView view)
    {
        var refs = view.m_Refs = new RateUsViewRefs();
        // The spinner lies on the same spot as "No, thanks".
        view.m_UIContainer = Ui.Panel("Panel", 376, 470,
            Ui.Ribbon(ButtonStyle.Pink, "RATE US", y: 225, width: 280),
            Ui.Group("Delight",
                    Ui.Image(Sprites.Heart, 48, -104, 22).Named("Left heart").Tilted(18),
                    Ui.Image(Sprites.Heart, 48, 104, 22).Named("Right heart").Tilted(-18),
                    Ui.Image(Sprites.EmoticonLove, 124).Named("Smiley"))
                .At(0, 116).With(new Animator(Heartbeat)).Keep(out refs.m_SmileyAnimator),
            Ui.Text("Enjoying your studio?", y: 28, size: 26),
            Ui.Group("Stars", Enumerable.Range(0, Stars).Select(Star)).At(0, -26),
            Ui.Button(ButtonStyle.Green, "RATE", y: -108, width: 250, height: 74).Keep(out refs.m_AcceptButton),
            Ui.HotSpot("No thanks", 200, 48).At(0, -178).Keep(out refs.m_NoThanksButton)
                .Holding(Ui.Text("No, thanks", size: 21).Tinted(Ui.Muted)),
            Spinners.Build(36).At(0, -178).Keep(out refs.m_SpinnerObject)).At(0, -10);
        return view.m_UIObject = Ui.Screen("Rate us", Ui.Dimmer(), view.m_UIContainer).With(refs, view).Hidden();
    }

    /// <summary>
    /// The middle star has index 2, so five stars run from -120 to 120. They pop in from left to
    /// right, 0.09 apart, from 0.2 to 0.56. Another number of stars needs another middle.
    /// </summary>
    static SceneObject Star(int index) =>
        Ui.Image(Sprites.Named("star"), 56, (index - 2) * 60).With(new PopIn { Delay = 0.2f + 0.09f * index });
}
