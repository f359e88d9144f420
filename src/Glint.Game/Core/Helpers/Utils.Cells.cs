namespace Glint.Game.Core;

// Parsers of the cells of the meta-data file, in which "" and "-" stand for nothing.
public static partial class Utils
{
    const int CodeLength = 4;

    /// <summary>A jewellery code's letters for gender and style, in the order of the jewellery types.</summary>
    static readonly string[] StyleCodes = ["fs", "fe", "fg", "fk", "mb", "mp", "mf"];

    /// <summary>Ear, brow, nose, lip.</summary>
    const string PartCodes = "ebnl";

    public static int ToInt(string val) => IsBlank(val) ? 0 : int.Parse(val.Split('.')[0]);

    public static double ToDouble(string val) => IsBlank(val) ? 0 : double.Parse(val);

    public static float ToFloat(string val) => IsBlank(val) ? 0 : float.Parse(val);

    /// <summary>Reads "(x:y:z)".</summary>
    public static Vector3 ToVector3(string sVector)
    {
        if (IsBlank(sVector)) return default;

        var pieces = (sVector is ['(', .. var inner, ')'] ? inner : sVector).Split(':');
        return new(float.Parse(pieces[0]), float.Parse(pieces[1]), float.Parse(pieces[2]));
    }

    /// <summary>Reads "1;2;3", dropping -1 and whatever is not a whole number.</summary>
    public static List<int> ToListInt(string val) =>
        [.. val.Split(';').Select(piece => int.TryParse(piece, out var number) ? number : -1).Where(n => n != -1)];

    /// <summary>Reads jewellery codes such as "fse3;mpb0": gender, style, body part and id.</summary>
    public static EaringDataNew[] ToEaringDataNew(string val) =>
    [
        .. val.Trim(' ').Split(';')
            .Where(code => code.Length == CodeLength && char.IsAsciiDigit(code[^1]))
            .Select(code => new EaringDataNew { earringType = TypeOf(code), earringId = IdOf(code) }),
    ];

    public static BrokenJewellaryData? ToBrokenJewellaryData(string val) =>
        val.Trim(' ') is { Length: CodeLength } code
            ? new() { earringType = TypeOf(code), earringId = IdOf(code) }
            : null;

    static bool IsBlank(string cell) => cell is "" or "-";

    static int IdOf(string code) => char.IsAsciiDigit(code[^1]) ? code[^1] - '0' : 0;

    static EarringTypeNew TypeOf(string code)
    {
        code = code.ToLowerInvariant();
        var (style, part) = (Array.IndexOf(StyleCodes, code[..2]), PartCodes.IndexOf(code[2]));
        return style < 0 || part < 0 ? default : (EarringTypeNew)(style * PartCodes.Length + part);
    }
}
