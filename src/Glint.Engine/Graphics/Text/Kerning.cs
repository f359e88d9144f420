using System.Buffers.Binary;
using SkiaSharp;

namespace Glint.Engine.Graphics;

/// <summary>
/// The spacing that a typeface asks for between pairs of letters, from its OpenType GPOS table. Skia reads only the
/// older kern table, and a whole text shaper is more than Latin captions need.
/// </summary>
sealed class Kerning
{
    const uint TableTag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';
    const int PairLookup = 2, ListedPairs = 1, AdvanceOnly = 4;

    readonly SKTypeface typeface;
    readonly byte[] table;

    /// <summary>For each lookup of pairs, where its subtables begin.</summary>
    readonly int[][] lookups = [];

    public Kerning(SKTypeface typeface)
    {
        this.typeface = typeface;
        table = typeface.TryGetTableData(TableTag, out var data) ? data : [];
        if (table.Length == 0) return;

        lookups =
        [
            .. from lookup in Offsets(Word(8), countAt: 0)
            where Word(lookup) == PairLookup
            select Offsets(lookup, countAt: 4)
                .Where(subtable => Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0).ToArray(),
        ];
    }

    /// <summary>What to add to the first glyph's advance, in ems.</summary>
    public float Between(int first, int second) => lookups.Sum(subtables => Look(subtables, first, second));

    /// <summary>Lookups add up, but within one the first subtable that knows the pair decides.</summary>
    float Look(int[] subtables, int first, int second)
    {
        foreach (var subtable in subtables)
        {
            if (CoverageIndex(subtable + Word(subtable + 2), first) is not { } index) continue;

            var value = Word(subtable) == ListedPairs
                ? Find(subtable + Word(subtable + 10 + 2 * index), size: 4, at => Word(at) == second) + 2
                : subtable + 16 + 2 * (ClassOf(subtable + Word(subtable + 8), first) * Word(subtable + 14)
                    + ClassOf(subtable + Word(subtable + 10), second));
            if (value is { } at) return (short)Word(at) / (float)typeface.UnitsPerEm;
        }

        return 0;
    }

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    IEnumerable<int> Offsets(int start, int countAt) =>
        Enumerable.Range(1, Word(start + countAt)).Select(i => start + Word(start + countAt + 2 * i));

    /// <summary>Where the first matching record is, in a list that begins with its count.</summary>
    int? Find(int list, int size, Func<int, bool> matches) =>
        Enumerable.Range(0, Word(list)).Select(i => list + 2 + i * size).Where(matches).Cast<int?>().FirstOrDefault();

    int? RangeOf(int ranges, int glyph) => Find(ranges, size: 6, at => Word(at) <= glyph && glyph <= Word(at + 2));

    int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (Find(coverage + 2, size: 2, at => Word(at) == glyph) - coverage - 4) / 2
        : RangeOf(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1) return RangeOf(classes + 2, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }
}
