/*
 * Launches the whole game, normally or through the development aids, and checks what start-up
 * does: how long it waits for services, how it treats spoilt data or an impossible stored level,
 * and whether the spare loaders, cameras and generated level work. Time.Now counts from the latest
 * launch, so its ranges measure one start-up each.
 */
using Glint.Tests.Content;
using Glint.Workbench.Aids;
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Core;

public sealed class StartUpTests : EngineTest
{
    [Fact]
    public void Only_a_first_launch_whose_services_stay_silent_waits_out_the_ten_seconds()
    {
        using (Playthrough.Start()) Assert.InRange(Time.Now, 0, 3);

        using var game = Playthrough.Start(new Launch { Before = () => Sdks.Mediation = new SilentMediation() });
        Assert.InRange(Time.Now, 10, 13);

        // The service is just as silent here, so the short time shows that the wait belongs to the
        // first launch.
        game.Relaunch(before: () => Sdks.Mediation = new SilentMediation());
        Assert.InRange(Time.Now, 0, 3);
    }

    [Fact]
    public void A_malformed_meta_data_file_stops_the_game_and_leaves_the_progress_alone()
    {
        using var game = Playthrough.Start(new Launch
        {
            Level = 9, WaitsForMenu = false, MetaData = MetaDataTests.With(MetaLoader.Levels, 2, 8, "one"),
        });

        // The bad cell surfaces as an exception while the game scene is awaited, because the
        // launch itself was told not to wait for the menu.
        var failure = Assert.Throws<PlayException>(() => game.WaitForGameScene());

        Assert.Matches(@"\[LEVELS\] line \d+, column 8", failure.Message);
        Assert.Equal((true, 9), (App.IsQuitRequested, game.LevelNumber));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void A_stored_level_that_is_out_of_range_reads_as_the_first(int stored)
    {
        using var game = Playthrough.Start(stored).StartLevel();
        Assert.Equal(1, game.Data.m_LevelData.m_LevelNumber);
    }

    [Theory]
    [InlineData("plain-loader")]
    [InlineData("slider-loader")]
    public void A_spare_loader_reaches_a_playable_game(string loader)
    {
        using var game = DevelopmentAids.All[loader]().WaitForGameScene().StartLevel();
        Assert.Null(Stage.Find<LoadingController>());
    }

    [Fact]
    public void The_camera_panel_s_slider_changes_the_zoom()
    {
        using var game = DevelopmentAids.All["camera-panel"]();
        var panel = Stage.Find<CameraConfigs>()!;
        game.Hand.Click(panel.m_ActivationButton);
        // Aims 170 units right of the centre of the seventh slider in the panel's tree, so the
        // layout order of the sliders matters here.
        game.Hand.Tap(panel.m_Panel.FindAllInTree<UiSlider>()[6].Rect.ScreenCentre + new Vector2(170, 0));
        game.Wait(3);
        Assert.InRange(Camera.Main!.Size, 2.8f, 3.3f);
    }

    [Fact]
    public void The_orbit_circles_its_target_and_the_space_key_switches_the_projection()
    {
        using (var game = DevelopmentAids.All["orbit"]())
        {
            var orbit = Stage.Find<CameraOrbit>()!;
            Mouse.IsSecondaryHeld = true;
            Mouse.ReportWheel(4);
            game.Hand.Nudge(new(30, 0));
            Mouse.IsSecondaryHeld = false;
            // After the turn the target must still lie four units straight ahead of the orbiting
            // object.
            AssertNear(orbit.target!.Position, orbit.Object.Position + orbit.Object.Forward * 4);
            Assert.NotEqual(0, orbit.Object.Euler.Y);
        }

        using var other = DevelopmentAids.All["projection"]();
        var camera = Stage.Find<PerspectiveSwitcher>()!.Object.Get<Camera>();
        // M34 is 1 in a perspective matrix and 0 in an orthographic one, so the first press must
        // give perspective and the second must undo it.
        foreach (var perspective in (float[])[1, 0])
        {
            Keyboard.ReportText(" ");
            other.Wait(0.5f);
            Assert.Equal(perspective, camera.Projection.M34);
        }
    }

    [Fact]
    public void A_generated_level_can_be_finished()
    {
        using var game = DevelopmentAids.All["generated-level"]().FinishLevel();
        Assert.Equal(5, game.LevelNumber);
    }

    sealed class SilentMediation : OfflineMediation
    {
        /// <summary>
        /// Doing nothing here leaves the launch without an answer from mediation.
        /// </summary>
        public override void Start() { }
    }
}
