/*
 * Turns a draft into the text of one stage: a header, the colours if there are any, and a grid of
 * cells with the highest row first. Weights become hit points here, through a single unit that
 * Balance works out for the whole draft.
 */
using System.Text;

namespace Gorvindle.Workbench;

/// <summary>Writes a draft in the form that <see cref="StageText"/> reads.</summary>
internal static class StageWriter
{
    public static string Write(Plan plan, Draft draft)
    {
        var unit = Balance.Unit(plan, draft);
        // The range reaches the last row when that lies above the board's top, so held-back rows
        // are written too.
        var rows = Enumerable.Range(1, Math.Max(draft.TopRow, draft.LastRow)).Reverse()
            .Select(y => Enumerable.Range(0, draft.Columns).Select(x => Cell(draft, x, y, unit)).ToList())
            .ToList();
        var widths = Enumerable.Range(0, draft.Columns).Select(x => rows.Max(row => row[x].Length)).ToList();

        var text = new StringBuilder($"\nstage {plan.Number} balls {plan.Balls} # {draft.Title}\n");
        if (draft.Colors.Count > 0)
        {
            text.Append($"colors {string.Join(' ', draft.Colors)}\n");
        }

        foreach (var row in rows)
        {
            text.AppendJoin(' ', row.Select((cell, x) => cell.PadLeft(Math.Max(3, widths[x])))).Append('\n');
        }

        return text.ToString();
    }

    private static string Cell(Draft draft, int x, int y, double unit)
    {
        // A cell that is taken but has no piece of its own is covered by a large brick, which is
        // written only at its lower left cell.
        if (draft.At(x, y) is not { } piece)
        {
            return draft.IsTaken(x, y) ? "~" : ".";
        }

        var mark = StageText.Marks.First(entry => entry.Value == piece.Kind).Key;
        var points = piece.Weight > 0 ? $"{piece.Points(unit)}" : "";
        return mark + points + piece.Color + (piece.IsLarge ? $":{piece.Width}x{piece.Height}" : "");
    }
}
