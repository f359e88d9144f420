/*
 * Follows the money, the pictures and the day's name from the end of a level to the next start.
 * Most tests play until GameManager reports the level's end, then overwrite the tally in Gameplay
 * before the bonus panel reads it, so that the amounts are known. The buttons are then pressed by
 * the playthrough's hand or by InstantClick, and the test compares the labels with the cash and
 * level number actually stored.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Screens;

public sealed class LevelEndTests : EngineTest
{
    /// <summary>
    /// Accuracy adds the cash times perfect over scored, at most the cash once, and jewellery adds
    /// what was earned. So 100 + 75 + 20 gives 195 out of 100 + 100 + 30. In the second row 67.5
    /// rounds up to 68. Nothing scored adds nothing, and 3 out of 2 counts as full.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 4, 20, 30, 195, 230)]
    [InlineData(45, 1, 2, 0, 0, 68, 90)]
    [InlineData(50, 0, 0, 0, 0, 50, 50)]
    [InlineData(50, 3, 2, 10, 10, 110, 110)]
    public void The_bonus_rewards_accuracy_and_jewellery_up_to_a_maximum(
        int cash, int perfect, int scored, int jewelsEarned, int jewelsOffered, int earned, int maximum) =>
        Assert.Equal(new(earned, maximum), CashBonus.For(cash, perfect, scored, jewelsEarned, jewelsOffered));

    /// <summary>Each level here pays 45, with 2 scored placements and 10 for the jewellery: 100 at the most.</summary>
    [Theory]
    [InlineData(3, 1, "EARN MAX", "$78", 100)]
    [InlineData(3, 2, "EARN x3", "$100", 300)]
    [InlineData(2, 1, "CONTINUE", "$78", 100)]
    public void Each_bonus_flow_pays_what_the_tag_shows(int level, int perfect, string offer, string counted, int paid)
    {
        // Stopping as soon as the flag rises leaves time to replace the tally before it is
        // counted.
        using var game = Playthrough.Start(level).PlayUntil(() => GameManager.Instance.isLevelEnd);
        var (play, refs) = (game.Gameplay, game.Manager.m_LevelEnd.refs);
        (play.LevelBonus, play.TotolBonusPoints, play.JewelaryBonus, play.TotalJewelaryBonus) = (perfect, 2, 10, 10);

        var panel = refs.m_BonusRewardView;
        game.WaitUntil(() => panel.Buttons.Any(button => button.IsRunning));
        // Single also fails if two offers are up at once.
        Assert.Equal(offer, panel.Buttons.Single(button => button.IsRunning).Object.Name);
        // One perfect placement out of two gives 45 + 22.5 + 10, which rounds to 78; two give the
        // full 100.
        Assert.Equal(counted, panel.m_EarnedReward.Text);

        game.PlayUntil(() => refs.m_DoneButton.IsRunning);
        // The tag already shows the payment while the cash is still 0, because the money is added
        // only when the button is used.
        Assert.Equal(($"${paid}", 0), (refs.m_EarneCashText.Text, game.Cash));
        game.PlayUntil(() => !refs.m_DoneButton.IsRunning);
        Assert.Equal((paid, level + 1), (game.Cash, game.LevelNumber));
    }

    [Fact]
    public void Each_level_s_pictures_let_go_of_the_last_level_s_as_they_replace_them()
    {
        using var game = Playthrough.Start(2);
        var refs = game.Manager.m_LevelEnd.refs;
        game.PlayUntil(() => refs.finalImage.Texture is not null);
        // Both textures are held here because the images will point to other ones after the next
        // level.
        var first = (Before: refs.initialImage.Texture!, After: refs.finalImage.Texture!);
        Assert.False(first.Before.IsDestroyed || first.After.IsDestroyed);

        game.FinishLevel().PlayUntil(() => refs.finalImage.Texture != first.After);

        Assert.True(first.Before.IsDestroyed && first.After.IsDestroyed);
        // The new pair must stay alive: only the textures that were replaced may be destroyed.
        Assert.False(refs.initialImage.Texture!.IsDestroyed || refs.finalImage.Texture!.IsDestroyed);
    }

    [Fact]
    public void An_offered_button_takes_no_click_until_it_has_swollen_and_settled()
    {
        using var game = Playthrough.Start(level: 3).PlayUntil(() => GameManager.Instance.isLevelEnd);
        var (play, panel) = (game.Gameplay, game.Manager.m_LevelEnd.refs.m_BonusRewardView);
        (play.LevelBonus, play.TotolBonusPoints, play.JewelaryBonus, play.TotalJewelaryBonus) = (1, 2, 10, 10);
        game.WaitUntil(() => panel.m_EarnMax.IsRunning);

        // The button is running but still swelling, so this click must change neither the offer
        // nor the amount.
        InstantClick(game, panel.m_EarnMax.Rect.ScreenCentre);
        game.Wait(0.5f);
        Assert.Equal((true, "$78"), (panel.m_EarnMax.IsRunning, panel.m_EarnedReward.Text));

        game.Wait(0.5f);
        // About a second after the button appeared the same click counts, and the offer is gone
        // half a second later.
        InstantClick(game, panel.m_EarnMax.Rect.ScreenCentre);
        game.Wait(0.5f);
        Assert.False(panel.m_EarnMax.IsRunning);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void The_last_customer_line_lasts_until_an_ordinary_level_hides_it(int from, bool isShownAtTheDaysEnd)
    {
        using var game = Playthrough.Start(level: from);
        var refs = game.Manager.m_LevelEnd.refs;
        // Both rows stop at the end of level 3. The second plays the ordinary level 2 first, which
        // hides the line, and level 3 does not bring it back.
        if (from == 2) game.FinishLevel();
        game.PlayUntil(() => refs.m_InstaPost.IsShowing);

        Assert.Equal(("NEXT", isShownAtTheDaysEnd), (refs.m_buttonText.Text, refs.m_contextualText.Object.Active));
    }

    [Fact]
    public void A_vip_pays_the_total_on_the_banner_and_leaves_the_level_number_alone()
    {
        using var game = Playthrough.Start(level: 8);
        var refs = game.Manager.m_LevelEnd.refs;
        game.PlayUntil(() => refs.m_DoneButton.IsRunning);
        Assert.Equal(("COLLECT", false), (refs.m_buttonText.Text, refs.m_contextualText.Object.Active));
        Assert.False(refs.m_ToolProgressView.IsRunning);

        game.Hand.Click(refs.m_DoneButton);
        // The cash must exceed the two fixed amounts, so a bonus that paid nothing would fail
        // here.
        Assert.True(game.Cash > 45 + 180, "The bonus bar adds to the level's cash.");
        Assert.Equal(($"{game.Cash}", 8), (refs.totalCashEarnedFromVIPCustomer.Text, game.LevelNumber));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hammering_every_button_pays_once_and_moves_on_one_level(int seed)
    {
        // One seed drives both the game and the choice of buttons, so a failing row can be run
        // again with the same taps.
        using var game = Playthrough.Start(new Launch { Level = 3, Seed = seed });
        var (end, day) = (game.Manager.m_LevelEnd, game.Manager.m_DayCompletedView);
        game.PlayUntil(() => game.Manager.isLevelEnd);

        var dice = new Random(seed);
        for (var taps = 0; !game.Manager.m_SaloonView.m_UIObject.IsShowing; taps++)
        {
            Assert.True(taps < 1000, "There is no way on.");
            var buttons = Stage.FindAll<UiButton>().FindAll(UiPointer.CanReach);
            // When no button can be reached, a fixed point is tapped instead, which also keeps the
            // index from being drawn from an empty list.
            InstantClick(game, buttons.Count > 0 ? buttons[dice.Next(buttons.Count)].Rect.ScreenCentre : new(540, 160));
        }

        var tips = 45 * day.m_RewardMultiplier;
        Assert.Equal(($"${tips}", "DAY 1 COMPLETE!"), (day.m_Refs.m_CashText.Text, day.m_Refs.m_DayCompleteText.Text));
        // The level's reward and the tips each appear once in the sum; a second payment or a
        // skipped level would break the pair.
        Assert.Equal((end.m_LevelCashReward + tips, 4), (game.Cash, game.LevelNumber));
        // Starting the next level shows that the hammering left the menu usable.
        game.StartLevel();
    }

    /// <summary>The last level of a day, the VIP who comes before the next, and that next level.</summary>
    [Fact]
    public void The_card_names_one_day_from_the_moment_it_shows_until_it_goes()
    {
        using var game = Playthrough.Start(level: 7);
        var label = game.Manager.m_LevelEnd.refs.m_DayText;
        foreach (var day in (string[])["DAY 2", "DAY 3", "DAY 3"])
        {
            List<string> shown = [];
            // Note comes first in the condition and returns true, so the label is sampled at each
            // check without affecting when play stops.
            game.PlayUntil(() => Note() && game.Manager.isLevelEnd, seconds: 900);
            game.PlayUntil(() => Note() && game.StartButton is not null, seconds: 900);
            Assert.Equal([day], shown);

            bool Note()
            {
                // Only a change of text is recorded. A label that flickered from DAY 2 to DAY 3
                // and back would give three entries instead of one.
                if (label.Object.IsShowing && (shown.Count == 0 || shown[^1] != label.Text)) shown.Add(label.Text);
                return true;
            }
        }
    }

    [Fact]
    public void The_day_s_end_names_the_same_day_after_a_relaunch()
    {
        using var game = Playthrough.Start(level: 3);
        game.PlayUntil(() => DayEnd().m_UIObject.IsShowing);
        Assert.Equal("DAY 1 COMPLETE!", DayEnd().m_Refs.m_DayCompleteText.Text);

        // Level 4 belongs to DAY 2, so a name worked out afresh from the next level would differ
        // here.
        game.Relaunch().WaitUntil(() => DayEnd().m_UIObject.IsShowing);
        Assert.Equal("DAY 1 COMPLETE!", DayEnd().m_Refs.m_DayCompleteText.Text);

        // Looked up through the game at each call, so that after the relaunch it gives the current
        // manager's view.
        DayCompletedView DayEnd() => game.Manager.m_DayCompletedView;
    }

    /// <summary>Faster than any hand: a click every two frames.</summary>
    internal static void InstantClick(Playthrough game, Vector2 at)
    {
        // Press and release are both reported before a frame runs, so no time passes between them.
        Pointer.ReportPress(at);
        Pointer.ReportRelease(at);
        game.Frame();
        game.Frame();
    }
}
