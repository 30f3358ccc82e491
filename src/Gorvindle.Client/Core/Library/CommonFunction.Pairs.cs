/*
 * Converts string maps to and from pair lines, and reads arrays of key=value entries.
 * DictionaryToString writes the line that StringToDictionary reads, so their braces and separators
 * must change together. Both readers skip entries they cannot split, and a repeated key takes the
 * later value.
 */
namespace Gorvindle.Client.Core;

// A pair line is a map on one line, with no escaping: {{id = a},{md5 = b}}.
public static partial class CommonFunction
{
    private const string PairSign = " = ";

    /// <summary>
    /// A null map becomes an empty text and an empty map "{}"; both read back as an empty map.
    /// </summary>
    public static string DictionaryToString(IEnumerable<KeyValuePair<string, string>>? map) => map is null
        ? ""
        : "{" + string.Join(',', map.Select(pair => "{" + pair.Key + PairSign + pair.Value + "}")) + "}";

    public static OrderedDictionary<string, string> StringToDictionary(string? line)
    {
        var map = new OrderedDictionary<string, string>();
        // The example line splits into "{{id = a" and "md5 = b}}", so only the first part has
        // opening braces to drop and only the last has closing ones.
        var parts = SplitFromStringList(line, "},{");
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var isLast = i == parts.Count - 1;
            var sign = part.IndexOf(PairSign, StringComparison.Ordinal);
            var keyStart = i == 0 ? "{{".Length : 0;
            var valueStart = sign + PairSign.Length;
            var valueEnd = part.Length - (isLast ? "}}".Length : 0);
            // Skips parts without a sign and keeps both slices below from running backwards, which
            // would throw.
            if (sign > 0 && sign >= keyStart && valueEnd >= valueStart)
            {
                // A carriage return after the line pushes a closing brace into the last value.
                var value = part[valueStart..valueEnd];
                // With a trailing carriage return, "md5 = b}}" yields "b}", trimmed here to "b". A
                // last value therefore cannot keep a closing brace of its own.
                map[part[keyStart..sign]] = isLast ? value.Replace("}", "") : value;
            }
        }

        return map;
    }

    /// <summary>One map for each line of a text resource; none when the resource is missing.</summary>
    public static List<OrderedDictionary<string, string>> LoadTxtFromDictionaryList(string path) =>
        Assets.Load<TextAsset>(path) is { } asset ? [.. asset.Text.Split('\n').Select(StringToDictionary)] : [];

    /// <summary>
    /// Repeated keys are already merged by the inner call, so ToDictionary meets none. A value that
    /// is not a number becomes 0.
    /// </summary>
    public static Dictionary<string, int> ArrayToDictionary(string[]? entries) =>
        ArrayToDictionaryFormstring(entries).ToDictionary(pair => pair.Key, pair => ConvertInt(pair.Value));

    public static OrderedDictionary<string, string> ArrayToDictionaryFormstring(string[]? entries)
    {
        var map = new OrderedDictionary<string, string>();
        foreach (var entry in entries ?? [])
        {
            if (SplitAtEquals(entry) is var (key, value))
            {
                map[key] = value;
            }
        }

        return map;
    }

    /// <summary>
    /// When no key can be split off, the whole text, spaces included, becomes the key and the value
    /// is empty.
    /// </summary>
    public static void ResolveKeyValue(string? text, out string key, out string value) =>
        (key, value) = SplitAtEquals(text) ?? (text ?? "", "");

    /// <summary>
    /// Drops spaces, inner ones too, and cuts at the first equals sign: "a b = c=d" gives "ab" and
    /// "c=d". Null means no sign or no key before it.
    /// </summary>
    private static (string Key, string Value)? SplitAtEquals(string? text) =>
        text?.Replace(" ", "").Split('=', 2) is [{ Length: > 0 } key, var value] ? (key, value) : null;
}
