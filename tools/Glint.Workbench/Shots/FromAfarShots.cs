/*
 * Shows and counts what changes on screen when a customer's lighter meshes give way to her full
 * ones. Take brings games to the menu at six levels, then one game to two moments of a customer's
 * arrival. Compare draws the same moment twice, changing the meshes' thresholds in between, and
 * Difference turns the two drawings into a picture and a count.
 */
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>
/// Customers in the studio and walking in, drawn with their lighter meshes beside their full ones, with the pixels
/// that differ lit up; take them at twice the size, where a difference shows first.
/// </summary>
sealed class FromAfarShots : ShotSet
{
    /// <summary>Darker than this, a difference is the noise of a second drawing.</summary>
    const int Visible = 24;

    protected override void Take()
    {
        foreach (var level in new[] { 1, 2, 3, 5, 8, 13 })
        {
            using var game = Playthrough.Start(new Launch { Level = level, Seed = Seed }).ToMenu().Wait(1);
            Compare($"studio-{level}", game);
        }

        using var walking = Playthrough.Start(new Launch { Seed = Seed });
        var first = walking.PlayUntil(() => walking.Manager.isLevelEnd).World.currentCharacter;
        // A customer other than the one noted at the level's end marks the start of the arrival.
        // The waits below add up, so the second picture comes 3.6 s after this point.
        walking.PlayUntil(() => walking.World.currentCharacter != first && walking.World.currentCharacter.Exists());
        foreach (var (moment, seconds) in new[] { ("walking-in", 2.2f), ("sitting-down", 1.4f) })
            Compare(moment, walking.Wait(seconds));
    }

    void Compare(string name, Playthrough game)
    {
        var lighter = Screen();
        // The list fixes the old thresholds now. A lazy query would run again when they are put
        // back, and would read the zeros set in between.
        var parts = game.World.currentCharacter.FindAllInTree<MeshRenderer>().Where(part => part.Distant is not null)
            .Select(part => (Part: part, part.DistantBelow)).ToList();
        foreach (var (part, _) in parts)
        {
            Console.WriteLine($"  {part.Object.Name}: {part.Mesh.TriangleCount} triangles, "
                + $"{part.Distant!.Sum(submesh => submesh.Length / 3)} from afar");
            // Nothing is below 0, so the next drawing uses the full mesh.
            part.DistantBelow = 0;
        }

        var full = Screen();
        foreach (var (part, below) in parts) part.DistantBelow = below;

        var (difference, differing) = Difference(lighter, full);
        Console.WriteLine($"{name}: {differing} pixels of {full.Width * full.Height} differ by {Visible} or more");
        SaveSheet(name, [("Lighter", lighter), ("Full", full), ("Difference, times 4", difference)], columns: 3,
            cellWidth: full.Width);
    }

    /// <summary>
    /// The first texture sets the size of the loop, so the second must be at least as large.
    /// </summary>
    static (Texture Picture, int Differing) Difference(Texture a, Texture b)
    {
        var (difference, differing) = (new Texture(a.Width, a.Height), 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (one, other) = (a[x, y], b[x, y]);
                var most = MathF.Max(MathF.Abs(one.R - other.R),
                    MathF.Max(MathF.Abs(one.G - other.G), MathF.Abs(one.B - other.B)));
                // Channels run from 0 to 1. A largest difference of 0.1 makes 25.5, which counts,
                // and is drawn as a grey of 0.4; from 0.25 up it is white.
                if (most * 255 >= Visible) differing++;
                difference[x, y] = new(MathF.Min(most * 4, 1), MathF.Min(most * 4, 1), MathF.Min(most * 4, 1));
            }
        }

        return (difference, differing);
    }
}
