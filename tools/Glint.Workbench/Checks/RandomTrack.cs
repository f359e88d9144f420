/*
 * Builds a copy of the game's meta data in which made-up rows replace the levels after the first
 * and all the VIPs. MetaData splices the rows in; LevelRow and VipRow each take the shared cells
 * and trays from Work and add the columns of their own kind. Work draws the care steps first, then
 * decides on piercing, because a row must not be left without a playable step. All chance comes
 * from one seeded generator, so the order of the draws is part of what a seed means, and a second
 * call of MetaData goes on to a different track.
 */
using Glint.Content;
using Glint.Content.Customers;
using static Glint.Game.Core.ToolType;

namespace Glint.Workbench.Checks;

/// <summary>
/// Makes up levels that keep the rules of <see cref="LevelCheck"/> and nothing else, to find out whether those rules
/// really are enough for a level to be finished.
/// </summary>
public sealed class RandomTrack(int seed)
{
    /// <summary>
    /// These give levels 2 to 100 and 25 VIPs, who come at levels 4, 8 and so on up to 100.
    /// </summary>
    const int Levels = 100, LevelsPerVip = 4, SharedColumns = 26, EarParts = 2;

    static readonly string[] Styles = ["fs", "fe", "fg", "fk", "mb", "mp", "mf"];

    /// <summary>The body parts in the order of their columns: the tray that serves each, and its spots.</summary>
    static readonly (int Tray, int Spots)[] Parts = [(0, 5), (0, 5), (1, 2), (1, 2), (2, 3), (3, 3)];

    readonly Random dice = new(seed);

    /// <summary>The game's meta data, with all its VIPs and every level after the first made up.</summary>
    public string MetaData()
    {
        var lines = GameContent.MetaData.ReplaceLineEndings("\n").Split('\n').ToList();
        Replace(MetaLoader.Levels, kept: 1, Enumerable.Range(2, Levels - 1).Select(LevelRow));
        Replace(MetaLoader.VipLevels, kept: 0, Enumerable.Range(1, Levels / LevelsPerVip).Select(VipRow));
        return string.Join('\n', lines);

        void Replace(string section, int kept, IEnumerable<string> rows)
        {
            // Skips the section's title, the line below it and the rows to keep. The section is
            // looked up anew on each call, so rows inserted earlier cannot shift the place.
            var first = lines.IndexOf(section) + 2 + kept;
            lines.RemoveRange(first, lines.IndexOf("[END]", first) - first);
            lines.InsertRange(first, rows);
        }
    }

    static string Cell<T>(IEnumerable<T> items) => string.Join(';', items);

    string LevelRow(int number)
    {
        var (shared, trays) = Work(number);
        // A jewel to make is drawn only if piercing is among the steps, and its code ends in e0
        // because LevelCheck accepts only an ear jewel with id 0.
        var jewelToMake = shared[^1].Split(';').Contains($"{(int)Tool11}") && Chance(0.25) ? $"{Pick(Styles)}e0" : "";
        string[] own = [Chance(0.25) ? "1" : "0", Chance(0.3) ? "1" : "0", "", "", Customer(), $"{dice.Next(10)}"];
        return string.Join(',', [.. shared, .. own, .. trays, jewelToMake]);
    }

    string VipRow(int number)
    {
        var (shared, trays) = Work(number);
        return string.Join(',', [.. shared, $"{number * LevelsPerVip}", .. trays, Customer()]);
    }

    string Customer() => Pick(["f", "m"]) + (Chance(0.8) ? $"{dice.Next(1, 20)}" : "");

    /// <summary>The cells that both kinds of row begin with, and their four trays followed by the prices.</summary>
    (string[] Shared, string[] Trays) Work(int number)
    {
        var cells = Enumerable.Repeat("", SharedColumns).ToArray();
        cells[0] = $"{number}";
        List<ToolType> steps = [.. Care(cells)];
        // Piercing is forced if there is no care step, or only the one that a male customer lacks;
        // LevelCheck would refuse such a row.
        var pierces = Chance(0.85) || steps is [] or [Tool5];
        if (pierces) steps.Add(Tool11);

        var trays = Piercing(cells, pierces);
        cells[^1] = Cell(Shuffled(steps).Select(step => (int)step));
        return (cells, trays);
    }

    /// <summary>
    /// Fills the cells while it is being enumerated, so the caller must run through it to the end
    /// before reading them.
    /// </summary>
    IEnumerable<ToolType> Care(string[] cells)
    {
        (ToolType Step, int Column, int None, int Most)[] counted =
        [
            (Tool12, 18, -1, 9), (Tool13, 19, 0, 9), (Tool1, 20, 0, 9), (Tool6, 21, 0, 9),
            (Tool5, 22, 0, FaceHair.Textures.Length),
        ];
        foreach (var (step, column, none, most) in counted)
        {
            var isWanted = Chance(0.2);
            cells[column] = $"{(isWanted ? dice.Next(1, most + 1) : none)}";
            if (isWanted) yield return step;
        }

        if (!Chance(0.2)) yield break;

        // One to four sides from 0 to 2, repeats allowed, each with 1 to 12 marks.
        var sides = Several(1, 4, () => dice.Next(3));
        (cells[23], cells[24]) = (Cell(sides), Cell(sides.Select(_ => dice.Next(1, 13))));
        yield return Tool14;
    }

    string[] Piercing(string[] cells, bool pierces)
    {
        var (usesGun, share) = (pierces && Chance(0.45), Pick([0.15, 0.3, 0.5, 1]));
        var shootsWholeEars = usesGun && Chance(0.25);
        // Filtering the range keeps the spots distinct. A part may still end up unmarked, as each
        // spot has to pass its own chance.
        var marks = Array.ConvertAll(Parts, part => pierces && !shootsWholeEars && Chance(0.5)
            ? Shuffled(Enumerable.Range(0, part.Spots).Where(_ => Chance(share)))
            : []);
        var (earsAreMarked, faceIsMarked) = (marks[..EarParts].Any(Any), marks[EarParts..].Any(Any));
        // Marks one ear spot if the gun would have no ear to shoot, or if nothing at all is
        // marked. A marked face with no gun is left alone, as the curved needle has work there.
        if (pierces && !shootsWholeEars && !earsAreMarked && (usesGun || !faceIsMarked))
            (marks[dice.Next(EarParts)], earsAreMarked) = ([dice.Next(Parts[0].Spots)], true);

        (cells[8], cells[9], cells[10]) = (Tool(earsAreMarked && !usesGun), Tool(faceIsMarked), Tool(usesGun));

        string[][] trays = [.. "ebnl".Select(part => Several(1, 14, () => Jewel(part, usesGun && part == 'e')))];
        foreach (var (i, part) in Parts.Index())
        {
            // For whole ears the part's index is the fewest requests: 0 to 3 for the right ear but
            // 1 to 3 for the left, so the gun has at least one. Otherwise there are exactly as
            // many requests as marks.
            var (fewest, most) = shootsWholeEars && i < EarParts ? (i, 3) : (marks[i].Length, marks[i].Length);
            cells[1 + i] = Cell(marks[i]);
            cells[11 + i] = Cell(Several(fewest, most, () => Pick(trays[part.Tray])));
        }

        var longest = trays.Max(tray => tray.Length);
        var prices = Several(longest, longest + 2, () => Chance(0.2) ? "RV" : $"{dice.Next(300)}");
        return [.. trays.Select(Cell), Cell(prices)];

        static bool Any(int[] spots) => spots.Length > 0;

        string Tool(bool isUsed) => isUsed ? $"{dice.Next(1, 4)}" : "-1";
    }

    /// <summary>
    /// A gun needs studs, whose ids leave 0 or 1 when divided by 4; without one, any id from 0 to 9
    /// will do.
    /// </summary>
    string Jewel(char part, bool mustBeStud) =>
        $"{Pick(Styles)}{part}{(mustBeStud ? Pick([0, 1, 4, 5, 8, 9]) : dice.Next(10))}";

    bool Chance(double chance) => dice.NextDouble() < chance;

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>
    /// Both bounds are included, so equal bounds give exactly that many.
    /// </summary>
    T[] Several<T>(int fewest, int most, Func<T> make) =>
        [.. Enumerable.Range(0, dice.Next(fewest, most + 1)).Select(_ => make())];

    T[] Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => dice.Next())];
}
