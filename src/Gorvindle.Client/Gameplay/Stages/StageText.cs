using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorvindle.Client.Gameplay;

/// <summary>
/// Reads the stage files. A stage is a line "stage N balls N", an optional line "colors a=RRGGBB ...", and its rows
/// from the top down to row 1. A cell is "." when it is empty and "~" when a larger brick covers it; otherwise it is a
/// kind's mark, hit points, a colour's letter and ":WxH", each left out where it is the default. "#" starts a comment.
/// </summary>
public static partial class StageText
{
    public static readonly IReadOnlyDictionary<string, eChessType> Marks = new Dictionary<string, eChessType>
    {
        [""] = eChessType.eNormal,
        ["◣"] = eChessType.eLeftDown,
        ["◥"] = eChessType.eRightTop,
        ["◤"] = eChessType.eLeftTop,
        ["◢"] = eChessType.eRightDown,
        ["+"] = eChessType.eAddBall,
        ["*"] = eChessType.eScattering,
        ["B"] = eChessType.eBomb,
        ["F"] = eChessType.eFixedNormal,
        ["/"] = eChessType.eRotationPick,
        ["X"] = eChessType.eAllSceneBomb,
    };

    /// <summary>Parses one stage. Throws <see cref="FormatException"/> for a text that isn't one.</summary>
    public static MyStageInfo Parse(string text)
    {
        var lines = text.Split('\n')
            .Select(line => line.Split('#')[0])
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .Where(words => words.Length > 0)
            .ToList();
        if (lines is not [["stage", var number, "balls", var balls], _, ..])
        {
            throw new FormatException("A stage is a line \"stage N balls N\" and some rows.");
        }

        var colors = lines.Where(words => words[0] == "colors").SelectMany(words => words[1..])
            .ToDictionary(entry => entry[..1], entry => CommonTools.HexToColor(entry[2..]));
        var rows = lines.Skip(1).Where(words => words[0] != "colors").Reverse().ToList();
        if (rows.Exists(row => row.Length != rows[0].Length))
        {
            throw new FormatException($"The rows of stage {number} differ in length.");
        }

        var items = rows.SelectMany((row, index) => row.Select((cell, x) => ReadCell(cell, x, index + 1, colors)));
        return new MyStageInfo(
            int.Parse(number, CultureInfo.InvariantCulture),
            rows[0].Length,
            int.Parse(balls, CultureInfo.InvariantCulture),
            [.. items.OfType<StageItem>()]);
    }

    private static StageItem? ReadCell(string cell, int x, int y, Dictionary<string, Color> colors)
    {
        if (cell is "." or "~")
        {
            return null;
        }

        var parts = Cell().Match(cell).Groups;
        var color = Color.White;
        if (!parts[0].Success
            || !Marks.TryGetValue(parts["mark"].Value, out var kind)
            || (parts["color"].Success && !colors.TryGetValue(parts["color"].Value, out color)))
        {
            throw new FormatException($"\"{cell}\" is not a brick.");
        }

        var points = parts["points"].Success ? int.Parse(parts["points"].Value, CultureInfo.InvariantCulture) : 1;
        return new StageItem(x, y, (int)kind, new StageItemInfo(points, color, parts["size"].Value.ToUpperInvariant()));
    }

    [GeneratedRegex(@"^(?<mark>[^\da-z:]?)(?<points>\d+)?(?<color>[a-z])?(:(?<size>\dx\d))?$")]
    private static partial Regex Cell();
}
