using SkiaSharp;
using Svg.Skia;

namespace Gorvindle.Packer;

/// <summary>
/// Records the drawing of every SVG file, so that the game plays back a finished picture and ships no SVG parser: the
/// parser's code, compiled when it first ran, the XML reader under it and the garbage of reading 150 files stayed in
/// the game's memory for good.
/// </summary>
public static class VectorArt
{
    /// <summary>The ending of a recorded picture, which the game looks for in place of the SVG file's.</summary>
    public const string Ending = ".skp";

    /// <summary>Each recorded picture by its path, the SVG file's with <see cref="Ending"/>.</summary>
    public static Dictionary<string, byte[]> Record(string sources)
    {
        var files = Directory.Exists(sources)
            ? Directory.GetFiles(sources, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        return files.ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(sources, file), Ending).Replace('\\', '/'),
            RecordFile);
    }

    /// <summary>The recorded drawing of one SVG file, with the file's size as its bounds.</summary>
    public static byte[] RecordFile(string file)
    {
        SKSvg? document;
        try
        {
            document = SKSvg.CreateFromFile(file);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The parser's own words: an XML error, or a null reference for a file that is not a picture.
            throw new SourceException(file, $"The file is not an SVG picture: {exception.Message}");
        }

        using (document)
        {
            return Serialize(file, document?.Picture);
        }
    }

    private static byte[] Serialize(string file, SKPicture? picture)
    {
        if (picture is null || picture.CullRect.IsEmpty)
        {
            throw new SourceException(file, "The file is an SVG picture of no size.");
        }

        using var data = picture.Serialize();
        return data.ToArray();
    }
}
