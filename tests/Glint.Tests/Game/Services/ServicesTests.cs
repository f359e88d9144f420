/*
 * Checks the game's outside services: ads, remote variables, cohorts, retention, analytics events,
 * the on-screen log and the mediation debugger button. The constructor puts two fakes into the
 * static Sdks before a test body runs, and the game's code reaches them from there.
 * ScriptedMediation answers from a dictionary and counts debugger openings, while
 * RecordingPublisher turns calls into short strings whose order can be compared. Preferences carry
 * state from one simulated launch to the next, which is how first-launch rules are told apart from
 * later ones.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Services;

public sealed class ServicesTests : EngineTest
{
    readonly ScriptedMediation mediation = new();
    readonly RecordingPublisher publisher = new();

    public ServicesTests() => (Sdks.Mediation, Sdks.Publisher) = (mediation, publisher);

    public override void Dispose()
    {
        base.Dispose();
        // The calendar is static, so a date set by the retention test would otherwise leak into
        // whichever test runs next.
        Time.Calendar = () => DateTime.Now;
    }

    [Fact]
    public void No_request_shows_an_ad_or_calls_back()
    {
        var ads = AdsManager.Instance;
        ads.ShowBanner();
        ads.ShowCrossPromo();
        ads.CallInterstitial("Normal Level End");
        ads.ShowRewardedAd("gift", _ => Assert.Fail("No video was watched."));

        // Both show requests reach the publisher as hides, and the interstitial and the rewarded
        // video leave no entry at all.
        Assert.Equal(["hide banner", "hide promo"], publisher.Calls);
        Assert.True(ads.IsRewardedAdLoaded());
    }

    [Fact]
    public void A_newer_facade_takes_over_completely_and_preloads_one_video()
    {
        var older = AdsManager.Instance;
        var newer = Stage.Add(new SceneObject()).Add<AdsManager>();
        RunFrames();
        Assert.True(older.IsDestroyed);
        Assert.Same(newer, AdsManager.Instance);

        // Initialisation is announced twice, yet the list below holds a single "load video".
        mediation.Initialized.Raise();
        mediation.Initialized.Raise();
        Sdks.Consent.ShowDialog();
        Assert.Equal(["load video", "hide banner", "hide banner", "hide promo"], publisher.Calls);
        // One handler in total leaves no room for a subscription of the destroyed facade beside
        // the newer one's.
        Assert.Equal(1, EventManager.OnLoadBannerAd.Count);
    }

    /// <summary>
    /// An empty answer falls back for both values. The delay "soon" is no number, so it becomes 15
    /// while its group B is still kept.
    /// </summary>
    [Theory]
    [InlineData("", "", "NoBucket", 15)]
    [InlineData("B", "7.5", "B", 7.5f)]
    [InlineData("B", "soon", "B", 15)]
    public void Remote_variables_are_fetched_on_the_first_launch_only(
        string group, string delay, string storedGroup, float storedDelay)
    {
        (mediation.Variables["experiment_group"], mediation.Variables["rv_inter_delay"]) = (group, delay);
        Assert.Equal(1, CountAnnouncementsOfLaunch());
        Assert.Equal((storedGroup, storedGroup),
            (Preferences.GetString("KeyUserGroup"), GameConst.AB_EXPERIMENT_GROUP));
        Assert.Equal((storedDelay, storedDelay),
            (Preferences.GetFloat("rv_inter_delay"), GameConst.RVInterstitialAdDelay));
        // Nothing scripts this variable, so it shows the value that an unanswered one ends up
        // with.
        Assert.Equal(15, Preferences.GetFloat("interstitial_delay"));

        mediation.Variables["experiment_group"] = "Changed";
        // The count is local to the call, so 2 belongs to the second launch alone and is no
        // running total.
        Assert.Equal(2, CountAnnouncementsOfLaunch());
        Assert.Equal(storedGroup, Preferences.GetString("experiment_group"));
    }

    [Fact]
    public void Choosing_a_cohort_wipes_progress_and_starts_again_without_a_long_wait()
    {
        // Starting at level 9 gives the wipe something to undo: the menu must say LEVEL 1
        // afterwards.
        using var game = Playthrough.Start(level: 9);
        Stage.Find<AbCohort>(includeHidden: true)!.SetCohort(AbCohort.Cohorts.V2_FastUnlock_MoreVIP);
        Assert.Equal("AB_V2_FastUnlock_MoreVIP", Preferences.GetString("experiment_group"));

        game.WaitUntil(() => Preferences.Has("KeyUserGroup"), seconds: 1).WaitForGameScene();
        Assert.Equal("LEVEL 1", game.Menu.Refs.m_LevelText.Text);
        Assert.Equal("V2_FastUnlock_MoreVIP", Preferences.GetString("ab_meta_file"));
        // No variables are scripted here, so the restarted launch replaces the cohort's group with
        // NoBucket. The choice itself survives under ab_meta_file.
        Assert.Equal("NoBucket", Preferences.GetString("experiment_group"));
        game.StartLevel();
    }

    [Fact]
    public void Retention_is_marked_on_the_third_and_seventh_calendar_day()
    {
        // Joining ten minutes before midnight tells calendar days from spans of 24 hours: day 3
        // begins two days and ten minutes later and must count already. The run also crosses the
        // end of a month.
        var joined = new DateTime(2027, 1, 30, 23, 50, 0);
        foreach (var day in Enumerable.Range(0, 9))
        {
            Time.Calendar = () => day == 0 ? joined : joined.Date.AddDays(day);
            AnalyticsHelper.LogRetention();
            Assert.Equal(day is 3 or 7, Preferences.Has($"Prefs_Retention{day}"));
        }

        // The mark is removed first, so that its absence at the end shows that an unreadable join
        // date marks nothing.
        Preferences.Delete("Prefs_Retention3");
        Preferences.SetString(AnalyticsHelper.pref_JoinDate, "le trente janvier");
        Time.Calendar = () => joined.AddDays(3);
        AnalyticsHelper.LogRetention();
        Assert.False(Preferences.Has("Prefs_Retention3"));
    }

    [Fact]
    public void Only_the_first_loading_is_reported_and_its_time_is_rounded_up()
    {
        AnalyticsManager.LogLoadingComplete(2.1f);
        // Had this second call been reported, the last event would hold 9 and not 2.1 rounded up
        // to 3.
        AnalyticsManager.LogLoadingComplete(9);
        Assert.Equal([("loading_time", 3)], AnalyticsManager.LastEvent!.Parameters);
    }

    [Fact]
    public void A_step_names_its_level_even_with_no_game_on_the_stage_and_makes_none()
    {
        Preferences.SetInt(GameDataController.LevelNumberKey, 12);
        AnalyticsManager.LogToolCompleteEvent("jewelry Making");
        Assert.Equal([("tool_completed", "level_12_jewelrymaking")], AnalyticsManager.LastEvent!.Parameters);
        Assert.Null(Stage.Find<GameManager>(includeHidden: true));

        using var game = Playthrough.Start(level: 9);
        // The stored number now differs from the running level, and the event must follow the
        // game: 9, not 30.
        Preferences.SetInt(GameDataController.LevelNumberKey, 30);
        AnalyticsManager.LogProcedureCompleteEvent("Piercing Procedure");
        Assert.Equal([("procedure_completed", "level_9_piercingprocedure")], AnalyticsManager.LastEvent!.Parameters);
    }

    [Fact]
    public void The_overlay_keeps_the_newest_ten_lines_with_the_last_at_the_bottom()
    {
        foreach (var line in Enumerable.Range(1, 11)) ScreenLogger.Observe(() => $"{line}");
        RunFrames(2);
        var rows = Stage.FindAll<UiLabel>();
        Assert.Equal(Enumerable.Range(2, 10).Select(line => $"{line}"), rows.Select(row => row.Text));
        Assert.Equal(GameScreen.Height - 720, rows[^1].Rect.ScreenCentre.Y, 1);

        new DebugAdsUI().ToggleAdLogs();
        RunFrames();
        Assert.All(rows, row => Assert.Empty(row.Text));
    }

    [Fact]
    public void The_mediation_debugger_opens_on_every_tenth_press()
    {
        var button = new UiButton();
        Stage.Add(new SceneObject().With(button, new MediationDebuggerButtonController { _debugButton = button }));
        // Presses 10 and 20 open it, and 29 stops just short of a third opening.
        for (var i = 0; i < 29; i++) button.Click();
        Assert.Equal(2, mediation.DebuggerOpenings);
    }

    /// <summary>
    /// Plays one launch: fresh service objects run for six frames and are then destroyed, so a
    /// later call starts them anew over the same Preferences.
    /// </summary>
    static int CountAnnouncementsOfLaunch()
    {
        var count = 0;
        AbTestConfigsManager.OnRemoteConfigsUpdate.Add(() => count++);
        var services = Stage.Add(new SceneObject().With(new SdkStarter(), new AbTestConfigsManager()));
        RunFrames(6);
        services.DestroyNow();
        return count;
    }

    sealed class ScriptedMediation : OfflineMediation
    {
        public Dictionary<string, string> Variables { get; } = [];
        public int DebuggerOpenings { get; private set; }

        /// <summary>
        /// The fallback is for missing names only. A variable scripted as an empty string is
        /// returned empty, which the first row of the remote variable test relies on.
        /// </summary>
        public override string GetVariable(string name, string fallback) => Variables.GetValueOrDefault(name, fallback);

        public override void ShowDebugger() => DebuggerOpenings++;
    }

    sealed class RecordingPublisher : IPublisherSdk
    {
        public List<string> Calls { get; } = [];

        public void LoadRewardedVideo() => Calls.Add("load video");
        public void HideBanner(string placement) => Calls.Add("hide banner");
        public void HideCrossPromo() => Calls.Add("hide promo");
    }
}
