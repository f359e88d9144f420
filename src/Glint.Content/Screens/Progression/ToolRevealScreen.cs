/*
 * Assembles the scene tree of the reveal and wires its parts to the view. Build makes the refs
 * object first, then the widgets, where each Keep stores the part before it in a field of refs,
 * look or the view, and last returns a root that carries the view. The heading and the reveal are
 * siblings under that root and both start hidden, so either can be shown without the other.
 */
using Glint.Content.Effects;

namespace Glint.Content.Screens;

/// <summary>A new tool turning in front of rays, and the heading of the cabinet that it then flies into.</summary>
public static class ToolRevealScreen
{
    const float PrizeY = 30;

    /// <summary>The game pulses the unlock button up to a scale of 0.4.</summary>
    const float ButtonRest = 0.365f;

    public static SceneObject Build(ToolsUnlockView view)
    {
        var refs = view.m_Refs = new ToolsUnlockRefs();
        var look = new SetupToolUnlockButton();
        var unlock = Ui.Button(ButtonStyle.Green, "UNLOCK");
        // The title is found by position, as the button's first child, so a change in how buttons
        // are put together would hand the wrong rect to look.
        look.title = unlock.Children[0].Get<UiRect>();
        unlock.AddChild(Ui.Image(Sprites.Sparkle, 36, -100).Hidden().Keep(out look.rvIcon));

        var content = Ui.Screen("Content",
            Ui.Group("Middle",
                Ui.Rays(980, PrizeY, strength: 0.34f, turning: 0).Keep(out refs.m_Rays),
                Ui.Glow(460, PrizeY, strength: 0.55f),
                Ui.Sparkles(390, 420, 7).At(0, PrizeY),
                Fx.ConfettiCannons(Ui.Width).PlayingWhenShown().OnLayer(Layers.UI),
                Ui.Group("Tool").At(0, PrizeY, -160).Keep(out refs.m_IconContainer),
                Ui.Title("", y: -204, size: 40).Keep(out refs.m_UnlockToolNameText)).Keep(out refs.m_MidSection),
            Ui.Group("Top", Ui.Ribbon(ButtonStyle.Gold, "NEW TOOL!", y: 272)).Keep(out refs.m_TopSection),
            Ui.Group("Bottom",
                unlock.RestingAt(ButtonRest).At(0, -320).With(look).Keep(out refs.m_Unlock),
                Ui.Button(ButtonStyle.Grey, "SKIP", y: -378, width: 120, height: 36).Hidden().Keep(out refs.m_Skip),
                Spinners.Build(36).At(0, -378).Hidden().Keep(out refs.waitSpinner),
                Ui.Title("Tap to continue", y: -378, size: 20).Hidden().Keep(out view.tapToContinue))
                .Keep(out refs.m_BottomSection));
        // m_Skip is filled by a Keep inside the tree above, so this can't move ahead of the
        // building of content.
        look.skip = refs.m_Skip.Object;

        view.m_UIContainer = content;
        view.m_UIObject = Ui.Screen("Tool reveal",
            Ui.Backdrop(0x35176B, 0x6F3FD4, 0x6F3FD4, 0x35176B).Keep(out refs.m_BgImage), content).With(refs).Hidden();
        view.toolViewHeader = Ui.Ribbon(ButtonStyle.Pink, "MY TOOLS", width: 270)
            .Placed(225, 50).With(new PopIn()).Hidden();
        return Ui.Screen("Tool reveal screen", view.toolViewHeader, view.m_UIObject).With(view);
    }
}
