/*
 * Builds the parts of the level's end that show what was earned: the bonus bar, progress to the
 * next tool, the VIP total and the day's rewards. Each panel's builder fills the fields of the
 * view or refs it is given while it assembles the objects, so they are ready once it returns.
 * Three of them also attach that view to the object they return, while VipBonus only fills the
 * screen's shared refs.
 */
using static Glint.Content.Screens.ButtonStyle;

namespace Glint.Content.Screens;

public static partial class LevelEndScreen
{
    static SceneObject BonusPanel(LevelEndBonusRewardView panel)
    {
        var bar = Ui.Bar(Green, 340, 44, out panel.m_RewardFiller);
        // Taken from the fill, which is narrower than the track: 340 less two rims of 6.6 leaves
        // 326.8, so the amount sits about 114 left of the middle.
        var width = panel.m_RewardFiller.Rect.Width;
        panel.m_RewardFiller.Object.Holding(
            Ui.Group("Marker", Ui.Image(Sprites.BarMarker, 36, y: 40)).Anchored(Anchor.Left).Keep(out panel.incBar),
            Ui.Group("Amount",
                Ui.Title("$0", size: 26, width: 110, outline: Green.Outline).Keep(out panel.m_EarnedReward))
                .At(-width * 0.35f, 1));

        // EARN MAX, EARN x3, CONTINUE and the spinner share one spot, and the two Skip buttons
        // another, so only one of each should show at a time. CONTINUE rests at scale 0.34, with
        // its width stored as 280 / 0.34, about 824, to look the same size.
        return Ui.Screen("Bonus",
            Ui.Group("Bar",
                Ui.Title("BONUS", y: 46, size: 22),
                bar,
                Ui.Image(Sprites.Cash, 62, 168),
                Ui.Title("", 168, -40, size: 16, width: 80).Keep(out panel.m_TotalReward),
                Ui.Image(Sprites.Named("stamp-triple"), 46, 140, 8).Keep(out panel.m_2xEarned))
                .At(0, RewardsY - 16).With(new PopIn()),
            Ui.Button(ButtonStyle.Gold, "EARN MAX", y: ButtonY, height: 76).Keep(out panel.m_EarnMax),
            Ui.Button(ButtonStyle.Gold, "EARN x3", y: ButtonY, height: 76).Keep(out panel.m_Earn2x),
            Ui.Button(Green, "CONTINUE", y: ButtonY, height: 76).RestingAt(0.34f).Keep(out panel.m_Continue),
            Ui.Button(Grey, "Skip", 180, ButtonY, 70, 40).Keep(out panel.m_Skip),
            Ui.Button(Grey, "Skip", 180, ButtonY, 70, 40).Keep(out panel.m_Skip2x),
            Spinner.Build(52).At(0, ButtonY).Keep(out panel.waitSpinner)).With(panel);
    }

    static SceneObject NextTool(LevelEndToolProgressBarView view)
    {
        view.m_UnlockedToolIcons = ToolIcons.ByUnlock;
        // Made from the coloured icons, so those must be set first.
        view.m_LockedToolIcons = ToolIcons.InGrey(view.m_UnlockedToolIcons);
        // Follow copies the picture's fill amount to the bar, so progress is set on m_FillerImage
        // alone.
        return Ui.Card("Next tool", 360, 104,
                Ui.Image(Sprites.StepCurrent, 112, -128, 2).Shadowed().Holding(
                    Ui.Image(null, 80).Tinted(Colour.Hex(0xD2C3E2)).Keep(out view.m_EmptyImage).Holding(
                        Ui.Image(null, 80).Filled(Fill.BottomToTop, 0).Keep(out view.m_FillerImage))),
                Ui.Text("NEXT TOOL", 52, 35, size: 13, width: 220).Tinted(Ui.Muted),
                Ui.Text("", 52, 14, size: 23, width: 220).Keep(out view.m_ToolNameText),
                Ui.Bar(ButtonStyle.Gold, 220, 30, out var fill).At(52, -21)
                    .Holding(Ui.Title("0%", size: 17, width: 80).Keep(out view.m_ProgressPercentage)))
            .With(view, new PopIn(), new Follow(() => fill.FillAmount = view.m_FillerImage.FillAmount));
    }

    /// <summary>
    /// The cash rests at scale 3 yet looks as built, its font stored as 42 / 3 = 14. With turning
    /// at 0 the rays get no Spin of their own.
    /// </summary>
    static SceneObject VipBonus(LevelEndRefs refs) => Ui.Group("VIP bonus",
        Ui.Rays(420, strength: 0.6f, turning: 0).Keep(out refs.rays),
        Ui.Group("Banner",
            Ui.Pill(230, 66).At(0, -34),
            Ui.Ribbon(ButtonStyle.Gold, "VIP TOTAL", width: 300).Scaled(0.72f).At(0, 26))
                .Keep(out refs.bonusCashBanner),
        Amount(Sprites.Cash).RestingAt(3).Keep(out refs.totalCashEarnedFromVIPCustomer),
        Amount(Sprites.Diamond).Keep(out refs.diamondsEarnedFromVIPCustomer).Hidden()).At(0, RewardsY);

    static SceneObject Amount(Sprite icon) =>
        Ui.Reward("0", 22, -36, size: 42, width: 140).Holding(Ui.Image(icon, 72, -116));

    static SceneObject RewardsBar(LevelEndRewardsBarView bar)
    {
        (bar.giftIcon, bar.cashIcon) = (Sprites.Gift, Sprites.Cash);
        // A recipe, not a finished cell: each run makes a new view with its own bar and picture,
        // so cells share no state.
        bar.cellTemplate = new(() =>
        {
            var cell = new LevelEndBarCellView();
            return Ui.Bar(Pink, 72, 30, out cell.filler)
                .Holding(Ui.Image(null, 50, y: 38).Keep(out cell.reward)).With(cell);
        });
        return Ui.Row("Rewards of the day", 400, 40, 2).Keep(out bar.container).With(bar);
    }
}
