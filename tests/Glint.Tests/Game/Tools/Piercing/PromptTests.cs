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

    [Theory]
    [InlineData(1, "f2")]
    [InlineData(2, "m2")]
    public void The_prompt_sends_the_player_only_to_a_card_and_a_tool_that_are_in_view(int seed, string customer)
    {
        using var game = Open(CustomerSpots.WorkOrder, spots: [0, 2], withGun: true, seed: seed, customer: customer);
        var cards = Cards(game);
        bool CardInView() => cards.Any(card => card.IsShowing && Math.Abs(card.LocalScale.Y) > 0.7f);
        static bool TrayInView(TrayRowTool tool) =>
            tool.TrayContainerParent.IsShowing && Hand.ScreenOf(tool.TrayContainerParent.Position).Y > 0;

        Dictionary<string, int> asked = [];
        HashSet<string> wrong = [];
        game.FrameRun += () =>
        {
            var prompt = Prompt(game);
            bool? inView = (prompt, game.Tool) switch
            {
                ("Let go on the card's green spot", PiercingPointer pen) =>
                    CardInView() && pen.m_Tool.IsShowing && pen.m_Tool.LocalScale.X > 0.3f,
                ("Drag the tip to the mark" or "Drag the ringed tip to the mark", NeedleTool needle) =>
                    needle.m_Tool.IsShowing,
                ("Hold the gun on the mark", PiercingGun gun) => CardInView() && !gun.isToolAnimationRunning
                    && gun.currentPoint is { isPierceable: true, Object.IsShowing: true },
                ("Drag the card's jewel to the hole", PiercingEaring placing) =>
                    CardInView() && (TrayInView(placing) || placing.currentEarring is { Object.IsShowing: true }),
                _ => null,
            };
            if (inView is null) return;

            asked[prompt] = asked.GetValueOrDefault(prompt) + 1;
            if (inView == false) wrong.Add($"{prompt} at {Time.Now:0.0} s");
        };
        Finish(game);

        Assert.Equal(4, asked.Count);
        Assert.Empty(wrong);
    }
}
