/*
 * Checks how the game's table file is judged and read. With makes a variant of the sound file by
 * changing one cell, and the tests pass such variants to MetaDataCheck, which lists rows that
 * cannot be finished, or to MetaLoader, which refuses malformed text. The last test covers the
 * parsing of single cells, where bad values are mostly dropped or read as zero.
 */
using Glint.Content;
using Glint.Workbench.Checks;

namespace Glint.Tests.Content;

public sealed class MetaDataTests : EngineTest
{
    /// <summary>The game's own file with one cell replaced. Rows count from 1.</summary>
    public static string With(string section, int row, int column, string cell, string? metaData = null)
    {
        var lines = (metaData ?? GameContent.MetaData).ReplaceLineEndings("\n").Split('\n');
        // The section name must fill a whole line. One line of captions follows it, so row 1 is
        // two lines below the name. Columns, unlike rows, count from 0.
        var index = Array.IndexOf(lines, section) + 1 + row;
        var cells = lines[index].Split(',');
        cells[column] = cell;
        lines[index] = string.Join(',', cells);
        return string.Join('\n', lines);
    }

    [Fact]
    public void The_game_s_own_file_is_sound() => Assert.Empty(new MetaDataCheck().Faults(GameContent.MetaData));

    /// <summary>
    /// The last value is the column blamed, which can differ from the one changed: ear tweezers put
    /// in column 25 are reported at 19, where the hairs are missing.
    /// </summary>
    [Theory]
    [InlineData("[LEVELS]", 1, 2, "2", 2)] // Markers on the guided level.
    [InlineData("[LEVELS]", 2, 1, "5", 1)] // A spot that ears do not have.
    [InlineData("[LEVELS]", 2, 7, "0", 7)]
    [InlineData("[LEVELS]", 2, 10, "", 10)] // Empty is not "none".
    [InlineData("[LEVELS]", 2, 9, "1", 9)] // A curved needle with nothing marked on the face.
    [InlineData("[LEVELS]", 2, 11, "mbe0", 11)] // Not in the tray.
    [InlineData("[LEVELS]", 2, 25, "12;10", 19)] // Ear tweezer without hairs.
    [InlineData("[LEVELS]", 2, 25, "4", 25)]
    [InlineData("[LEVELS]", 2, 31, "-1", 31)]
    [InlineData("[LEVELS]", 2, 36, "10", 36)]
    [InlineData("[LEVELS]", 3, 32, "fee0;fee1;fee2", 32)] // A hoop for the gun.
    [InlineData("[LEVELS]", 5, 24, "", 24)]
    [InlineData("[LEVELS]", 6, 37, "fee1", 37)]
    [InlineData("[LEVELS]", 13, 22, "9", 22)]
    [InlineData("[VIP LEVELS]", 2, 26, "8", 26)]
    [InlineData("[VIP LEVELS]", 2, 32, "", 32)]
    [InlineData("[TOOL UNLOCKS]", 3, 2, "2", 2)]
    [InlineData("[GIFT]", 1, 2, "2", 2)]
    public void A_row_that_cannot_be_finished_is_named(string section, int row, int column, string cell, int blamed) =>
        Assert.Contains(
            new MetaDataCheck().Faults(With(section, row, column, cell)),
            fault => fault.StartsWith($"{section} row {row}, column {blamed}:"));

    [Fact]
    public void A_malformed_file_is_refused_with_the_place()
    {
        (string Text, string Message)[] cases =
        [
            (With("[COMMENTS]", 2, 1, "x"), "[COMMENTS] line 4, column 1"),
            (With("[COMMENTS]", 2, 2, "ok\n"), "[COMMENTS] line 5, column 1"),
            (GameContent.MetaData.Replace("[NAMES]", "\n[NAMES]"), "Invalid or incomplete file: [NAMES] has no rows"),
            (GameContent.MetaData + "[NAMES]\ncaption\n1,Late\n[END]", "[NAMES] starts again at line"),
        ];
        foreach (var (text, message) in cases)
        {
            GameContent.UseMetaData(text);
            var failure = Assert.Throws<InvalidDataException>(() => new MetaLoader().LoadData("", unitTest: false));
            Assert.Contains(message, failure.Message);
            Assert.False(new MetaLoader().LoadData("", unitTest: true));
        }
    }

    [Fact]
    public void Cells_are_read_leniently()
    {
        // Fractions are cut off, spaces ignored, and text without a number gives 0.
        Assert.Equal([12, 0, 0, -3], new[] { "12.7", "", "-", " -3 " }.Select(Utils.ToInt));
        // Lists are stricter than single cells: 1.5, negative numbers and words are left out, not
        // converted.
        Assert.Equal([3, 4], Utils.ToListInt("3;x;-1;1.5;4"));
        // Six entries give four: those without a usable type or number vanish, and capitals are
        // accepted.
        Assert.Equal(
            [(0, 3), (21, 7), (0, 5), (26, 1)],
            Utils.ToEaringDataNew("fse3;xx;MPB7;fsx5;fse-;mfn1")
                .Select(item => ((int)item.earringType, item.earringId)));
        Assert.Null(Utils.ToBrokenJewellaryData("-1"));
    }
}
