namespace Gorvindle.Workbench;

/// <summary>Decides how many hit points a draft's weights are worth.</summary>
internal static class Balance
{
    /// <summary>A figure of fewer bricks gives fewer rebounds, so it is asked for fewer hits.</summary>
    private const double FullFigure = 40;

    /// <summary>Rows that keep entering close the top of the board, where balls would otherwise do most.</summary>
    private const double HeldBackRelief = 0.85;

    /// <summary>The hit points of a weight of 1. A brick in row N has to fall within N volleys.</summary>
    public static double Unit(Plan plan, Draft draft)
    {
        var bricks = draft.Pieces.Where(entry => entry.Value.IsBreakable).ToList();
        var weightPerVolley = Enumerable.Range(1, draft.LastRow)
            .Max(row => bricks.Where(entry => entry.Key.Y <= row).Sum(entry => entry.Value.Weight) / row);
        var fullness = Math.Sqrt(Math.Min(1.3, bricks.Count(entry => entry.Key.Y <= draft.TopRow) / FullFigure));
        return plan.Pressure * plan.Balls * fullness * (draft.HoldsRowsBack ? HeldBackRelief : 1) / weightPerVolley;
    }
}
