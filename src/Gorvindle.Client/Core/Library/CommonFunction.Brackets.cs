/*
 * Cuts bracketed groups and key:value pairs out of text by searching for delimiters, without a
 * full parser. TakeGroups and ScanPairs both take a piece from the front and go on with the
 * remainder, and FindClosing matches nested brackets for both. Brackets, commas and colons inside
 * quotes count like any others.
 */
namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    public static List<string> ResolveStringToList(string text, string leftTag, string rightTag) =>
        ResolveStringToListRef(text, out _, leftTag, rightTag);

    /// <summary>
    /// The first right tag ends a group, so nested tags are not paired. With tags "[" and "]",
    /// "x[a]y[b]z" gives "a" and "b" and leaves "z" in rest; the text before each group is dropped.
    /// </summary>
    public static List<string> ResolveStringToListRef(string text, out string rest, string leftTag, string rightTag) =>
        TakeGroups(
            text,
            unread => unread.IndexOf(leftTag, StringComparison.Ordinal),
            unread => unread.IndexOf(rightTag, StringComparison.Ordinal),
            rightTag.Length,
            out rest);

    public static int FindBigLeft(string text) => text.IndexOf('{');

    public static int FindBigRight(string text) => FindClosing(text, '{', '}');

    public static int FindMidLeft(string text) => text.IndexOf('[');

    public static int FindMidRight(string text) => FindClosing(text, '[', ']');

    /// <summary>The contents of the top-level brace groups.</summary>
    public static List<string> StringApBrackets(string text) => TakeGroups(text, FindBigLeft, FindBigRight, 1, out _);

    /// <summary>The groups inside the first top-level brace group.</summary>
    public static List<string> StringApBrackets2(string text) =>
        StringApBrackets(text) is [var first, ..] ? StringApBrackets(first) : [];

    /// <summary>Scans flat key:value pairs and passes over arrays.</summary>
    public static OrderedDictionary<string, string> JsonStringToDictionary(string text)
    {
        var map = new OrderedDictionary<string, string>();
        foreach (var (key, value, _) in ScanPairs(text, keyNoise: "{}\" ").Where(pair => !pair.IsArray))
        {
            // A repeated key keeps its first place in the order but takes the last value.
            map[key] = value;
        }

        return map;
    }

    /// <summary>Scans flat key:value pairs, and notes which of the values are arrays.</summary>
    public static OrderedDictionary<string, string> JsonStringToDictionaryAll(
        string text, IDictionary<string, bool> arrayFlags)
    {
        var map = new OrderedDictionary<string, string>();
        // Quotes become spaces, which are stripped from keys but stay in values: "x" in quotes is
        // returned with a space on each side.
        foreach (var (key, value, isArray) in ScanPairs(text.Replace('"', ' '), keyNoise: "{}[] "))
        {
            map[key] = value;
            // The caller's flags are added to or overwritten, and entries from an earlier call
            // stay.
            arrayFlags[key] = isArray;
        }

        return map;
    }

    public static jsonValue ResolveJson(string text)
    {
        var value = new jsonValue();
        value.Resolve(text);
        return value;
    }

    private static List<string> TakeGroups(
        string text, Func<string, int> findLeft, Func<string, int> findRight, int rightLength, out string rest)
    {
        var groups = new List<string>();
        rest = text;
        // Both positions are relative to the remaining text. An empty group has end equal to start
        // and so stops the loop, leaving itself and all that follows in rest.
        while ((findLeft(rest) + 1, findRight(rest)) is var (start, end) && end > start)
        {
            groups.Add(rest[start..end]);
            rest = rest[(end + rightLength)..];
        }

        return groups;
    }

    /// <summary>
    /// Finds the bracket that brings the depth back to zero: in "{a{b}c}d" the one at 4 lowers it
    /// to 1 and the one at 6 to 0, so the result is 6. An unclosed group gives -1.
    /// </summary>
    private static int FindClosing(string text, char opening, char closing)
    {
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == opening)
            {
                depth++;
            }
            else if (text[i] == closing && --depth <= 0)
            {
                return i == 0 ? -1 : i;
            }
        }

        return -1;
    }

    private static IEnumerable<(string Key, string Value, bool IsArray)> ScanPairs(string text, string keyNoise)
    {
        // A text that has no colon, or starts with one, ends the scan.
        while (text.IndexOf(':') is > 0 and var colon)
        {
            var key = string.Concat(text[..colon].Where(character => !keyNoise.Contains(character)));
            var rest = text[(colon + 1)..];
            // Only a bracket directly after the colon marks an array; with a space between, the
            // value is cut at its first comma.
            var isArray = rest.StartsWith('[');
            var end = isArray ? FindMidRight(rest) : rest.IndexOf(',');
            if (end < 0 || (!isArray && colon + 1 + end <= 2))
            {
                // With no end found, the whole remainder becomes the last value, a closing brace
                // included: {"a":1,"b":2} gives b the value "2}".
                yield return (key, rest, isArray);
                yield break;
            }

            // An array takes the character after its bracket along; any other value stops before its comma.
            var next = Math.Min(end + (isArray ? 2 : 1), rest.Length);
            // For "k:[1,2],b:3" the bracket closes at 4, so next is 6, the value is "[1,2]," and
            // the scan resumes at "b:3".
            yield return (key, rest[..(isArray ? next : end)], isArray);
            text = rest[next..];
        }
    }
}
