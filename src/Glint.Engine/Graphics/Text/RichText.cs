/*
 * Turns a marked-up string into a flat list of glyphs, each carrying the font, scale and colour in
 * force where it stood, for TextBlock to measure and place. Parse takes the tags from left to
 * right, adding the text before each one and only then letting it change the state. Colours and
 * sizes nest on stacks, while bold is a single flag that the first closing tag clears.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Glint.Engine.Graphics;

/// <summary>One character and the tags that apply to it.</summary>
/// <param name="Scale">Its size against the style's.</param>
readonly record struct Glyph(string Character, Font Font, float Scale, Colour? Colour)
{
    /// <summary>The adjustment towards the next character, in ems.</summary>
    public float Kern { get; init; }
}

/// <summary>
/// Reads &lt;b&gt;, &lt;color=yellow&gt;, &lt;color=#RRGGBB&gt;, &lt;size=20&gt;, &lt;size=80%&gt; and &lt;br&gt;.
/// Anything else in angle brackets is ordinary text.
/// </summary>
static partial class RichText
{
    static readonly Dictionary<string, Colour> namedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Colour.White,
        ["black"] = Colour.Black,
        ["grey"] = Colour.Grey,
        ["yellow"] = Colour.Hex(0xFFD93B),
        ["orange"] = Colour.Hex(0xFF9A1F),
        ["red"] = Colour.Hex(0xFF4D5E),
        ["green"] = Colour.Hex(0x5FDB45),
        ["blue"] = Colour.Hex(0x2FA3F5),
    };

    public static List<Glyph> Parse(string text, TextStyle style)
    {
        var font = style.Font ?? Font.Default;
        List<Glyph> glyphs = [];
        Stack<Colour?> colours = [];
        Stack<float> scales = [];
        var (bold, read) = (false, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            Add(text[read..tag.Index]);
            read = tag.Index + tag.Length;
            var (opens, value) = (tag.Groups[1].Length == 0, tag.Groups[3].Value);
            switch (tag.Groups[2].Value)
            {
                case "b": bold = opens; break;
                case "br": Add("\n"); break;
                // An unreadable colour is pushed as null, so that its closing tag still pops its
                // own entry; text inside it takes the block's colour.
                case "color" when opens: colours.Push(ParseColour(value)); break;
                case "color": colours.TryPop(out _); break;
                case "size" when opens: scales.Push(ParseScale(value, style.Size)); break;
                case "size": scales.TryPop(out _); break;
            }
        }

        Add(text[read..]);
        return glyphs;

        void Add(string run)
        {
            // Carriage returns go first: "\r\n" is one text element and would not equal the "\n"
            // that TextBlock breaks lines at.
            for (var characters = StringInfo.GetTextElementEnumerator(run.Replace("\r", "")); characters.MoveNext();)
            {
                glyphs.Add(new(characters.GetTextElement(), bold ? font.Bold ?? font : font,
                    scales.TryPeek(out var scale) ? scale : 1, colours.FirstOrDefault()));
            }
        }
    }

    [GeneratedRegex("""<(/?)(br|b|color|size)(?:="?([^">]*)"?)?>""")]
    private static partial Regex Tag();

    /// <summary>
    /// Only the first six digits after the hash count, so "#FFD93B80" gives FFD93B.
    /// </summary>
    static Colour? ParseColour(string value)
    {
        if (namedColours.TryGetValue(value, out var named)) return named;

        return value is ['#', .., _] && value.Length >= 7
            && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out var rgb) ? Colour.Hex(rgb) : null;
    }

    /// <summary>
    /// Against a style of size 24, "20" gives 0.83, "80%" gives 0.8 and "+6" gives 1 + 6 / 24 =
    /// 1.25; what is no number gives 1. A surrounding size tag plays no part.
    /// </summary>
    static float ParseScale(string value, float size) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) ? 1
        : value.EndsWith('%') ? number / 100
        : value[0] is '+' or '-' ? 1 + number / size
        : number / size;
}
