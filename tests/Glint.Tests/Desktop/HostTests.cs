/*
 * Tests the desktop shell around the game: the picture's place in the window, the frames due, the
 * size of the log and the refusal of a second copy. The first two are worked out from plain
 * numbers, without a window or a clock. The others use a temporary folder, new for each test
 * because xUnit makes a new instance, and deleted in Dispose.
 */
using Glint.Desktop;
using Glint.Desktop.Rendering;
using Glint.Desktop.Windowing;

namespace Glint.Tests.Desktop;

public sealed class HostTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("glint-").FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1200, 640, 420, 0, 780, 640)]
    [InlineData(360, 1000, 0, 180, 360, 820)]
    public void The_picture_and_the_pointer_share_one_letterbox(
        int width, int height, int left, int bottom, int right, int top)
    {
        // The picture keeps 9 to 16: in 1200 by 640 it is 640 * 9 / 16 = 360 wide, which leaves
        // 420 on each side.
        var box = new Letterbox(width, height);

        Assert.Equal(new PixelRect(left, bottom, right, top), box.Picture);
        Assert.Equal(Vector2.Zero, box.ToGame(new(left, height - bottom)));
        Assert.Equal(GameScreen.Size, box.ToGame(new(right, height - top)));
    }

    [Fact]
    public void Slow_frames_are_made_up_for_but_a_stall_is_not()
    {
        var pacer = new FramePacer();

        // A frame falls due every 1/30 s from 0, so by 0.98 s thirty are out and the next is due
        // at 1.00.
        Assert.Equal(30, Enumerable.Range(0, 15).Sum(i => pacer.TakeFramesDue(i * 0.07)));
        Assert.Equal(0, pacer.TakeFramesDue(0.99));
        Assert.Equal(0.01, pacer.TimeToSpare(0.99), tolerance: 1e-6);
        // Frames beyond the limit are dropped and not owed, or the call 0.04 s later would return
        // more than 1.
        Assert.Equal(FramePacer.MaxCatchUp, pacer.TakeFramesDue(60));
        Assert.Equal(1, pacer.TakeFramesDue(60.04));
    }

    [Fact]
    public void The_log_file_stays_small_and_keeps_the_latest()
    {
        using (new LogFile(folder, maxBytes: 1000))
        {
            for (var i = 0; i < 200; i++) Log.Info($"Entry {i}");
        }

        var files = Directory.GetFiles(folder);
        Assert.Equal(2, files.Length);
        Assert.All(files, path => Assert.InRange(new FileInfo(path).Length, 1, 1000));
        Assert.Contains(files, path => File.ReadAllText(path).Contains("Entry 199"));
    }

    [Fact]
    public void A_second_copy_touches_nothing_and_says_so_in_a_box()
    {
        using var firstCopy = FolderLock.TryTake(folder);
        List<string> said = [];
        // The folder's lock has to be tried before the log is opened, or the second copy would
        // leave a log file here.
        var host = new DesktopHost("Test", new(1, 1), () => Assert.Fail("It started."))
        {
            Alert = (title, message) =>
            {
                said.Add($"{title}: {message}");
                return true;
            },
        };

        Assert.Equal(1, host.Run(folder));
        Assert.False(File.Exists(Path.Combine(folder, LogFile.FileName)));
        Assert.Equal($"Test: Test cannot start. It is already running, with its saves in {folder}.", Assert.Single(said));
    }
}
