/*
 * Photographs a launch from its loading screen to the end of the first level, then each
 * development aid in a game of its own. The frames of the first part are gathered by a FrameRun
 * handler while the level plays itself.
 */
using Glint.Workbench.Aids;
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>The loading screen, the road through the first level, and the development aids.</summary>
sealed class StartUpShots : ShotSet
{
    protected override void Take()
    {
        using (var game = Playthrough.Start(new Launch { WaitsForMenu = false }))
        {
            game.Wait(0.2f);
            SaveScreen("loading");

            List<(string, Texture)> road = [];
            game.FrameRun += () =>
            {
                // One frame in 36 is kept. The handler is added before the game scene is awaited,
                // so loading appears on the sheet too.
                if (Time.Frame % 36 == 0) road.Add(($"{Time.Now:0.0} s", Screen()));
            };
            game.WaitForGameScene().FinishLevel();
            SaveSheet("first-level", road, columns: 9, cellWidth: 220);
        }

        SaveSheet("aids", [.. DevelopmentAids.All.Select(aid => (aid.Key, Picture(aid.Value)))],
            columns: 6, cellWidth: 300);
    }

    Texture Picture(Func<Playthrough> open)
    {
        using var game = open();
        game.Hand.TryClick(Stage.Find<CameraConfigs>()?.m_ActivationButton);
        game.Wait(0.1f);
        return Screen();
    }
}
