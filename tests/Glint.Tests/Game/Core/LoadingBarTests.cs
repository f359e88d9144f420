using Glint.Workbench.Play;

namespace Glint.Tests.Game.Core;

public sealed class LoadingBarTests : EngineTest
{
    /// <summary>Half the bar a second, in frames of a thirtieth, with room for rounding.</summary>
    const float MostPerFrame = 0.5f / 30 + 1e-4f;

    [Fact]
    public void The_bar_climbs_half_its_length_a_second_from_a_tenth_to_full_while_the_game_starts_behind_it()
    {
        using var game = Playthrough.Start(new Launch { WaitsForMenu = false });
        var loader = Stage.Find<SceneLoaderBase>()!;
        List<(float Fill, bool IsGameIn)> frames = [];
        game.WaitUntil(() =>
        {
            frames.Add((loader.loadingBar.FillAmount, Stage.IsLoaded(SceneLoaderBase.GameSceneIndex)));
            return loader.loadingBar.FillAmount == 1;
        });

        var climb = frames.SkipWhile(frame => frame.Fill < 0.1f).Select(frame => frame.Fill).ToList();
        var steps = climb.Zip(climb.Skip(1), (before, after) => after - before).ToList();
        Assert.All(steps[..^1], step => Assert.InRange(step, 0, MostPerFrame));
        Assert.InRange(climb[^2], 0.9f, 1);

        // The whole climb takes the time that its pace gives it: the game scene is in well before the bar is full.
        Assert.InRange(climb.Count / 30f, 1.8f, 2f);
        Assert.InRange(frames.FindIndex(frame => frame.IsGameIn), 0, 5);
    }

    [Fact]
    public void A_game_scene_that_gets_in_while_the_bar_is_low_waits_for_the_bar_to_reach_nine_tenths()
    {
        using var game = Playthrough.Start(new Launch { WaitsForMenu = false });
        var loader = Stage.Find<SceneLoaderBase>()!;
        var bar = loader.loadingBar;
        game.WaitUntil(() => loader.asyncOperation is SceneLoad);
        var load = (SceneLoad)loader.asyncOperation!;

        // Held back once prepared, the bar climbs towards nine tenths of the load's progress; let in, it is done.
        load.MayEnter = false;
        game.WaitUntil(() => bar.FillAmount >= 0.3f);
        load.MayEnter = true;
        game.WaitUntil(() => load.IsDone, seconds: 1);
        var fillWhenIn = bar.FillAmount;

        game.WaitUntil(() => !Stage.IsLoaded(SceneLoaderBase.LoadingSceneIndex), seconds: 3);
        Assert.InRange(fillWhenIn, 0.3f, 0.4f);
        Assert.InRange(bar.FillAmount, 0.9f, 1);
    }
}
