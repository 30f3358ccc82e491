namespace Gorvindle.Engine;

/// <summary>
/// Breaks text into lines: English between words and the parts of a link, Chinese between characters, never before a
/// closing mark.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。！？、；：）》】」』”’…%,.!?;:)]~";
    private const string NeverLast = "（《【「『“‘([¥￥";
    private const int FirstIdeograph = 0x2E80;
    private const float Tolerance = 0.01f;

    public static List<Glyph[]> Break(List<Glyph> glyphs, float width, out bool splitsWord)
    {
        List<Glyph[]> lines = [];
        var (start, lastChance, used) = (0, 0, 0f);
        splitsWord = false;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Rune.Value;
            if (character == '\n')
            {
                lines.Add([.. glyphs[start..i]]);
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start && (MayBreakBetween(glyphs[i - 1].Rune.Value, character) || IsAfterPathSlash(glyphs, i)))
            {
                lastChance = i;
            }

            used += glyphs[i].Advance;
            if (used > width + Tolerance && character != ' ' && i > start)
            {
                splitsWord |= lastChance <= start;
                var end = lastChance > start ? lastChance : i;
                lines.Add(WithoutTrailingBlanks(glyphs[start..end]));
                (start, used, i) = (end, 0, end - 1);
            }
        }

        lines.Add([.. glyphs[start..]]);
        return lines;
    }

    private static bool MayBreakBetween(int before, int after) =>
        after != ' '
        && !IsAmong(NeverFirst, after)
        && !IsAmong(NeverLast, before)
        && (before is ' ' or '-' or >= FirstIdeograph || after >= FirstIdeograph);

    /// <summary>
    /// A link breaks after a slash between two named parts ("cn/pages"), but "//", a fraction such as "3/5" and a
    /// closing tag hold together.
    /// </summary>
    private static bool IsAfterPathSlash(List<Glyph> glyphs, int i) =>
        i >= 2
        && glyphs[i - 1].Rune.Value == '/'
        && glyphs[i - 2].Rune.Value is >= '0' and <= '9' or >= 'a' and <= 'z' or >= 'A' and <= 'Z'
        && glyphs[i].Rune.Value is >= 'a' and <= 'z' or >= 'A' and <= 'Z';

    private static bool IsAmong(string marks, int character) =>
        character <= char.MaxValue && marks.Contains((char)character);

    private static Glyph[] WithoutTrailingBlanks(List<Glyph> line) =>
        [.. line[..(line.FindLastIndex(glyph => glyph.Rune.Value != ' ') + 1)]];
}
