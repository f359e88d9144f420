/*
 * Plays a step to its end and, in each frame, compares the height of every label named "Reward"
 * with the interface at the top of the screen. Overlaps are gathered by name in a set, so one that
 * lasts many frames is reported once.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Tools.Piercing;

/// <summary>What a jewel earns floats up from it, but never over the title, the meters or the strip of steps.</summary>
public class RewardTests : PiercingTest
{
    [Theory]
    [InlineData(false, "f2")]
    [InlineData(true, "m1")]
    public void Rewards_rise_clear_of_the_top_of_the_screen(bool withGun, string customer)
    {
        using var game = Open(CustomerSpots.WorkOrder, spots: [0, 1], withGun: withGun, customer: customer);
        var view = game.Manager.m_GamePlayView;
        var strip = game.Gameplay.m_toolProgressView;
        UiRect[] hud =
        [
            view.m_LevelText.Object.Get<UiRect>(), view.m_ResetButton.Object.Get<UiRect>(),
            view.AngerFiller.Object.Get<UiRect>(), .. strip.toolProgressIcons.Select(step => step.Object.Get<UiRect>()),
        ];
        var (seen, over) = (0, new HashSet<string>());
        game.FrameRun += () =>
        {
            // Searched afresh in each frame, so that labels made during the play are found.
            foreach (var reward in view.Object.FindAllInTree<UiLabel>().Where(label => label.Object.Name == "Reward"))
            {
                seen++;
                var top = Bounds(reward.Object.Get<UiRect>()).Max.Y;
                // Only heights are compared: a reward whose top passes an item's lower edge counts
                // as over it, even when it is off to one side.
                foreach (var item in hud.Where(item => item.Object.IsShowing && Bounds(item).Min.Y < top))
                    over.Add($"{reward.Text} over {item.Object.Name}");
            }
        };
        Finish(game);

        // Without a reward seen, the empty set would prove nothing.
        Assert.True(seen > 0);
        Assert.Empty(over);
    }

    /// <summary>In screen pixels, which grow upwards.</summary>
    static (Vector2 Min, Vector2 Max) Bounds(UiRect rect)
    {
        // All four corners are mapped because, on a turned rect, the extremes on the screen need
        // not come from Min and Max.
        var corners = new[] { rect.Rect.Min, rect.Rect.Max, new(rect.Rect.Min.X, rect.Rect.Max.Y),
            new(rect.Rect.Max.X, rect.Rect.Min.Y) }.Select(rect.ToScreen).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
