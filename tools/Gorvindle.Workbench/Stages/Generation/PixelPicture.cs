namespace Gorvindle.Workbench;

/// <summary>A drawing in rows from top to bottom, where a letter is an RRGGBB colour and "." a gap.</summary>
public sealed record PixelPicture(string Name, IReadOnlyDictionary<char, string> Colors, IReadOnlyList<string> Rows);
