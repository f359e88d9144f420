/*
 * Joins the underscore-separated pieces of a name, lowering runs of capitals and starting each
 * piece with one.
 */
using System.Text.RegularExpressions;

namespace Glint.Game.Core;

public static partial class StringExtension
{
    /// <summary>"HELLO_world" becomes "HelloWorld".</summary>
    public static string ToCamelCase(this string s) => string.Concat(s.Split('_').Select(piece =>
    {
        // Two underscores in a row leave an empty piece: "A__B" becomes "ANullB".
        if (piece == "") return "Null";

        piece = Shouting().Replace(piece, m => $"{m.Groups[1]}{m.Groups[2].Value.ToLowerInvariant()}{m.Groups[3]}");
        return char.ToUpperInvariant(piece[0]) + piece[1..];
    }));

    /// <summary>
    /// The third group spares the capital that starts the next word: "XMLParser" becomes
    /// "XmlParser".
    /// </summary>
    [GeneratedRegex("([A-Z])([A-Z]+)($|[A-Z])")]
    private static partial Regex Shouting();
}
