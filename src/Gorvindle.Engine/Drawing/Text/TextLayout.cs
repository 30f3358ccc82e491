namespace Gorvindle.Engine;

/// <summary>
/// A text measured and broken into lines. Layouts are shared, so a screen full of numbers makes no garbage.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line, and where its baseline lies below its middle, in font sizes.</summary>
    private const float LineHeight = 1.2f;
    private const float BaselineDrop = 0.37f;

    private static readonly RecentCache<Request, TextLayout> Cache = new(2000, request => new TextLayout(request));

    private TextLayout(Request request)
    {
        var glyphs = Markup.Read(request.Text, request.FontSize, request.Shrink, request.ReadTags);
        var (top, width) = (0f, 0f);
        foreach (var line in LineBreaker.Break(glyphs, request.Width, out var splitsWord))
        {
            var size = line.Length == 0 ? request.FontSize * request.Shrink : line.Max(glyph => glyph.Size);
            top += Lines.Count == 0 ? 0 : size * LineHeight * (request.LineSpacing - 1);
            Lines.Add(new Line(line, line.Sum(glyph => glyph.Advance), top + size * (LineHeight / 2 + BaselineDrop)));
            top += size * LineHeight;
            width = Math.Max(width, Lines[^1].Width);
            SplitsWord = splitsWord;
        }

        Size = new Vector2(width, top);
    }

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; }

    /// <summary>A word was wider than a line and had to be cut.</summary>
    public bool SplitsWord { get; }

    public static TextLayout For(in Request request) => Cache[request];

    public readonly record struct Request(
        string Text, float FontSize, float Shrink, float Width, float LineSpacing, bool ReadTags);

    public readonly record struct Line(Glyph[] Glyphs, float Width, float Baseline);
}
