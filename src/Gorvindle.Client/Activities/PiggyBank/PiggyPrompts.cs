using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>
/// Picks the prompt that may come before the piggy bank's video, from the rows of "wdb_pop": a threshold of videos
/// shown today, a bound on today's click rate in percent, and the text.
/// </summary>
public static class PiggyPrompts
{
    private const int TextCell = 2;

    /// <summary>
    /// The text of the first row that today's counts match: a positive threshold wants at least that many videos
    /// and a rate above the bound, a negative one at least as many and a rate below it, and 0 always matches, with
    /// one line of its text for each prompt of the day. Null when no row matches.
    /// </summary>
    public static string? Choose(IEnumerable<string[]> rows, int shows, int clicks, int promptsToday)
    {
        var rate = shows != 0 && clicks != 0 ? (decimal)clicks / shows * 100 : 0;
        foreach (var row in rows)
        {
            // A row without its text cannot prompt.
            if (row.Length <= TextCell)
            {
                continue;
            }

            var (threshold, bound) = (CommFun.Str2Int(row[0]), Real(row[1]));
            var matches = threshold switch
            {
                > 0 => shows >= threshold && rate > bound,
                < 0 => shows >= -threshold && rate < bound,
                _ => true,
            };
            if (matches)
            {
                return threshold == 0 ? LineOf(row[TextCell], promptsToday) : Words(row[TextCell]);
            }
        }

        return null;
    }

    /// <summary>The day's line; once the lines run out, the last one again.</summary>
    private static string LineOf(string text, int index)
    {
        var lines = text.Split('\n');
        return Words(lines[Math.Clamp(index, 0, lines.Length - 1)]);
    }

    /// <summary>A line may name a text of the table, which then speaks the player's language.</summary>
    private static string Words(string line) =>
        Language.IsTextKey(line.Trim()) ? Language.Decode(Language.GetStrByKey(line.Trim())) : line;

    private static decimal Real(string text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
