using System.Diagnostics;
using Glint.Content;
using Glint.Desktop;
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Play;
using Glint.Workbench.Words;

namespace Glint.Workbench.Bench;

/// <summary>
/// One sitting of a new player, drawn and timed. Workers run freely, as they do in a window; frames follow one another
/// without a sleep, so the workers get less time than they would there.
/// </summary>
sealed class TimedRun : IDisposable
{
    const int SettledLevel = 40, LastLevel = 100;

    /// <summary>Drawing now and then is enough to make the device keep what it would in play.</summary>
    const int FramesPerHurriedPicture = 45;

    /// <summary>The time that a player takes over the menu, where the autoplayer would start at once.</summary>
    const float SecondsAtMenu = 2;

    readonly OffscreenView view;
    readonly Playthrough game;
    TimeSpan drawing, processorSoFar;
    long triangles;
    bool isHurrying;

    public TimedRun(OffscreenView view, int seed)
    {
        this.view = view.AsWindow();
        Precompiler.CompileInBackground(GameContent.Assemblies, GameContent.MadeAtStartUp);
        game = Playthrough.Start(new Launch { Seed = seed, IsLockstep = false, WaitsForMenu = false });
        game.Draw = Draw;
        game.FrameRun += Sleep;
        game.WaitForGameScene().FrameRun -= Sleep;
        game.FrameRun += Record;

        void Sleep() => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(Time.Delta - game.LastFrame.TotalSeconds, 0)));
    }

    /// <summary>Every frame that has been timed since the loading screen.</summary>
    public List<TimedFrame> Frames { get; } = [];

    /// <summary>Memory over the run, if asked for.</summary>
    public MemoryTimeline? Memory { get; init; }

    TimedScene Scene =>
        new WordPlayer(game).IsOpen ? TimedScene.WordGame
        : game.Tool is BeardTrimmer ? TimedScene.Beard
        : game.Tool is TrayTool ? TimedScene.Piercing
        : !game.Manager.IsPlayingLevel && !game.Manager.isLevelEnd ? TimedScene.Studio
        : game.Manager is { IsPlayingLevel: true, isLevelEnd: true } ? TimedScene.LevelEnd
        : TimedScene.Other;

    /// <summary>Plays from the first level, stopping short of the word game's offer if that follows the last.</summary>
    public List<TimedFrame> PlayLevels(int count)
    {
        game.ToMenu();
        while (game.LevelNumber < count) game.Wait(SecondsAtMenu).FinishLevel();

        game.Wait(SecondsAtMenu).PlayUntil(() => game.LevelNumber > count && !game.Manager.isLevelEnd);
        return [.. Frames];
    }

    /// <summary>Takes up the offer if it is being made, and solves the first puzzles.</summary>
    public void PlayWordGame()
    {
        var player = new WordPlayer(game);
        if (!game.TryWaitUntil(() => Hand.CanClick(player.Offer.m_SupButton2), seconds: 8)) return;

        player.AcceptOffer().FinishTutorial().Open().Solve().GoOn().Solve().GoOn().Close();
    }

    /// <summary>Hurries through the levels, timing only the first beard. Returns by how much the game grew.</summary>
    public double Growth()
    {
        isHurrying = true;
        var hasShaved = Frames.Exists(frame => frame.Scene == TimedScene.Beard);
        if (!hasShaved) game.When(() => Scene == TimedScene.Beard, TimeTheBeard);

        var settled = CountAfter(SettledLevel);
        return CountAfter(LastLevel).Zip(settled, (last, first) => last / Math.Max(first, 1)).Max();
    }

    public void Dispose() => game.Dispose();

    void TimeTheBeard()
    {
        // Catches up with all that the hurry has left undrawn.
        view.Draw();
        isHurrying = false;
        game.When(() => Scene != TimedScene.Beard, () => isHurrying = true);
    }

    /// <summary>Live objects, tweens, things on the graphics device, and the heap.</summary>
    double[] CountAfter(int level)
    {
        while (game.LevelNumber <= level) game.FinishLevel();

        game.Wait(SecondsAtMenu);
        for (var sweep = 0; sweep < 3; sweep++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            view.Draw();
        }

        double[] counts =
        [
            Stage.Roots.Sum(root => root.Tree(includeHidden: true).Count()), Tweening.Count,
            view.Renderer.DeviceObjects, GC.GetTotalMemory(forceFullCollection: true),
        ];
        Console.Error.WriteLine($"After level {level}: {counts[0]} objects, {counts[1]} tweens, "
            + $"{counts[2]} on the device, {counts[3] / (1 << 20):0} MB of heap.");
        return counts;
    }

    void Draw()
    {
        if (isHurrying && Time.Frame % FramesPerHurriedPicture != 0) return;

        var (start, before) = (Stopwatch.GetTimestamp(), view.Renderer.TrianglesDrawn);
        view.Draw();
        (drawing, triangles) = (Stopwatch.GetElapsedTime(start), view.Renderer.TrianglesDrawn - before);
    }

    void Record()
    {
        Memory?.Sample(game.LevelNumber, Scene, view.Renderer);
        var processor = Environment.CpuUsage.TotalTime - processorSoFar;
        processorSoFar += processor;
        if (isHurrying) return;

        Frames.Add(new(Time.Frame, game.LevelNumber, Scene, game.Tool?.GetType().Name)
        {
            Total = game.LastFrame.TotalMilliseconds,
            Drawing = drawing.TotalMilliseconds,
            Processor = processor.TotalMilliseconds,
            Triangles = triangles,
        });
    }
}
