namespace Gorvindle.Client.UI;

/// <summary>English words that agree with a count: "1 more stage", "3 more stages", "once".</summary>
public static class EnglishCount
{
    /// <summary>The noun for the count: the one given for 1, else its plural (by default with an "s").</summary>
    public static string Word(long count, string one, string? many = null) => count == 1 ? one : many ?? one + "s";

    /// <summary>The count and its noun.</summary>
    public static string Of(long count, string one, string? many = null) => $"{count} {Word(count, one, many)}";

    /// <summary>How often: "once", "3 times".</summary>
    public static string Times(long count) => count == 1 ? "once" : $"{count} times";
}
