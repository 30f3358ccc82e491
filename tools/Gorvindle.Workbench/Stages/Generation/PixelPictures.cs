/*
 * Reads the embedded picture text into checked drawings. The text is split into blocks, and each
 * block into a picture line, a colors line and rows; any breach of the format throws a
 * FormatException that names the picture. PictureStages takes the drawings by index, one for every
 * fifth stage, so their order in the text decides where they appear and there must be enough of
 * them.
 */
namespace Gorvindle.Workbench;

/// <summary>The drawings that the picture stages are made from, the simpler ones first.</summary>
public static class PixelPictures
{
    private const string NamePrefix = "picture ";
    private const string ColorsPrefix = "colors ";

    /// <summary>
    /// Parsed on first use and then kept. If parsing throws, nothing is stored and the next use
    /// tries again.
    /// </summary>
    public static IReadOnlyList<PixelPicture> All => field ??= Parse(ReadResource());

    /// <summary>Reads pictures that are parted by blank lines, and refuses a malformed one.</summary>
    public static IReadOnlyList<PixelPicture> Parse(string text)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        // Extra blank lines leave empty blocks, which are dropped. Trimming also applies to rows,
        // so a gap at a row's end must be a dot and not a space.
        var blocks = text.ReplaceLineEndings("\n").Split("\n\n", Tidy);
        return [.. blocks.Select(block => ParsePicture(block.Split('\n', Tidy)))];
    }

    private static PixelPicture ParsePicture(string[] lines)
    {
        if (lines is not [var title, var palette, _, ..]
            || !title.StartsWith(NamePrefix, StringComparison.Ordinal)
            || !palette.StartsWith(ColorsPrefix, StringComparison.Ordinal))
        {
            throw Malformed(lines[0], "it needs a picture line, a colors line and rows");
        }

        var name = title[NamePrefix.Length..];
        var colors = ParseColors(name, palette[ColorsPrefix.Length..]);
        var rows = lines[2..];
        // The row length becomes the draft's column count, so only these two widths pass, each
        // with its own height limit.
        if ((rows[0].Length, rows.Length) is not ((9, <= 6) or (11, <= 9))
            || rows.Any(row => row.Length != rows[0].Length))
        {
            throw Malformed(name, "it must be 9 wide and at most 6 high, or 11 wide and at most 9 high");
        }

        var letters = string.Concat(rows).Replace(".", "");
        if (letters.Length == 0 || !letters.All(colors.ContainsKey))
        {
            throw Malformed(name, "it is blank or uses a letter that has no colour");
        }

        return new PixelPicture(name, colors, rows);
    }

    private static Dictionary<char, string> ParseColors(string name, string palette)
    {
        var colors = new Dictionary<char, string>();
        foreach (var entry in palette.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // An entry looks like a=ff8800. TryAdd runs last, so a letter is stored only once its
            // colour has passed, and a repeated letter is refused.
            if (entry is not [>= 'a' and <= 'z', '=', .. { Length: 6 } hex]
                || !hex.All(char.IsAsciiHexDigit)
                || !colors.TryAdd(entry[0], hex))
            {
                throw Malformed(name, $"'{entry}' is not a new letter with an RRGGBB colour");
            }
        }

        return colors;
    }

    private static string ReadResource()
    {
        using var stream = typeof(PixelPictures).Assembly.GetManifestResourceStream("pictures.txt")
            ?? throw new FileNotFoundException("The workbench was built without pictures.txt.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static FormatException Malformed(string name, string reason) => new($"Picture '{name}': {reason}.");
}
