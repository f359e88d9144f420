/*
 * Plays music and effects through the static calls of SoundsController against a controller placed
 * on the stage, then reads the volumes and play states of its sound sources. The constructor runs
 * before each test.
 */
using Glint.Content.Sounds;

namespace Glint.Tests.Game.Core;

public sealed class SoundsControllerTests : EngineTest
{
    readonly SceneObject sounds;

    public SoundsControllerTests()
    {
        SoundTable.Install();
        sounds = Stage.Add(new SceneObject().With(new SoundsController()));
    }

    /// <summary>
    /// Searches the tree afresh at each read and drops the first source, so the music must come
    /// first in tree order.
    /// </summary>
    List<SoundSource> Effects => [.. sounds.FindAllInTree<SoundSource>().Skip(1)];

    [Fact]
    public void A_new_music_fade_takes_over_from_the_one_that_is_running()
    {
        var music = sounds.Child("BG Music")!.Get<SoundSource>();
        SoundsController.OnGameStart();
        RunFrames(3);
        SoundsController.OnGameplayStart();
        RunSeconds(1);
        Assert.Equal(0.05f, music.Volume, tolerance: 1e-4f);

        // A fade still running from the game start would overwrite this value within the next
        // second.
        music.Volume = 1;
        RunSeconds(1);
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public void With_effects_off_nothing_plays_not_even_the_peeling()
    {
        SoundsController.SetSoundEffectsState(false);
        SoundsController.PlaySound(SoundType.ToolIn);
        SoundsController.StartToolSound(ToolType.Tool1);
        SoundsController.OnMaskPeelOffStart();
        Assert.Empty(Effects);
    }

    [Fact]
    public void A_tool_s_loop_swells_and_sinks_and_its_source_is_used_again()
    {
        SoundsController.StartToolSound(ToolType.Tool1);
        SoundsController.PlayToolActionSound(ToolType.Tool1);
        var source = Assert.Single(Effects);
        Assert.Equal(0.1f, source.Volume, tolerance: 0.005f);
        RunSeconds(3);
        Assert.Equal((true, 0.05f), (source.IsPlaying, MathF.Round(source.Volume, 3)));

        SoundsController.StopToolSound(ToolType.Tool1);
        SoundsController.PlaySound(SoundType.ButtonClick);
        RunSeconds(1);
        // A single source here shows that the click reused the one the stopped loop gave back.
        Assert.False(Assert.Single(Effects).IsPlaying);
    }
}
