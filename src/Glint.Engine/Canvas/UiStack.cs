namespace Glint.Engine.Canvas;

/// <summary>Puts children one after another. Where they do not fit, the gaps close, and then they overlap.</summary>
public abstract class UiStack : UiLayout
{
    public float Spacing { get; set; }

    /// <summary>Gives every child an equal share of the room that is left over, as space around it.</summary>
    public bool Spreads { get; set; }

    /// <summary>Makes the children as tall as a row, or as wide as a column.</summary>
    public bool StretchesAcross { get; set; }

    /// <summary>0 for x, 1 for y.</summary>
    private protected abstract int Along { get; }

    private protected override int Settings => HashCode.Combine(Spacing, Spreads, StretchesAcross);

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var size = Vector2.Zero;
        size[Along] = items.Sum(item => SizeOf(item)[Along]) + Spacing * Math.Max(items.Count - 1, 0);
        size[1 - Along] = items.Select(item => SizeOf(item)[1 - Along]).DefaultIfEmpty().Max();
        return size;
    }

    private protected override void Arrange(List<UiRect> items, Rect area)
    {
        var across = 1 - Along;
        var spare = area.Size[Along] - Measure(items)[Along];
        var (extraGap, lead) = spare < 0 && items.Count > 1 ? (spare / (items.Count - 1), 0)
            : Spreads ? (spare / items.Count, spare / items.Count / 2)
            : (0, spare * Alignment[Along]);

        // Columns read from the top, while y runs up.
        var cursor = area.Min[Along] + lead;
        foreach (var item in Along == 0 ? items : Enumerable.Reverse(items))
        {
            var size = SizeOf(item);
            if (StretchesAcross) size[across] = area.Size[across];

            var corner = area.Min + (area.Size - size) * Alignment;
            corner[Along] = cursor;
            Put(item, new(corner, corner + size));
            cursor += size[Along] + Spacing + extraGap;
        }
    }
}

public sealed class UiRow : UiStack
{
    private protected override int Along => 0;
}

public sealed class UiColumn : UiStack
{
    private protected override int Along => 1;
}
