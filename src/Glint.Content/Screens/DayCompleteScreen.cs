/*
 * Builds the screen that shows the day's tips: a turning jar amid rays and floating cash, a ribbon
 * above it and the buttons below. Build makes one refs object, shares it with the view, and has
 * Keep store each piece in it as the tree is put together. Prepare makes the jar's model ahead of
 * time, and GameScene lists it among its preparations.
 */
using Glint.Content.Effects;
using Glint.Content.Tools;
using static Glint.Content.Screens.ButtonStyle;

namespace Glint.Content.Screens;

public static class DayCompleteScreen
{
    /// <summary>
    /// Shared by the jar and the rays behind it, so that they stay centred on each other.
    /// </summary>
    const float JarY = 36;

    /// <summary>
    /// Made once, by whichever of Prepare and Build asks first.
    /// </summary>
    static readonly Lazy<Model> Jar = new(() => CounterProps.TipJar().Centred().ToModel());

    public static void Prepare() => _ = Jar.Value;

    public static SceneObject Build(DayCompletedView view)
    {
        // This must come first, as the Keep calls below write into it.
        var refs = view.m_Refs = new();
        var content = Ui.Screen("Content",
            Ui.Group("Middle",
                Ui.Group("Glory", Ui.Rays(980, turning: 0).Keep(out refs.m_RaysObject), Ui.Glow(430), FloatingCash())
                    .At(0, JarY).Keep(out refs.m_CashEffectObject),
                Fx.ConfettiCannons(Ui.Width).Keep(out refs.m_Confetti),
                Ui.Group("Tips",
                    TipJar(refs).At(0, JarY),
                    Ui.Title("TODAY'S TIPS", y: -150, size: 23),
                    Ui.Pill(250, 68,
                        Ui.Reward("$0", 22, 1, width: 170).Keep(out refs.m_CashText),
                        Ui.Image(Sprites.Cash, 88, -108)).At(8, -206)).Keep(out refs.m_CashContainer))
                .Keep(out refs.m_MidSection),
            Ui.Ribbon(Pink, "DAY 1 COMPLETE!", y: 274, width: 430).Keep(out refs.m_TopSection)
                .Keep(out refs.m_DayCompleteText),
            Ui.Group("Bottom",
                Ui.Button(Green, "COLLECT").Keep(out refs.m_AdCollectButton),
                Ui.Button(Grey, "No thanks", y: -54, width: 120, height: 34).Keep(out refs.m_NoThanksButton),
                Spinner.Build(52).Keep(out refs.m_LoadingSpinner)).At(0, -327).Keep(out refs.m_BottomSection));

        // Only the inner screen starts hidden; the outer object, which carries the view, does not.
        return Ui.Screen("Day complete",
            Ui.Screen("Screen",
                Ui.Screen("Blur").With(new ScreenBlur()).Keep(out refs.m_BlurScreen).Hidden(),
                Ui.Backdrop(0x35ACF7, 0x5B8CF0, 0x8A58E6).Keep(out refs.m_BgImage),
                content.Keep(out view.m_UIContainer))
            .With(refs).Keep(out view.m_UIObject).Hidden()).With(view);
    }

    /// <summary>Leaning towards the player, so that the coins show through its mouth as it turns.</summary>
    static SceneObject TipJar(DayCompletedViewRefs refs)
    {
        // The turntable sits inside the lean, so turning it spins the jar about its own axis while
        // the tilt towards the player holds. The UI layer set below is the one that the screens'
        // camera draws.
        refs.m_JarContainer = new SceneObject("Turntable").Holding(Jar.Value.ToObject("Jar").Turned(0, 180, 0));

        // Clear glass is lost against the sky. The jar is round, so one drawn outline fits it at every angle.
        return Ui.Group("Tip jar",
            Ui.Image(Sprites.Named("jar-glass"), 280, y: -30).Shadowed(),
            new SceneObject("Lean").Holding(refs.m_JarContainer).Turned(-12, 0, 0).Scaled(26).OnLayer(Layers.UI),
            Ui.Image(Sprites.Named("jar-shine"), 280, y: -30)).Tilted(4);
    }

    static SceneObject FloatingCash()
    {
        (Sprite Picture, float Size, float X, float Y)[] pieces =
        [
            (Sprites.Coin, 52, -160, 70), (Sprites.Cash, 74, 160, 104),
            (Sprites.Cash, 62, -166, -76), (Sprites.Coin, 44, 164, -46),
        ];
        // The index sets the pieces apart: their tilts are 20, 3, -14 and -31, and their phases 0,
        // 0.3, 0.6 and 0.9, so they don't bob in step.
        return Ui.Group("Cash", pieces.Select((piece, i) =>
                Ui.Image(piece.Picture, piece.Size, piece.X, piece.Y).Tilted(20 - i * 17)
                    .With(new Bob { Phase = i * 0.3f })))
            .Holding(Ui.Sparkles(400, 380, 7));
    }
}
