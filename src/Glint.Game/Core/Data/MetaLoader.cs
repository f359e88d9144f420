/*
 * Loads the game's tables from one comma-separated text. LoadData picks the text, falling back to
 * the default file, and LoadDataUsingCSV walks its lines, handing each row to the reader that
 * AllMetaTables holds for the open section. Row wraps a line's cells and turns a bad number into
 * an InvalidDataException that names the place. Completeness is judged only after the last line,
 * so rows have already reached their readers when the result is false.
 */
namespace Glint.Game.Core;

/// <summary>
/// Reads the meta-data file: nine sections, each a "[NAME]" line, a caption line, comma-separated rows and "[END]".
/// </summary>
public sealed partial class MetaLoader
{
    public const string DefaultFile = "metaData", Folder = "Files/";
    public const string Comments = "[COMMENTS]", Names = "[NAMES]", ShopUpgrades = "[SHOP UPGRADES]";
    public const string Levels = "[LEVELS]", ToolUnlocks = "[TOOL UNLOCKS]", FaceFixLevels = "[FACEFIX LEVELS]";
    public const string SalonUpgrades = "[SALON UPGRADES]", Gifts = "[GIFT]", VipLevels = "[VIP LEVELS]";

    const string End = "[END]";

    /// <summary>A file that cannot be parsed gives false instead of an exception.</summary>
    public static bool unitTesting;

    public readonly List<CommentsModel> m_CommentsModel = [];
    public readonly List<CharacterInfoModel> m_CharacterInfoModel = [];
    public readonly List<ShopModel> m_ShopUpgrade = [];
    public readonly List<LevelData> m_LevelModel = [];
    public readonly List<ToolUnlockData> m_ToolsUnlockModel = [];
    public readonly List<FaceFixLevel> m_FaceFixLevel = [];
    public readonly List<SaloonUpgradePriceModel> m_SaloonUpgrades = [];
    public readonly List<GiftData> m_GiftsUnlockModel = [];
    public readonly List<LevelData> m_VIPLevelModel = [];
    public readonly List<int> m_LevelCountForDayComplete = [];

    /// <summary>
    /// Cells is the least a row may have; a longer row passes. The keys double as the list of
    /// sections that a file must contain.
    /// </summary>
    readonly Dictionary<string, (int Cells, Action<Row> Read)> AllMetaTables;
    int DayEndCounter;

    public MetaLoader() => AllMetaTables = new()
    {
        [Comments] = (3, LoadFeedbackComments),
        [Names] = (2, LoadCharacterNames),
        [ShopUpgrades] = (2, LoadShopUpgradePrices),
        [Levels] = (38, LoadLevelData),
        [ToolUnlocks] = (3, ToolsUnlockData),
        [FaceFixLevels] = (6, LoadFaceFixData),
        [SalonUpgrades] = (4, LoadSaloonUpgradePrices),
        [Gifts] = (3, GiftsUnlockData),
        [VipLevels] = (33, LoadVIPLevelData),
    };

    /// <summary>Why the sections did not add up, after <see cref="LoadDataUsingCSV"/> has returned false.</summary>
    public string Shortfall { get; private set; } = "";

    public static string GetPathForDownloadMeta() => Utils.GetPathForDownloadMeta();

    /// <exception cref="InvalidDataException">The file is malformed; the message says where.</exception>
    public bool LoadData(string metaFileName, bool unitTest)
    {
        unitTesting = unitTest;
        var text = BuiltIn.Load<string>(Folder + metaFileName);
        // Only null falls back to the default file; an empty text is kept and ends in false below.
        if (text is null)
        {
            Log.Info($"File {metaFileName} Not Found!");
            text = BuiltIn.Load<string>(Folder + DefaultFile);
        }

        Log.Info("Loading data from resources meta file");
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("metaData data not found");
            return false;
        }

        try
        {
            // An incomplete file throws here so that it takes the same way out as a malformed row:
            // false when unitTesting is set, an exception otherwise.
            return LoadDataUsingCSV(text)
                ? true
                : throw new InvalidDataException($"Invalid or incomplete file: {Shortfall}");
        }
        catch (InvalidDataException) when (unitTesting)
        {
            return false;
        }
    }

    /// <returns>Whether each of the nine sections came as one block with at least one row.</returns>
    public bool LoadDataUsingCSV(string data)
    {
        List<(string Section, int Line)> blocks = [];
        // A leftover carriage return would keep a bare "[END]" from matching.
        var lines = data.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        string? section = null;
        var headerIndex = 0;
        foreach (var (index, line) in lines.Index())
        {
            var cells = line.Split(',');
            // Outside a block any line opens one, even a blank or misspelt one. What follows is
            // then skipped up to the next [END], and a known header swallowed on the way does not
            // open its section.
            if (section is null) (section, headerIndex) = (cells[0], index);
            else if (cells[0] == End) section = null;
            else if (index > headerIndex + 1 && AllMetaTables.TryGetValue(section, out var table))
            {
                var row = new Row(section, index + 1, cells);
                // The count is also the index of the first missing cell: a [NAMES] row with one
                // cell is reported at column 1.
                if (cells.Length < table.Cells) throw row.Error(cells.Length, $"the row needs {table.Cells} cells");

                // Noted at a block's first row, so a block without rows counts as missing.
                if (blocks.LastOrDefault().Section != section) blocks.Add((section, row.Line));
                table.Read(row);
            }
        }

        var missing = AllMetaTables.Keys.Except(blocks.Select(block => block.Section))
            .Select(name => $"{name} has no rows in lines 1 to {lines.Length}");
        var repeated = blocks.Except(blocks.DistinctBy(block => block.Section))
            .Select(block => $"{block.Section} starts again at line {block.Line}");
        Shortfall = string.Join("; ", missing.Concat(repeated));
        return Shortfall == "";
    }

    /// <summary>The cells of one line, which knows where it is so that an error can say so.</summary>
    sealed record Row(string Section, int Line, string[] Cells)
    {
        public string this[int column] => Cells[column];

        public int Int(int column) => Parse(column, Cells[column]);

        public int[] Ints(int column) => [.. Cells[column].Split(';').Select(piece => Parse(column, piece))];

        public int[] List(int column) => [.. Utils.ToListInt(Cells[column])];

        public EaringDataNew[] Jewellery(int column) => Utils.ToEaringDataNew(Cells[column]);

        /// <summary>
        /// Line counts from 1, column from 0.
        /// </summary>
        public InvalidDataException Error(int column, string problem) =>
            new($"{Section} line {Line}, column {column}: {problem}");

        int Parse(int column, string text)
        {
            try
            {
                return Utils.ToInt(text);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                throw Error(column, exception.Message);
            }
        }
    }
}
