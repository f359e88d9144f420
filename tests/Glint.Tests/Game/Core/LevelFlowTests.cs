/*
 * Plays whole levels through Playthrough and checks what the game remembers and shows between
 * them: progress, pay, days, VIPs and who sits down next. Start seats a player at a level,
 * PlayUntil and FinishLevel carry the game forward, Replay plays an earlier level, and Relaunch
 * starts the game again from what was saved. Tests therefore take their values before a relaunch
 * and compare them after it. Some replace a row of the level table first, to fix which customer a
 * level names.
 */
using Glint.Tests.Content;
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Core;

public sealed class LevelFlowTests : EngineTest
{
    /// <summary>
    /// A VIP comes before this level and does not use up its number, which stays at 94 once the VIP
    /// has been served.
    /// </summary>
    const int LastVipLevel = 94;

    [Fact]
    public void Days_wrap_around_and_the_tool_filter_follow_the_tables()
    {
        using var game = Playthrough.Start();
        var data = game.Data;

        // Level 3 closes the first day, so it gives 0 and level 4 gives 1.
        Assert.Equal([1, 2, 0, 1, 0, 1, 0], new[] { 1, 2, 3, 4, 100, 101, 9000 }.Select(data.GetLevelsCompletedForDay));
        // The table ends at row 100. Levels 101 to 160 go back 60 rows, to 41 and up, and level
        // 161 starts again at row 1.
        Assert.Equal([100, 41, 100, 1, 41],
            new[] { 100, 101, 160, 161, 201 }.Select(n => data.RowFor(n).m_LevelNumber));
        // Six entries leave three: the repeated 5 counts once and two others are filtered out. The
        // order is neither numerical nor that of the input.
        Assert.Equal(
            [ToolType.Tool14, ToolType.Tool1, ToolType.Tool6],
            GameDataController.SortTools([.. new[] { 5, 1, 0, 13, 2, 5 }.Cast<ToolType>()]));
    }

    [Fact]
    public void Progress_survives_a_relaunch_at_every_screen_of_a_day_s_end()
    {
        using var game = Playthrough.Start(level: 10);
        // The screens are listed in the order they appear, since each search goes on from the
        // relaunch before it. The conditions go through game each time, so they do not hold on to
        // objects from before a relaunch.
        Func<bool>[] screens =
        [
            () => game.Tool is not null,
            () => game.Manager.m_LevelEnd.refs.m_BonusRewardView.m_Continue.IsRunning,
            () => DayEnd().m_UIObject.IsShowing,
            () => game.Manager.m_LevelEnd.refs.m_DoneButton.IsRunning,
            () => game.Manager.m_ToolsUnlock.m_UIObject.IsShowing,
            () => game.Manager.m_GiftPackView.m_UIObject.IsShowing,
            () => game.Manager.m_SaloonView.m_UIObject.IsShowing,
        ];
        foreach (var isShown in screens)
        {
            game.PlayUntil(isShown);
            // Cash text is only worth comparing while the day's end is showing; null marks the
            // other screens.
            var (earned, tip) = (Earned(), DayEnd().m_UIObject.IsShowing ? DayEnd().m_Refs.m_CashText.Text : null);
            game.Relaunch();
            Assert.Equal(earned, Earned());

            // The day's tip is offered again, multiplied as it was.
            if (tip is null) continue;
            game.WaitUntil(() => DayEnd().m_UIObject.IsShowing);
            Assert.Equal(tip, DayEnd().m_Refs.m_CashText.Text);
        }

        Assert.True(game.LevelNumber >= 15);

        (Earnings, int) Earned() => (game.Earned, game.Data.EarnedLevelCash);
        DayCompletedView DayEnd() => game.Manager.m_DayCompletedView;
    }

    [Fact]
    public void Replaying_the_guided_level_keeps_later_progress()
    {
        using var game = Playthrough.Start(level: 4);
        game.Replay(level: 1).FinishLevel();
        // The saved level is read first and the relaunched one second, so both memory and storage
        // must still say 4.
        Assert.Equal((4, 4), (game.Data.m_LevelData.m_LevelNumber, game.Relaunch().LevelNumber));
    }

    [Theory]
    [InlineData(27, 16)] // A bearded man with ear hairs.
    [InlineData(29, 26)] // A woman with stray brows and blackheads.
    public void A_replay_grows_nothing_on_top_of_what_the_customer_had(int seated, int replayed)
    {
        using var game = Playthrough.Start(seated).ToMenu();
        // The counts are taken with the first customer seated, before the replay can grow anything
        // on her or him.
        var before = Containers();
        game.Replay(replayed).StartLevel();
        Assert.Equal(before, Containers());
        Assert.Empty(GameConst.CurrentCharacter.m_EarHairs.LeftEarContainer.Children);
        game.FinishLevel();

        int[] Containers() => Array.ConvertAll<Component?, int>(
            [game.Gameplay.eyebrow, game.Gameplay.blackheads, game.Gameplay.beard],
            grower => grower?.Object.Children.Count ?? 0);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 5)] // Sores and tidy brows, on a customer who came in with stray brows.
    public void The_before_picture_shows_the_customer_as_the_level_begins(int reached, int played)
    {
        using var game = Playthrough.Start(reached).ToMenu();
        var studio = game.World.initCharacterRenderTexture;
        string[]? pictured = null;
        studio.Framing.Add(camera =>
        {
            // Only the first framing by the picture camera is kept, so later ones cannot replace
            // the before picture.
            if (camera == studio.pictureCam) pictured ??= Look(studio.characterContainer.Children.Single());
        });
        if (played < reached) game.Replay(played);
        game.StartLevel();

        // Two empty lists would be equal, so the customer must have something to show.
        Assert.NotEmpty(Look(game.Manager.m_Character));
        Assert.Equal(Look(game.Manager.m_Character), pictured);

        // The brows, and the sores that the level's spray is for.
        static string[] Look(SceneObject customer)
        {
            var rig = CharacterControls.Of(customer);
            var brows = rig.m_Eyebrows.Object.FindAllInTree<MeshRenderer>().Select(part => part.Object.Name);
            var sores = rig.m_CharacterInfectionRefs.Sides.SelectMany(side => side).Where(spot => spot.IsShowing);
            return [.. brows.Concat(sores.Select(spot => $"sore {spot.Name}")).Order()];
        }
    }

    [Fact]
    public void A_vip_belongs_to_the_player_s_day_and_waits_through_a_relaunch_until_served()
    {
        using var game = Playthrough.Start(LastVipLevel).Relaunch();
        // The relaunch comes before the VIP is served, so the visit must still be due.
        Assert.Equal((true, 23), (game.Manager.isVIPLevel, game.Manager.GetDay()));

        game.FinishLevel().Relaunch();
        Assert.Equal((false, LastVipLevel), (game.Manager.isVIPLevel, game.LevelNumber));
    }

    [Fact]
    public void A_vip_who_reached_the_level_end_is_served_and_paid_with_the_bonus_after_a_relaunch()
    {
        using var game = Playthrough.Start(LastVipLevel);
        game.PlayUntil(() => game.Manager.m_LevelEnd.refs.m_BonusRewardView.m_Continue.IsRunning);
        var earned = game.Earned;
        // Earnings must exceed the cash in hand plus the level's reward; what goes beyond them is
        // the bonus.
        Assert.True(earned.Cash > game.Cash + game.Manager.m_LevelEnd.m_LevelCashReward, "The VIP's bonus is due.");

        game.Relaunch();
        // The relaunch must neither lose the pay nor offer the same VIP again.
        Assert.Equal((earned, false), (game.Earned, game.Manager.isVIPLevel));
    }

    [Theory]
    [InlineData(7, 7, "DAY 2 COMPLETE!")] // The first VIP comes next.
    [InlineData(12, 3, "DAY 1 COMPLETE!")]
    public void The_day_s_end_names_the_day_of_the_level_just_played(int reached, int played, string title)
    {
        using var game = Playthrough.Start(reached);
        // With level 12 reached and level 3 replayed, the title must name day 1, the day of level
        // 3.
        if (played < reached) game.Replay(played);
        var screen = game.Manager.m_DayCompletedView;
        game.PlayUntil(() => screen.m_UIObject.IsShowing);
        Assert.Equal(title, screen.m_Refs.m_DayCompleteText.Text);
    }

    [Fact]
    public void A_man_skips_the_wax_strip_without_taking_it_out_of_the_row()
    {
        using var game = Playthrough.Start(
            new Launch { Level = 13, MetaData = MetaDataTests.With(MetaLoader.Levels, 13, 30, "m") });
        // The tool is missing from the level being played but still in the table's row, so the
        // filter must not edit the row's own list.
        Assert.DoesNotContain(ToolType.Tool5, game.Gameplay.m_LevelData.m_Tools);
        Assert.Contains(ToolType.Tool5, game.Data.RowFor(13).m_Tools);
    }

    [Theory]
    [InlineData("f3", 2)]
    [InlineData("M2", 24)]
    [InlineData("x7", 6)]
    [InlineData("", 28)]
    public void A_level_names_its_customer_or_takes_the_next_in_turn(string id, int expected)
    {
        using var game = Playthrough.Start(new Launch
        {
            Level = 2,
            MetaData = MetaDataTests.With(MetaLoader.Levels, 2, 30, id),
            Before = () => Preferences.SetInt("getChararcter", 28),
        });
        // The number in an id counts from 1: f3 is 2 and M2 is 24, as men start at 23. Letter case
        // does not matter, and x7 is read like f7. An empty id takes the stored turn, 28. The next
        // turn is one further and wraps after 29 customers, so 28 leads to 0.
        Assert.Equal((expected, (expected + 1) % 29), (GameConst.m_PickAvatar, Preferences.GetInt("getChararcter")));
    }

    [Fact]
    public void The_next_customer_is_known_before_her_level_loads_through_a_vip_a_replay_and_the_rotation()
    {
        // The first VIP comes before level 8, and level 9 names nobody.
        using var game = Playthrough.Start(
            new Launch { Level = 7, MetaData = MetaDataTests.With(MetaLoader.Levels, 9, 30, "") });
        // Finishing level 7 brings the VIP, and finishing the VIP's visit brings level 8.
        SeatsWhoWasForeseen(() => game.FinishLevel());
        Assert.True(game.Manager.isVIPLevel);
        SeatsWhoWasForeseen(() => game.FinishLevel());
        // During the replay of level 3 the forecast must be for level 8, which comes back
        // afterwards.
        game.Replay(3).StartLevel();
        SeatsWhoWasForeseen(() => game.FinishLevel());
        Assert.Equal(8, game.Data.m_LevelData.m_LevelNumber);
        SeatsWhoWasForeseen(() => game.PlayUntil(() => game.Manager.isLevelEnd).Wait(1).ToMenu());
        Assert.Equal(9, game.Data.m_LevelData.m_LevelNumber);

        void SeatsWhoWasForeseen(Action play)
        {
            // The forecast is taken before playing, because playing changes both the VIP flag and
            // the picked index that the check below reads.
            var foreseen = game.Manager.ForeseeCustomer();
            play();
            var roster = (game.Manager.isVIPLevel ? game.Manager.m_VIPCharacterInfo : game.Manager.m_CharacterInfo)
                .characterTones;
            Assert.NotNull(foreseen);
            Assert.Same(roster[GameConst.m_PickAvatar % roster.Length], foreseen);
        }
    }
}
