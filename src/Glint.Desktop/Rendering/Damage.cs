namespace Glint.Desktop.Rendering;

/// <summary>The parts of a picture that have to be drawn again, as a few rectangles that do not overlap.</summary>
sealed class Damage
{
    /// <summary>A pass of its own costs a rectangle about as much as this many pixels do.</summary>
    const int PassCost = 100 * 100;

    static readonly Dictionary<Draw, Draw> gone = [];

    readonly List<PixelRect> parts = [];

    public IReadOnlyList<PixelRect> Parts => parts;

    /// <summary>Where the pictures of two lists of draws differ.</summary>
    public static Damage Between(ReadOnlySpan<Draw> before, ReadOnlySpan<Draw> after)
    {
        // Most of a list is as it was last frame, and in the same place.
        var same = before.CommonPrefixLength(after);
        Damage damage = new();
        foreach (var draw in before[same..])
        {
            if (!gone.TryAdd(draw.ApartFromShape, draw)) damage.Add(draw.Cover);
        }

        foreach (var draw in after[same..])
        {
            if (gone.Remove(draw.ApartFromShape, out var earlier)) damage.AddReshaping(earlier, draw);
            else damage.Add(draw.Cover);
        }

        foreach (var draw in gone.Values) damage.Add(draw.Cover);
        gone.Clear();
        return damage;
    }

    public Damage Add(PixelRect part)
    {
        if (part.IsEmpty) return this;

        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var both = part.Including(parts[i]);
            if (both == parts[i]) return this;
            if (!part.Overlaps(parts[i]) && both.Pixels > part.Pixels + parts[i].Pixels + PassCost) continue;

            parts.RemoveAt(i);
            return Add(both);
        }

        parts.Add(part);
        return this;
    }

    void AddReshaping(in Draw before, in Draw after)
    {
        if (before.Shape == after.Shape) return;

        var (old, now) = (before.Shape.Patches, after.Shape.Patches);
        if (old.Length != now.Length)
        {
            Add(before.Cover).Add(after.Cover);
            return;
        }

        for (var i = 0; i < now.Length; i++)
        {
            if (old[i].Hash != now[i].Hash) Add(after.CoverOf(old[i])).Add(after.CoverOf(now[i]));
        }
    }
}
