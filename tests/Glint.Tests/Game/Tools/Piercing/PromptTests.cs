using Glint.Workbench.Play;

namespace Glint.Tests.Game.Tools.Piercing;

/// <summary>The line under the work says what can be done with what is on screen at that moment.</summary>
public class PromptTests : PiercingTest
{
    [Fact]
    public void The_gun_asks_for_a_stud_only_while_its_tray_shows()
    {
        using var game = Open(CustomerSpots.Ears, spots: [0, 2], withGun: true, sloppy: true);
        var (asked, wrong) = (0, 0);
        game.FrameRun += () =>
        {
            if (game.Tool is not PiercingGun gun || Prompt(game) != "Click the card's stud in the tray") return;

            asked++;
            if (!gun.TrayContainerParent.IsShowing || Hand.ScreenOf(gun.TrayContainerParent.Position).Y < 0) wrong++;
        };
        Finish(game);

        Assert.True(asked > 0);
        Assert.Equal(0, wrong);
    }
}
