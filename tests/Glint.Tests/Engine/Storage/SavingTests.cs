/*
 * Checks that preferences survive a relaunch, a damaged file, a failing disk and a second running
 * copy. Each test works in its own temporary folder; Preferences.Open reads from it and
 * GameLoop.Shutdown saves and forgets the values, so the pair stands for one launch. FaultyDisk
 * replaces the shared SafeFile.Disk to count writes or to fail from a chosen step, and Dispose
 * puts a working disk back.
 */
using System.Text;
using CsCheck;

namespace Glint.Tests.Engine.Storage;

public sealed class SavingTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("glint-").FullName;

    string SavePath => Path.Combine(folder, Preferences.FileName);

    public override void Dispose()
    {
        // The disk is shared by later tests, so the working one returns before anything else is
        // cleaned up.
        SafeFile.Disk = new();
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_come_back_after_a_relaunch_with_their_types()
    {
        var floats = Gen.Float.Where(float.IsFinite);
        // The constant 15 makes sure that a float without a fraction is tried, since it could come
        // back as an int. The text includes control characters, which need escaping.
        Gen.Select(Gen.Int, Gen.OneOf(floats, Gen.Const(15f)), Gen.String[Gen.Char['\0', '\u0500'], 0, 20]).Sample(
            (whole, real, text) =>
            {
                Preferences.Open(folder);
                Preferences.SetInt("whole", whole);
                Preferences.SetFloat("real", real);
                Preferences.SetString("text", text);
                GameLoop.Shutdown();
                // Proves that the values read below come from the file and not from memory.
                Assert.False(Preferences.Has("whole"));

                Preferences.Open(folder);
                Assert.Equal(whole, Preferences.GetInt("whole"));
                Assert.Equal(real, Preferences.GetFloat("real"));
                Assert.Equal(text, Preferences.GetString("text"));
                // A value of another type counts as absent, so the fallback is returned.
                Assert.Equal(7, Preferences.GetInt("real", 7));
                Assert.Equal("?", Preferences.GetString("whole", "?"));
            },
            iter: 20, threads: 1);
    }

    [Fact]
    public void A_frames_changes_are_saved_in_one_write_without_being_asked()
    {
        var disk = new FaultyDisk();
        SafeFile.Disk = disk;
        Preferences.Open(folder);
        for (var cash = 1; cash <= 50; cash++) Preferences.SetInt("Cash", cash);
        RunFrames();
        SafeFile.Flush();
        // Setting the value it already has must not cause a second write.
        Preferences.SetInt("Cash", 50);
        RunFrames(5);
        SafeFile.Flush();

        Assert.Equal(1, disk.Writes);
        Assert.Contains("\"Cash\": 50", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Cash\": 2")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        SaveCash(1);
        // The second save leaves the first as the good copy to fall back on, hence the 1 expected
        // below.
        SaveCash(2);
        File.WriteAllText(SavePath, damage);

        Preferences.Open(folder);
        Assert.Equal(1, Preferences.GetInt("Cash"));
        Assert.Contains(Log.Recent, entry => entry.Message.Contains($"{SavePath} was set aside"));

        SaveCash(3);
        // The damaged text must outlive the next save, so that it can still be examined.
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged1"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Dying_at_any_step_of_a_save_keeps_the_one_before(int failingStep)
    {
        SaveCash(1);
        SaveCash(2);
        // Put in after two good saves, so that the steps are counted from the third one.
        SafeFile.Disk = new FaultyDisk { FailsFromStep = failingStep };
        SaveCash(3);

        SafeFile.Disk = new();
        Preferences.Open(folder);
        Assert.Equal(2, Preferences.GetInt("Cash"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_warns_once_and_is_tried_again()
    {
        var warnings = 0;
        void Count(LogEntry entry) => warnings += entry.Level == LogLevel.Warning ? 1 : 0;

        var disk = new FaultyDisk { FailsFromStep = 1 };
        SafeFile.Disk = disk;
        Preferences.Open(folder);
        // Three flushes fail, but only one warning may be heard, and the newest value must stay in
        // memory.
        Log.Written += Count;
        foreach (var cash in new[] { 1, 2, 3 })
        {
            Preferences.SetInt("Cash", cash);
            Preferences.Flush();
        }

        Log.Written -= Count;
        Assert.Equal((1, 3), (warnings, Preferences.GetInt("Cash")));

        disk.FailsFromStep = int.MaxValue;
        // No value changes after the disk recovers, so the save must be tried again by itself.
        RunSeconds(1);
        SafeFile.Flush();
        Assert.Contains("\"Cash\": 3", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_save_that_can_be_neither_read_nor_set_aside_is_never_written_over()
    {
        File.WriteAllText(SavePath, "precious");
        SafeFile.Disk = new FaultyDisk { FailsFromStep = 1 };
        Preferences.Open(folder);
        // The disk works again, so the refusal below comes from remembering that this file could
        // not be set aside.
        SafeFile.Disk = new();

        Assert.False(SafeFile.Write(SavePath, Encoding.UTF8.GetBytes("{}")));
        Assert.Equal("precious", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Only_one_copy_at_a_time_holds_a_folder()
    {
        using (var first = FolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(folder));
        }

        // Leaving the block above released the folder, so it can be taken again.
        using var next = FolderLock.TryTake(folder);
        Assert.NotNull(next);
    }

    void SaveCash(int cash)
    {
        Preferences.Open(folder);
        Preferences.SetInt("Cash", cash);
        GameLoop.Shutdown();
    }

    /// <summary>From one change on, every change fails, as if the process had died; a write gets half way.</summary>
    sealed class FaultyDisk : Disk
    {
        int steps;

        public int FailsFromStep { get; set; } = int.MaxValue;
        public int Writes { get; private set; }

        public override void Write(string path, byte[] bytes)
        {
            Writes++;
            // Half the bytes land before the step that may fail, so a failure leaves a torn file
            // behind.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
        }

        void Step()
        {
            // From the chosen step on the failure is lasting: with 2, the first step passes and
            // the second and later ones throw.
            if (++steps >= FailsFromStep) throw new IOException("The disk is gone.");
        }
    }
}
