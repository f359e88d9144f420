/*
 * Assembles the screen shown when a level ends and wires it to its view. Build makes one refs
 * object, and the builders for the post, the bonus and the rewards fill it as the tree grows, so
 * it is complete when Build returns. Most parts start hidden, and several share the same place, so
 * they are meant to be shown in turn.
 */
using Glint.Content.Effects;
using static Glint.Content.Screens.ButtonStyle;

namespace Glint.Content.Screens;

/// <summary>The customer's post, and under it whatever the level has brought.</summary>
public static partial class LevelEndScreen
{
    /// <summary>
    /// Heights from the middle of the 800-high canvas: a button 76 high at -338 ends 24 above the
    /// bottom edge, and the card of the next tool at -214 ends 34 above that button.
    /// </summary>
    const float ButtonY = -338, RewardsY = -214;

    public static SceneObject Build(LevelEndView view)
    {
        var refs = view.refs = new();
        refs.m_ToolIcons = ToolIcons.ByUnlock;

        var content = Ui.Screen("Content",
            VipBonus(refs).Keep(out refs.vipBonusCashContainer).Hidden(),
            Ui.Ribbon(Pink, "DAY 1", y: 298, width: 250).Keep(out refs.m_DayText),
            Post(refs).At(0, 52).Keep(out refs.m_InstaPost),
            Fx.ConfettiCannons(Ui.Width).Keep(out refs.m_ConffetiParticle).Hidden(),
            Fx.DollarRain(Ui.Width).Keep(out refs.m_MoneyShowerParticle).Hidden(),
            BonusPanel(refs.m_BonusRewardView = new()).Hidden(),
            NextTool(refs.m_ToolProgressView = new()).At(0, RewardsY).Hidden(),
            RewardsBar(refs.m_LevelEndRewardsBarView = new()).At(0, RewardsY).Hidden(),
            Ui.Button(Green, "DONE", y: ButtonY, height: 76).Keep(out refs.m_DoneButton).Keep(out refs.m_buttonText)
                .Holding(Ui.Title("Last customer of the day!", y: 53, size: 16).Keep(out refs.m_contextualText))
                    .Hidden(),
            SpareButton(Green, "COLLECT", -105).Keep(out refs.m_CollectButton),
            SpareButton(ButtonStyle.Gold, "BONUS", 105).Keep(out refs.m_AdsButton),
            CurrencyBar.Build(refs.m_CashAnimation = new()));

        // Ordered from back to front, with the flash over everything. The blocker stops the
        // pointer whichever background is shown. The view sits on the outer object, which is not
        // hidden along with m_UIObject inside it.
        return Ui.Screen("Level end",
            Ui.Screen("Screen",
                Ui.Blocker(),
                Ui.Screen("Blur").With(new ScreenBlur { Tint = Colour.Hex(0xA24BD8, 0.6f) }).Keep(out refs.m_BlurScreen)
                    .Hidden(),
                Ui.Backdrop(0x8F5CF0, 0xB455DC, 0xF0509F).Holding(Ui.Rays(980, 60, strength: 0.22f, turning: 0))
                    .Keep(out refs.m_NonBlurScreen).Hidden(),
                content.Keep(out view.m_UIContainer),
                Ui.Screen("Flash").With(new UiImage()).Keep(out refs.m_Flash).Hidden())
            .With(refs).Keep(out view.m_UIObject).Hidden()).With(view);
    }

    /// <summary>
    /// Two of these at -105 and 105, each 190 wide, leave a gap of 20. They overlap DONE, which
    /// lies between them at the same height.
    /// </summary>
    static SceneObject SpareButton(ButtonStyle style, string text, float x) =>
        Ui.Button(style, text, x, ButtonY, 190, 70).RestingAt(0.35f).Hidden();
}
