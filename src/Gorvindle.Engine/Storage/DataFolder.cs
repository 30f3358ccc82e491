namespace Gorvindle.Engine;

/// <summary>A folder for the game's own files, whose paths cannot lead out of it.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>The full path of something inside the folder.</summary>
    /// <exception cref="ArgumentException">The parts lead anywhere else.</exception>
    public string Join(params ReadOnlySpan<string> parts)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(parts), Root));
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"{Path.Combine(parts)} is not inside the data folder.", nameof(parts));
    }
}
