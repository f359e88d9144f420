/*
 * Plays the game as a whole: a full career with a relaunch, each bench step with a sloppy hand,
 * random input, and pictures of what is drawn. Most checks go through a Playthrough, which runs
 * the frames and reaches the screens. The drawing test needs its offscreen view as well, and
 * judges colours by hue rather than by exact pixels.
 */
using Glint.Content.Tools;
using Glint.Desktop;
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Tests;

/// <summary>The game from launch onwards, played through the pointer.</summary>
public sealed class WholeGameTests : EngineTest
{
    public static TheoryData<string> BenchSteps => [.. BenchStep.All.Select(step => step.Name)];

    [Fact]
    public void A_whole_career_meets_every_tool_and_fills_the_cabinet_and_the_room_for_good()
    {
        using var game = Playthrough.Start(new Launch { OffersWordGame = true }).ToMenu();
        HashSet<Type> tools = [];
        // A tool is in hand only for part of a level, so it is noted on every frame. The set keeps
        // one entry for each type, however often it returns.
        game.FrameRun += NoteTool;
        while (game.LevelNumber <= 101) game.FinishLevel();
        game.FrameRun -= NoteTool;

        const int CareTools = 7, PiercingTools = 6;
        Assert.Equal(CareTools + PiercingTools, tools.Count);
        AssertComplete(game);
        // The relaunch repeats the check on what was saved, not on what was still in memory.
        AssertComplete(game.Relaunch());

        void NoteTool()
        {
            if (game.Tool is { } tool) tools.Add(tool.GetType());
        }
    }

    [Theory, MemberData(nameof(BenchSteps))]
    public void A_sloppy_hand_finishes_every_step_on_the_bench(string name)
    {
        var step = BenchStep.Named(name);
        using var game = step.Open(seed: 3, sloppy: true);
        // A step that was done on opening would make finishing it prove nothing.
        Assert.False(step.IsDone(game));
        step.Finish(game);
    }

    [Fact]
    public void A_monkey_cannot_break_it()
    {
        List<string> levels = [];
        new Monkey(seed: 1, levels.Add).Run(minutes: 8);
        // Without a reported level, the monkey could have passed by getting nowhere.
        Assert.NotEmpty(levels);
    }

    [Fact]
    public void The_studio_and_a_level_are_drawn()
    {
        using var view = new OffscreenView(270, 480);
        using var game = Playthrough.Start(level: 2).ToMenu();
        var studio = view.Capture();
        // Pale and grey pixels are left out of the count, as their hue says little. A hue of 0.3
        // falls in twelfth 3, since 0.3 × 12 is cut to a whole number.
        Assert.InRange(Hues(studio), 8, 12);
        // Hues from 0.25 to 0.4 are greens, looked for beside the start button.
        Assert.InRange(HueAt(studio, game.StartButton!.Rect.ScreenCentre + new Vector2(190, 0)), 0.25f, 0.4f);

        game.StartLevel().Wait(2);
        var ear = GameConst.CurrentCharacter.rightEarPoints.Concat(GameConst.CurrentCharacter.leftEarPoints)
            .MinBy(spot => spot.Object.Position.Z)!.Object.Position;
        // The spot is moved a little sideways from the ear point with the lowest Z, and must be
        // between red and orange.
        Assert.InRange(HueAt(view.Capture(), Hand.ScreenOf(ear + new Vector3(0.12f, 0, 0))), 0, 0.12f);

        // Dividing by the screen's size turns the place into a fraction of the picture, so the
        // smaller capture can be read with screen positions.
        static float HueAt(Texture picture, Vector2 pixel) => picture.At(pixel / GameScreen.Size).ToHsv().Hue;
    }

    /// <summary>How many twelfths of the colour wheel a picture uses.</summary>
    static int Hues(Texture picture) => Enumerable.Range(0, picture.Width * picture.Height)
        .Select(i => picture[i % picture.Width, i / picture.Width].ToHsv())
        .Where(colour => colour.Saturation > 0.2f)
        .DistinctBy(colour => (int)(colour.Hue * 12))
        .Count();

    /// <summary>
    /// Complete means that each upgrade card reads MAX, each tool slot is unlocked and each skinned
    /// tool wears the last of its textures.
    /// </summary>
    static void AssertComplete(Playthrough game)
    {
        var cards = game.OpenDecoration().Manager.m_SaloonView.m_ViewRefs.upgradeButtons;
        Assert.All(cards, card => Assert.Equal("MAX", card.level.Text));
        Assert.All(game.Manager.m_ToolsUnlock.toolsPositions, slot => Assert.True(slot.IsUnlocked));
        Assert.All(Enum.GetValues<SkinnedTool>(),
            tool => Assert.Same(tool.Look().Textures[^1], tool.Look().Material.Texture));
    }
}
