/*
 * Turns text with simple tags into glyphs that each carry their own size and colour. Read walks
 * through the tag matches, appends the text before each in the style on top of two stacks, and
 * then lets the tag push or pop. Strip uses the same pattern, so both leave out the same tags.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Gorvindle.Engine;

/// <summary>One character with the size and, if a tag set one, the colour that it is drawn in.</summary>
internal readonly record struct Glyph(Rune Rune, float Size, Color? Color)
{
    public float Advance => Rune.Value == '\n' ? 0 : Typeface.Advance(Rune.Value) * Size;
}

/// <summary>
/// Reads the tags <c>color</c> and <c>size</c>; <c>b</c> and <c>i</c> are accepted and change nothing.
/// </summary>
internal static partial class Markup
{
    private const float LargestTagSize = 400;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Rgb(0xE5322D),
        ["green"] = Color.Rgb(0x1E9E3E),
        ["blue"] = Color.Rgb(0x2468E8),
        ["yellow"] = Color.Rgb(0xFFE14D),
        ["orange"] = Color.Rgb(0xFF8A1F),
        ["cyan"] = Color.Rgb(0x22D3E0),
        ["grey"] = Color.Rgb(0x808080),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>Every size, also those in tags, is multiplied by <paramref name="shrink"/>.</summary>
    public static List<Glyph> Read(string text, float size, float shrink, bool readTags)
    {
        List<Glyph> glyphs = [];
        Stack<float> sizes = new([size]);
        // The first entry of each stack is the style outside all tags. It is never popped, because
        // closing tags count only above one entry, so Peek always finds something.
        Stack<Color?> colors = new([null]);
        var position = 0;
        // With readTags off there are no matches, and the last Append takes the whole text, tags
        // included.
        foreach (var tag in readTags ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            Append(text.AsSpan(position..tag.Index));
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value.Trim('"', '\'');
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    // An unreadable value pushes the current colour again, so that its closing tag
                    // still has an entry of its own to pop. In
                    // "<color=red>a<color=oops>b</color>c</color>" the c stays red.
                    colors.Push(ReadColor(value) ?? colors.Peek());
                    break;
                case "size":
                    // Only whole numbers count: 900 becomes 400, while "12.5" repeats the size in
                    // force. The stack holds sizes before shrinking; Append multiplies them once.
                    sizes.Push(int.TryParse(value, CultureInfo.InvariantCulture, out var points)
                        ? Math.Clamp(points, 1, LargestTagSize)
                        : sizes.Peek());
                    break;
                case "/color" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "/size" when sizes.Count > 1:
                    sizes.Pop();
                    break;
            }
        }

        Append(text.AsSpan(position));
        return glyphs;

        void Append(ReadOnlySpan<char> run)
        {
            foreach (var rune in run.EnumerateRunes())
            {
                if (rune.Value != '\r')
                {
                    glyphs.Add(
                        new Glyph(rune.Value == '\t' ? new Rune(' ') : rune, sizes.Peek() * shrink, colors.Peek()));
                }
            }
        }
    }

    /// <summary>
    /// Names are tried first, in any case; null means that neither way could read the value.
    /// </summary>
    private static Color? ReadColor(string value) =>
        NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) ? color : null;

    /// <summary>
    /// Tag names must be in lower case, and a value cannot contain angle brackets. Whatever does
    /// not match stays in the text as ordinary characters.
    /// </summary>
    [GeneratedRegex("<(?:(?<name>color|size)=(?<value>[^<>]*)|(?<name>/color|/size|/?[bi]))>")]
    private static partial Regex Tag();
}
