/*
 * Plays from level 1 until level 100 is finished, then checks that the decoration cards read MAX,
 * the tool slots are unlocked and each skinned tool wears the last of its textures. The same check
 * after a relaunch proves that the result was stored and not merely shown.
 */
using Glint.Content.Tools;
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Progression;

public class CareerTests : EngineTest
{
    // Plays the whole track, which takes minutes: run it with --explicit on.
    [Fact(Explicit = true)]
    public void The_track_fills_the_cabinet_wins_every_skin_and_pays_for_the_whole_room()
    {
        using var game = Playthrough.Start(level: 1).ToMenu();
        while (game.LevelNumber <= 100) game.FinishLevel();

        AssertComplete(game);
        AssertComplete(game.Relaunch());
    }

    static void AssertComplete(Playthrough game)
    {
        var cards = game.OpenDecoration().Manager.m_SaloonView.m_ViewRefs.upgradeButtons;
        Assert.All(cards, card => Assert.Equal("MAX", card.level.Text));
        Assert.All(game.Manager.m_ToolsUnlock.toolsPositions, slot => Assert.True(slot.IsUnlocked));
        Assert.All(Enum.GetValues<SkinnedTool>(),
            tool => Assert.Same(tool.Look().Textures[^1], tool.Look().Material.Texture));
    }
}
