/*
 * Converts values to text and back: key and value pairs, scrambled strings, version numbers,
 * amounts of money and URIs.
 */
namespace Glint.Game.Core;

public static partial class Utils
{
    /// <summary>Short names of millions, billions and so on.</summary>
    static readonly List<string> currencyStringsShortNotations = ["m", "b", "t", "qa", "qi"];

    /// <summary>
    /// Nothing is escaped, so keys and values must not contain ';' or '=' if StringToDictionary is
    /// to read them back.
    /// </summary>
    public static string DictionaryToString(Dictionary<string, string> data) =>
        string.Join(';', data.Select(entry => $"{entry.Key}={entry.Value}"));

    /// <summary>
    /// Pieces that do not split into exactly two at '=' are dropped, so an empty text gives an
    /// empty dictionary. A repeated key makes ToDictionary throw.
    /// </summary>
    public static Dictionary<string, string> StringToDictionary(string data) => data.Split(';')
        .Select(entry => entry.Split('='))
        .Where(parts => parts.Length == 2)
        .ToDictionary(parts => parts[0], parts => parts[1]);

    /// <summary>Scrambles a text; doing so again with the same key restores it. It keeps no secret.</summary>
    public static string Encrypt(string text, int key) => string.Concat(text.Select(c => (char)(c ^ key)));

    public static string TrimBundleVersionString(string str) => str.Trim().Replace(".", "");

    public static string ConvertToCurrencyNotation(double value)
    {
        if (value == 0) return "0";
        if (value < 1e3) return value.ToString("N2");
        if (value < 1e6) return value.ToString("N0");

        var power = 0;
        // For 2,500,000 two divisions leave 2.5 and a power of 6, giving "2.500 M". Infinity
        // divided by 1000 stays infinite, so without the finite check this would not end.
        for (; value >= 1000 && double.IsFinite(value); value /= 1000) power += 3;
        return $"{value:F3} {GetCurrencyNamePostFix(power)}";
    }

    /// <summary>
    /// Power 6 maps to index 0, "M", and 18 to index 4, "QI"; 21 runs past the list and gives
    /// "E21".
    /// </summary>
    public static string GetCurrencyNamePostFix(int powerOfTen) =>
        currencyStringsShortNotations.ElementAtOrDefault(Math.Max((powerOfTen - 3) / 3 - 1, 0))?.ToUpperInvariant()
        ?? $"E{powerOfTen}";

    /// <summary>
    /// Null, malformed or relative text is logged and gives null instead of an exception.
    /// </summary>
    public static Uri? ParseUri(string? uriString)
    {
        try
        {
            return new(uriString!);
        }
        catch (ArgumentNullException exception)
        {
            Log.Info($"URI string object is a null reference: {exception}");
        }
        catch (UriFormatException exception)
        {
            Log.Info($"URI formatting error: {exception}");
        }

        return null;
    }
}
