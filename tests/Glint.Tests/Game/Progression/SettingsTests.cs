/*
 * Works the settings screen and the debug tools behind it by clicking and typing as a player
 * would, then reads the game's static settings, stored progress and service calls. Start launches
 * at level 5, which the tests use as the value that must stay or change. Debug actions that reload
 * the game destroy the current Manager, so those tests keep the old one and wait for its
 * destruction before going on.
 */
using System.Reflection;
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Progression;

public class SettingsTests : EngineTest
{
    [Theory]
    [InlineData("Music")]
    [InlineData("Sounds")]
    [InlineData("Haptics")]
    public void A_switch_acts_at_once_on_its_own_setting_and_is_remembered(string name)
    {
        using var game = Start().OpenSettings();
        var expected = States();
        // Flips one entry of a snapshot taken before the click, so the comparison also fails if a
        // switch touches another setting.
        expected[name] ^= true;

        game.Click(name);
        Assert.Equal(expected, States());

        game.Relaunch().OpenSettings();
        Assert.Equal(expected, States());
        // Reads the switches themselves, whose object names must match the keys in States.
        Assert.Equal(expected,
            Stage.FindAll<SwitchButton>().ToDictionary(s => s.Object.Name, s => s.m_EnabledView.Active));

        static Dictionary<string, bool> States() => new()
        {
            ["Music"] = SoundsController.BackgroundMusicState,
            ["Sounds"] = SoundsController.SoundEffectsState,
            ["Haptics"] = HapticsController.HapticsState,
        };
    }

    [Fact]
    public void The_debug_tools_need_seven_taps_in_one_visit_and_then_the_password()
    {
        // Six taps here and one after reopening make seven in all, yet the view must stay closed
        // because the count starts anew with each visit.
        using var game = Start().OpenSettings().Click("Debug entry", times: 6).Click("close");
        var view = game.OpenSettings().Click("Debug entry").DebugView;
        Assert.False(view.Object.Active);

        // Six more complete seven within the second visit and bring up the password prompt.
        game.Click("Debug entry", times: 6).Type(view.passwordlevelInputField, "guess").Click("OK");
        Assert.Equal("Password Incorrect", view.status.Text);
        Assert.DoesNotContain("guess", view.passwordlevelInputField.Label.Text);
        Assert.Equal(["OK", "back"], Stage.FindAll<UiButton>().Where(UiPointer.CanReach).Select(b => b.Object.Name));

        game.Type(view.passwordlevelInputField, BuiltPassword).Click("OK").Click("back");
        // Once the password has been accepted, seven taps lead straight to the level view without
        // asking again.
        game.OpenSettings().Click("Debug entry", times: 7);
        Assert.True(view.levelView.IsShowing);
    }

    /// <summary>The password the build was given, learnt apart from the game's own reading of it.</summary>
    static string BuiltPassword => typeof(SettingsTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "BuiltDebugPassword").Value!;

    [Fact]
    public void The_debug_password_lives_in_the_build_settings_and_nowhere_in_the_code()
    {
        Assert.Equal(BuiltPassword, DebugViewController.Password);

        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Glint.slnx"))) root = root.Parent!;
        // Folders named obj are passed over because they hold what the build generates, not
        // written code.
        var holders = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Where(file => File.ReadAllText(file).Contains(BuiltPassword));
        Assert.Empty(holders);
    }

    [Fact]
    public void Only_a_level_of_the_track_can_be_saved()
    {
        using var game = Start().OpenDebugTools();
        var (view, last) = (game.DebugView, game.Data.TotalLevels - 1);
        game.Type(view.markerStatusField, "1");

        // The accepted value comes last, since it changes the stored level from 5. The empty,
        // non-numeric, zero and one-too-high texts must leave 5 in place, while the marker setting
        // of 1 holds throughout.
        foreach (var (text, saved) in new[] { ("", 5), ("x", 5), ("0", 5), ($"{last + 1}", 5), ($"{last}", last) })
        {
            game.Type(view.levelInputField, text).Click("SAVE");
            Assert.Equal((saved, 1), (game.LevelNumber, GameConst.DisablePointer));
            Assert.Equal(saved == last ? "Saved Successfully" : "Saving Failed", view.status.Text);
        }
    }

    [Fact]
    public void Cash_grants_stop_at_the_largest_amount()
    {
        using var game = Start().OpenDebugTools().Click("EXTRA CASH", times: 23);
        // Enough clicks to pass the largest int, where unchecked addition would wrap round to a
        // negative amount.
        Assert.Equal(int.MaxValue, game.Cash);
    }

    [Theory]
    [InlineData("RESET PROGRESS", 1, 0, false)]
    [InlineData("CASH AND DIAMONDS", 5, 500_000, false)]
    [InlineData("META FILES/GemsUpgradeMetaData/RELOAD", 5, 0, true)]
    public void A_level_can_be_played_after_a_debug_reload(string buttons, int level, int cash, bool usesDiamonds)
    {
        using var game = Start().OpenDebugTools().Click("More", times: 16);
        var before = game.Manager;

        // The slash separates buttons to be clicked one after another, as in META FILES,
        // GemsUpgradeMetaData, RELOAD.
        foreach (var button in buttons.Split('/')) game.Click(button);
        // Waiting for the old manager to go comes first; otherwise the game scene that is about to
        // be unloaded could satisfy the second wait.
        game.WaitUntil(() => before.IsDestroyed).WaitForGameScene();

        Assert.Equal((level, cash, usesDiamonds), (game.LevelNumber, game.Cash, GameConst.IsDiamondUpgradesMetaFile));
        Assert.Equal(level + 1, game.FinishLevel().LevelNumber);
    }

    [Fact]
    public void The_services_can_be_driven_from_the_debug_tools()
    {
        using var game = Start().OpenDebugTools().Click("FRAME RATE TEST").Click("MEDIATION DEBUGGER").Click("LOG");
        Assert.Contains("SHOW MEDIATION DEBUGGER", Stage.Find<DebugConsole>()!.output.Text);

        var wordsWereOn = GameConst.IsWordEnabled;
        game.Click("close").Click("WORD GAME").Click("ON / OFF").Click("close").Click("More", times: 16);
        Assert.NotEqual(wordsWereOn, GameConst.IsWordEnabled);

        // Drags to the right edge of the screen, well past the slider's end, so the value has to
        // stop at its maximum.
        game.Hand.Drag(Stage.Find<UiSlider>()!.Rect.ScreenCentre, GameScreen.Size with { Y = 1000 });
        Assert.Equal("10.0", Stage.Find<DebugUI>()!.m_SoundVolumeText.Text);

        game.Click("ADS").Click("SCREEN LOG ON / OFF").Click("close").Click("close");
        Assert.False(ScreenLogger.EnablGUILogs);
        Assert.True(Preferences.Has("DEVICE_FPS_POINTS_KEY"));

        var before = game.Click("COHORTS").Manager;
        game.Click(Stage.Find<AbCohort>()!.ButtonsContainer.Children[^1].Get<UiButton>());
        game.WaitUntil(() => before.IsDestroyed).WaitForGameScene();
        // Finishing one level leads to level 2, so choosing a cohort has sent the game back from
        // level 5 to level 1.
        Assert.Equal(2, game.FinishLevel().LevelNumber);
    }

    [Fact]
    public void The_ads_page_opens_the_mediation_debugger_on_every_tenth_tap_however_often_it_was_shown()
    {
        const string Button = "MEDIATION (TAP 10 TIMES)";
        var mediation = new CountingMediation();
        using var game = Playthrough.Start(new Launch { Level = 5, Before = () => Sdks.Mediation = mediation });
        // The page is opened twice on purpose. If each opening added another tap handler, the
        // count would reach ten by the fifth tap and the debugger would open too early.
        game.OpenDebugTools().Click("More", times: 16).Click("ADS").Click("close").Click("ADS");

        game.Click(Button, times: 9);
        Assert.Equal(0, mediation.Openings);
        game.Click(Button);
        Assert.Equal(1, mediation.Openings);
    }

    static Playthrough Start() => Playthrough.Start(level: 5);

    /// <summary>
    /// Counts the requests for the debugger instead of showing one.
    /// </summary>
    sealed class CountingMediation : OfflineMediation
    {
        public int Openings { get; private set; }

        public override void ShowDebugger() => Openings++;
    }
}
