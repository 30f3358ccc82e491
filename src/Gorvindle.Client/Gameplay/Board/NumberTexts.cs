namespace Gorvindle.Client.Gameplay;

/// <summary>The texts of the numbers that change at every hit, each made only once.</summary>
internal static class NumberTexts
{
    private const int MostKept = 10_000;

    private static readonly Dictionary<int, string> Plains = [];
    private static readonly Dictionary<int, string> Counts = [];

    public static string Plain(int number) => Get(Plains, "", number);

    /// <summary>As on the ball counter: "x30".</summary>
    public static string Count(int number) => Get(Counts, "x", number);

    private static string Get(Dictionary<int, string> kept, string prefix, int number)
    {
        if (!kept.TryGetValue(number, out var text))
        {
            text = $"{prefix}{number}";
            if (kept.Count < MostKept)
            {
                kept[number] = text;
            }
        }

        return text;
    }
}
