/*
 * Checks what the player is told when progress cannot be read or written, and that play goes on
 * either way. Reading trouble is staged by damaging the save or its copy on the real disk before a
 * launch, writing trouble by replacing SafeFile.Disk during play.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Screens;

public sealed class SaveTroubleTests : EngineTest
{
    public override void Dispose()
    {
        // The disk is static and would outlast the test, so a normal one is put back before the
        // base class cleans up.
        SafeFile.Disk = new();
        base.Dispose();
    }

    [Fact]
    public void A_save_damaged_along_with_its_copy_is_told_once_and_kept_aside()
    {
        var folder = Directory.CreateTempSubdirectory("glint-");
        var save = Path.Combine(folder.FullName, Preferences.FileName);
        // The JSON breaks off before its closing brace and the copy holds only null characters, so
        // neither gives a level and the game starts at 1.
        File.WriteAllText(save, "{\"GameLevelNumber\": 9");
        File.WriteAllText(save + ".bak", "\0\0\0\0");
        try
        {
            using var game = Playthrough.Start(new Launch { Folder = folder });
            var notice = Stage.Find<SaveTroubleView>()!;
            Assert.True(notice.m_UIObject.IsShowing);
            Assert.Equal(SaveTroubleView.UnreadableMessage, notice.m_Refs.m_Message.Text);
            Assert.Equal(1, game.LevelNumber);

            game.Hand.Click(notice.m_Refs.m_OkButton);
            game.Wait(1);
            Assert.False(notice.m_UIObject.IsShowing);
            Assert.True(File.Exists(save + ".damaged1") && File.Exists(save + ".bak.damaged1"));
        }
        finally
        {
            // The game is disposed when the try block ends, so the folder is deleted only after
            // that.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_save_whose_copy_is_good_says_nothing()
    {
        using var game = Playthrough.Start(level: 4);
        var save = Path.Combine(App.DataFolder, Preferences.FileName);
        game.Relaunch();
        // This is valid JSON but a list instead of an object, so it must be rejected for its
        // shape; level 4 then comes from the copy.
        File.WriteAllText(save, "[1, 2]");

        Assert.Equal(4, game.Relaunch().LevelNumber);
        Assert.False(Stage.Find<SaveTroubleView>()!.m_UIObject.IsShowing);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_play_goes_on()
    {
        using var game = Playthrough.Start(level: 3);
        var notice = Stage.Find<SaveTroubleView>()!;
        var showings = 0;
        var wasShowing = false;
        game.FrameRun += () =>
        {
            // Counts only the change from hidden to showing, so a notice that stays up for many
            // frames counts once.
            if (notice.m_UIObject.IsShowing && !wasShowing) showings++;
            wasShowing = notice.m_UIObject.IsShowing;
        };

        SafeFile.Disk = new ReadOnlyDisk();
        game.FinishLevel().FinishLevel();

        Assert.Equal((1, SaveTroubles.CannotWrite), (showings, notice.Told));
        Assert.Equal(SaveTroubleView.CannotSaveMessage, notice.m_Refs.m_Message.Text);
        // The level number still advances in memory from 3 to 5 although nothing reaches the disk.
        Assert.Equal(5, game.Data.m_LevelNumber);
    }

    /// <summary>
    /// Reading is inherited unchanged; only writes and moves fail, as they would in a protected
    /// folder.
    /// </summary>
    sealed class ReadOnlyDisk : Disk
    {
        public override void Write(string path, byte[] bytes) => throw new UnauthorizedAccessException(path);

        public override void Move(string from, string to) => throw new UnauthorizedAccessException(to);
    }
}
