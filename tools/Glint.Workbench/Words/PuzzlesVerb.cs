/*
 * Turns a text of word lists into one JSON file per puzzle. Write reads it line by line: a heading
 * in square brackets names the folder for the puzzles below it, and each other line becomes a list
 * or a grid. Both kinds take their wheel from the line's first word, so that word must hold the
 * letters of all the others.
 */
using System.CommandLine;
using System.Text.Json;

namespace Glint.Workbench.Words;

/// <summary>Makes the word game's level files from a list of words. They are kept in the project.</summary>
static class PuzzlesVerb
{
    public static Command Create()
    {
        var recipes = new Argument<FileInfo>("words") { Description = "Such as Words/puzzles.txt." }
            .AcceptExistingOnly();
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Such as Assets/WordGame/Levels." };
        var verb = new Command("puzzles", "Make the word game's level files.") { recipes, folder };
        verb.SetAction(given => Write(
            File.ReadLines(given.GetValue(recipes)!.FullName), given.GetValue(folder)!,
            new(given.GetValue(Sandbox.SeedOption))));
        return verb;
    }

    /// <summary>
    /// One Random serves the whole run, so the same lines and seed give the same files, while a
    /// change to one line can alter the puzzles after it.
    /// </summary>
    static void Write(IEnumerable<string> lines, DirectoryInfo folder, Random dice)
    {
        var (category, number) = ("", 0);
        foreach (var line in lines.Where(line => line != "" && line[0] != '#'))
        {
            // After [animals], the next puzzle goes to 01.json in the folder animals, with the id
            // animals-1.
            if (line is ['[', .. var name, ']'])
            {
                (category, number) = (name, 0);
                continue;
            }

            // Raises the number before the id below uses it, so file and id agree.
            var path = Path.Combine(folder.CreateSubdirectory(category).FullName, $"{++number:00}.json");
            var (id, words) = ($"{category}-{number}", line.Split(' '));
            File.WriteAllText(path, words is ["list", .. var listed] ? List(id, listed, dice) : Grid(id, words, dice));
            Console.WriteLine(path);
        }
    }

    static string List(string id, string[] words, Random dice)
    {
        // Picks the word that pays coins, never the first: of five words, index 1 to 4. No index
        // equals -1, so tutorials pay for none.
        var paying = id.StartsWith("tutorial") ? -1 : dice.Next(1, words.Length);
        return Format(new { id, type = 1, letters = Wheel(words) },
            words.Select((word, i) => new { word, awardCoins = i == paying }));
    }

    static string Grid(string id, string[] words, Random dice)
    {
        // Only the words that found a place are written. Every third of them gets a coin on a
        // random letter.
        var grid = Crossword.Best(words, dice);
        return Format(new { id, type = 0, letters = Wheel(words), rowCount = grid.Rows, colCount = grid.Columns },
            grid.Entries.Select((entry, i) => new
            {
                word = entry.Word,
                vertical = entry.IsVertical,
                rowIndex = entry.Row,
                colIndex = entry.Col,
                coinIndices = i % 3 == 2 ? [dice.Next(entry.Word.Length)] : Array.Empty<int>(),
            }));
    }

    /// <summary>In alphabetical order, so that the level list's preview gives nothing away.</summary>
    static string Wheel(string[] words) => string.Concat(words[0].Order());

    /// <summary>One word a line, which is easy to read and to change by hand.</summary>
    static string Format(object heading, IEnumerable<object> words) =>
        $"{JsonSerializer.Serialize(heading)[..^1]},\"words\":[\n"
        + string.Join(",\n", words.Select(word => "  " + JsonSerializer.Serialize(word))) + "\n]}\n";
}
