/*
 * Photographs two kinds of save trouble. The first game is launched on a temporary folder that
 * holds JSON cut off before its closing brace and an empty backup; the second starts normally and
 * then has its writes refused. That refusal goes through the static SafeFile.Disk, so it has to be
 * undone even when play fails.
 */
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>What the player is told when her saves are damaged, or cannot be written at all.</summary>
sealed class SaveTroubleShots : ShotSet
{
    protected override void Take()
    {
        var folder = Directory.CreateTempSubdirectory("glint-");
        try
        {
            var save = Path.Combine(folder.FullName, Preferences.FileName);
            File.WriteAllText(save, "{\"Cash\": 1");
            File.WriteAllText(save + ".bak", "");
            using (Playthrough.Start(new Launch { Folder = folder, Seed = Seed }).Wait(0.5f)) SaveScreen("damaged");
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        using var game = Playthrough.Start(new Launch { Level = 3, Seed = Seed });
        // Swapped only after Start returns, so the launch runs with the ordinary disk.
        SafeFile.Disk = new ReadOnlyDisk();
        try
        {
            game.PlayUntil(() => Stage.Find<SaveTroubleView>()!.m_UIObject.IsShowing, seconds: 120);
            game.Wait(0.5f);
            SaveScreen("cannot-save");
        }
        finally
        {
            SafeFile.Disk = new();
        }
    }

    sealed class ReadOnlyDisk : Disk
    {
        public override void Write(string path, byte[] bytes) => throw new UnauthorizedAccessException(path);
    }
}
