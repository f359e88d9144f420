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
        game?.Dispose();
        base.Dispose();
    }

    protected static void PressBack(WordPlayer player)
    {
        Keyboard.ReportBack();
        player.Game.Wait(0.5f);
    }

    protected WordPlayer Start(Launch launch) => new(game = Playthrough.Start(launch));

    protected WordPlayer Open(int completed, int coins = 500) => Start(WordSaves.Unlocked(completed, coins)).Open();
}
