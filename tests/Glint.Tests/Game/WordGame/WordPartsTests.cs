/*
 * Tests pieces of the word game on their own, with no playthrough. The regular packs are read and
 * checked as they are, while small crosswords, each with one flaw, show that the checker tells the
 * flaws apart. The animation and the line are compared with values worked out by hand.
 */
using Glint.Content.WordGame;
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Words;
using Puzzle = Glint.Game.WordGame.Lexiweave.LevelData;

namespace Glint.Tests.Game.WordGame;

public sealed class WordPartsTests : EngineTest
{
    [Fact]
    public void The_games_puzzles_are_sound_and_grow_from_three_letters_to_seven()
    {
        var wheels = PuzzlePacks.Regular().SelectMany(pack => pack.categoryInfos)
            .SelectMany(category => category.levelFiles).Select(file => new Puzzle(file!).Letters.Length).ToList();

        Assert.Empty(new PuzzleChecks().Faults(metaData: ""));
        // Distinct keeps the order of first sight, so the lengths must first appear as 3, 4, 5, 6,
        // 7. The next check also refuses a later step back, such as 3, 4, 3.
        Assert.Equal(Enumerable.Range(3, 5), wheels.Distinct());
        Assert.Equal(wheels.Order(), wheels);
    }

    [Theory]
    [InlineData("ACT", true, 0, 0, "disagree")]
    [InlineData("ACT", false, 1, 0, "touch")]
    [InlineData("ACT", false, 2, 0, "falls apart")]
    [InlineData("TAT", true, 0, 2, "cannot be spelled")]
    [InlineData("TAC", true, 0, 2, "not in the word list")]
    [InlineData("ACT", true, -1, 0, "outside")]
    public void The_check_names_what_is_wrong_with_a_crossword(string word, bool down, int row, int col, string fault)
    {
        // CAT is given no position, and the cases count on it lying across the top row: ACT down
        // from 0, 0 then puts an A on its C.
        var puzzle = new Puzzle($$"""
            {"letters": "ACT", "rowCount": 3, "colCount": 3, "words": [{"word": "CAT"},
                {"word": "{{word}}", "vertical": {{(down ? "true" : "false")}},
                 "rowIndex": {{row}}, "colIndex": {{col}}}]}
            """);

        var faults = PuzzleChecks.Faults(puzzle, new HashSet<string> { "CAT", "ACT", "TAT" });

        Assert.Contains(faults, line => line.Contains(fault));
    }

    [Fact]
    public void An_animation_waits_eases_and_turns_back()
    {
        var rect = Stage.Add(new()).Add<UiRect>();
        var animation = UIAnimation.PositionX(rect, 0, 1000, duration: 1);
        animation.Play(UIAnimation.Style.EaseOut, delay: 0.5f);
        (animation.loopType, animation.startDelay) = (UIAnimation.LoopType.Reverse, 0);

        // Half a second of waiting leaves half of the run: 1 - 0.5³ = 0.875 of the way. The way
        // back has no delay, so a second later it is half done too, at 1000 - 875.
        RunSeconds(1);
        Assert.Equal(875, rect.AnchoredPosition.X, 0.1f);
        RunSeconds(1);
        Assert.Equal(125, rect.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void A_smoothed_line_passes_through_its_points_as_a_natural_spline()
    {
        var line = new SceneObject().With(new UiStroke()).Add(new UILine { cubicSpline = true, cubicSplinePoints = 5 });

        // The doubled first point must not count as a stretch of its own. Five points over two
        // stretches put one midway in each, where the natural spline bulges to 20 + 7.5 = 27.5 in
        // height.
        line.SetPoints([new(0, 0), new(0, 0), new(30, 40), new(60, 0)]);

        Assert.Equal([new(0, 0), new(15, 27.5f), new(30, 40), new(45, 27.5f), new(60, 0)], line.Stroke.Points,
            (a, b) => Vector2.Distance(a, b) < 0.01f);
    }
}
