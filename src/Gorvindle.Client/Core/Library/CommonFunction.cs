using System.Globalization;

namespace Gorvindle.Client.Core;

/// <summary>The game's utility library, with one file for each family of operations.</summary>
public static partial class CommonFunction
{
    /// <summary>Receives the lines of a file.</summary>
    public delegate void ListDelegate(List<string> lines);

    private static bool TryParse<T>(string? text, out T value)
        where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static string TextOf(object? value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
