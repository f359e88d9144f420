/*
 * Builds the gift screen around a 3D box that is drawn among the flat controls. Box and Lid are
 * made once and shared, and Prepare can force that work before the screen is needed. Build nests
 * the models in named objects, which the Idle and Open clips find by those names, so names must
 * change in both places. The lid is moved in two ways at once: the view moves its outer object,
 * while FlyingLid holds the model back and the Open clip lifts it.
 */
using Glint.Content.Effects;
using Glint.Content.Tools;

namespace Glint.Content.Screens;

/// <summary>A gift box that bounces, shivers, and lets a skinned tool out.</summary>
public static class GiftScreen
{
    const float BoxY = -10, UnitsPerCentimetre = 11.5f, BoxMiddle = 4.2f, LidLift = 23;

    /// <summary>The game moves the prize by a few units, which are this long on the canvas.</summary>
    const float PrizeUnit = 52;

    static readonly Lazy<Model> Box = new(() => Sized(CounterProps.GiftBox()).ToModel());
    /// <summary>
    /// FlyingLid adds the same LidLift when it measures the flight, so the shift here and the sum
    /// there have to agree.
    /// </summary>
    static readonly Lazy<Model> Lid = new(() => Sized(CounterProps.GiftLid()).Forward(LidLift).ToModel());

    static readonly Clip Idle = new("GiftpackAnim", 3, (pose, time) =>
    {
        // One full turn takes the clip's 3 seconds, so the loop has no jump. At 0.75 seconds the
        // sway is at its full 14 degrees and the nod is 0.
        var (sway, nod) = MathF.SinCos(time / 3 * MathF.Tau);
        pose.Turn(pose["Wobble"], 0, 14 * sway, 3 * nod);
        // The scale and the lid are written though they don't change, which clears what the Open
        // clip leaves behind.
        pose.Scale(pose["Wobble"], 1);
        pose.Move(pose["Loose lid"], Vector3.Zero);
    }) { Loops = true };

    // It shivers ever harder and crouches, then springs up as the lid goes.
    static readonly Clip Open = new("GiftpackOpenAnim", 1, (pose, time) =>
    {
        // The crouch reaches 0.2 at 0.78, which scales the box to (1.1, 0.8, 1.1). By 0.95 it is
        // -0.06, a stretch to (0.97, 1.06, 0.97).
        var crouch = 0.2f * Maths.Ramp(0.3f, 0.78f, time) - 0.26f * Maths.Ramp(0.8f, 0.95f, time);
        // The swing grows with time, and the ramp with its bounds reversed brings it back to 0 at
        // the end.
        pose.Turn(pose["Wobble"], 0, 0, 10 * MathF.Sin(time * 44) * time * Maths.Ramp(1, 0.85f, time));
        pose.Scale(pose["Wobble"], new Vector3(1 + crouch / 2, 1 - crouch, 1 + crouch / 2));
        // The ramp runs on to 1.1 though the clip lasts 1, so the lid is still on its way up when
        // the clip ends.
        pose.Move(pose["Loose lid"], -Vector3.UnitZ * 45 * Maths.Ramp(0.82f, 1.1f, time));
    });

    /// <summary>
    /// Reading the values builds both models now. Without this call the first Build does it.
    /// </summary>
    public static void Prepare() => _ = (Box.Value, Lid.Value);

    public static SceneObject Build(GiftPackView view)
    {
        var refs = view.m_Refs = new GiftPackViewRefs();
        // The turns are nested so that they don't disturb one another: Wobble is animated, Tilt
        // leans the box towards the viewer, and "Lid downwards" points the lid's -z up the screen.
        var gift = new SceneObject("Gift").At(0, BoxY, -200).Keep(out refs.m_GiftBox).Holding(
            new SceneObject("Wobble").Holding(new SceneObject("Tilt").Turned(-17, 0, 0).Holding(
                new SceneObject("Lid downwards").Turned(90, 32, 0).Holding(
                    Box.Value.ToObject("Box"),
                    FlyingLid().Keep(out refs.m_GiftBoxLid)))));
        // The animator sits on the gift because the objects that the clips name lie beneath it.
        refs.m_GiftBoxAnimator = gift.OnLayer(Layers.UI).Add(new Animator(Idle, Open));

        // The object and its container are the same here, so hiding either hides the whole screen.
        view.m_UIObject = view.m_UIContainer = Ui.Screen("Gift pack",
            Ui.Screen("Blur").With(new ScreenBlur()).Keep(out refs.m_BlurScreen),
            Ui.Backdrop(0x1DBFC8, 0x2AA4E6, 0x3E6FE0).Tinted(Colour.White with { A = 0.9f }).Keep(out refs.m_BgImage),
            Ui.Group("Middle",
                Ui.Rays(980, 20),
                Ui.Glow(440, 20),
                Ui.Sparkles(390, 420, 7).At(0, 20),
                gift,
                Ui.Title("", y: -196, size: 40).With(new PopIn()).Keep(out refs.giftNameText))
                .Keep(out refs.m_MidSection),
            Ui.Group("Top",
                Ui.Ribbon(ButtonStyle.Violet, "GIFT PACK", y: 272),
                Ui.CloseButton(183, 358).Hidden().Keep(out refs.m_CloseButton)
                    .OnClick(view.OnCloseButtonClickEvent.Raise))
                .Keep(out refs.m_TopSection),
            Ui.Group("Bottom",
                Ui.Title("A new tool skin!", y: -246, size: 26).Keep(out refs.m_NewSkinText),
                Ui.Button(ButtonStyle.Green, "GET SKIN", y: -320).Keep(out refs.m_GetSkin),
                Spinners.Build(36).At(0, -378).Hidden().Keep(out refs.waitSpinner)).Keep(out refs.m_BottomSection))
            .With(refs).Hidden();
        // The prize and the confetti lie outside m_UIObject, so they don't start hidden with it.
        return Ui.Screen("Gift screen", view.m_UIObject,
            Ui.Group("Prize").Scaled(PrizeUnit).With(view),
            Fx.Confetti(size: 520).OnLayer(Layers.UI).At(0, 40).Keep(out refs.m_Confetti));
    }

    /// <summary>The game flings the lid ten screens up. The model trails behind, tumbling, to be seen going.</summary>
    static SceneObject FlyingLid()
    {
        const float ShareOfFlight = 0.16f, DegreesPerUnit = 0.05f;
        var trailing = new SceneObject("Trailing").Holding(Lid.Value.ToObject("Loose lid"));
        var lid = new SceneObject("Lid").Holding(trailing);
        return lid.With(new Follow(() =>
        {
            // A lid at z = -23 counts as closed, with nothing flown.
            var flown = lid.LocalPosition + Vector3.UnitZ * LidLift;
            // The model is pulled back by 84% of the flight and so shows 16% of it. A lid that has
            // flown 1000 units appears 160 away, turned by 50 degrees.
            trailing.LocalPosition = flown * (ShareOfFlight - 1);
            trailing.LocalEuler = new Vector3(0, 1, 1) * flown.Length() * DegreesPerUnit;
        }));
    }

    // The game raises the lid along its -z.
    static Shape Sized(Shape part) => part.Baked(0.8).Up(-BoxMiddle).Scale(UnitsPerCentimetre).TurnX(-90);
}
