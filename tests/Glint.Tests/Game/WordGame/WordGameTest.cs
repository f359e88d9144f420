/*
 * Common ground for tests that play the word game: Open or Start launches a playthrough from a
 * prepared save, hands back a WordPlayer to act through, and keeps the playthrough in a field so
 * that Dispose can end it.
 */
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Play;
using Glint.Workbench.Words;

namespace Glint.Tests.Game.WordGame;

public abstract class WordGameTest : EngineTest
{
    // Completed counts that open a particular puzzle.
    protected const int ToPlate = 19, ToOceanList = 23, AllPuzzles = 60;

    Playthrough? game;

    protected static LW_GameController Rules => LW_GameController.Instance;

    public override void Dispose()
    {
        // Null when the test never called Start.
        game?.Dispose();
        base.Dispose();
    }

    protected static void PressBack(WordPlayer player)
    {
        Keyboard.ReportBack();
        player.Game.Wait(0.5f);
    }

    protected static void AssertLooksFound(WordBoardCell cell)
    {
        // Single fails when both backgrounds are active as well as when neither is.
        var tile = Assert.Single([cell.letterBackground, cell.crossLetterBackground], image => image.Object.Active);
        Assert.Equal(1, tile.Alpha, 0.01f);
        Assert.Equal(cell.foundTextColor, cell.letterText.Colour);
        Assert.Equal(Vector3.One, cell.letterText.Object.LocalScale);
    }

    protected WordPlayer Start(Launch launch) => new(game = Playthrough.Start(launch));

    protected WordPlayer Open(int completed, int coins = 500) => Start(WordSaves.Unlocked(completed, coins)).Open();
}
