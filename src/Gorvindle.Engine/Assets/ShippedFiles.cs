namespace Gorvindle.Engine;

/// <summary>The read-only files that ship beside the program, addressed by "/" paths.</summary>
public static class ShippedFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The full name of a shipped file; null when there is none or the path leads out of the folder.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0'))
        {
            return null;
        }

        var file = Path.GetFullPath(Path.Combine(Root, path));
        return file.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file)
            ? file
            : null;
    }

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;
}
