/*
 * Loads the word game from a substitute template that notes the thread it is built on, then checks
 * that this was not the frame thread and that the board ends up showing.
 */
namespace Glint.Tests.Game.WordGame;

/// <summary>Opening the word game must not stall a frame: building its screens took about 70 ms.</summary>
public sealed class WordGameLoadingTests : EngineTest
{
    [Fact]
    public void The_word_game_is_built_on_a_worker_and_comes_to_the_stage_whole()
    {
        var real = BuiltIn.Load<Template>(WordGameWrapper.TemplateName);
        var (frameThread, builtOn, opened) = (Environment.CurrentManagedThreadId, 0, false);
        SceneObject? board = null;
        BuiltIn.Register(WordGameWrapper.TemplateName, () => new Template(() =>
        {
            builtOn = Environment.CurrentManagedThreadId;
            return new SceneObject("Word game").Holding(board = new SceneObject("Board"));
        }));
        try
        {
            Stage.Add(new()).Add<Runner>().StartRoutine(WordGameWrapper.LoadWordGame(() => opened = true));
            RunFrames(6);
        }
        finally
        {
            // The registration is shared, so the real template goes back even when the load
            // throws.
            BuiltIn.Register(WordGameWrapper.TemplateName, () => real!);
        }

        Assert.True(opened);
        // Zero means the template was never built, which the next check alone would let through.
        Assert.NotEqual(0, builtOn);
        Assert.NotEqual(frameThread, builtOn);
        Assert.True(board is { IsShowing: true });
    }

    sealed class Runner : Component;
}
