namespace Gorvindle.Workbench;

/// <summary>Decides how many hit points a draft's weights are worth.</summary>
internal static class Balance
{
    /// <summary>A sparse figure gives few rebounds, so it is asked for fewer hits than one of this many bricks.</summary>
    private const double FullFigure = 40;

    /// <summary>The hit points of a weight of 1. A brick in row N has to fall within N volleys.</summary>
    public static double Unit(Plan plan, Draft draft)
    {
        var bricks = draft.Pieces.Where(entry => entry.Value.IsBreakable).ToList();
        var weightPerVolley = Enumerable.Range(1, draft.LastRow)
            .Max(row => bricks.Where(entry => entry.Key.Y <= row).Sum(entry => entry.Value.Weight) / row);
        var fullness = Math.Sqrt(Math.Min(1.3, bricks.Count(entry => entry.Key.Y <= draft.TopRow) / FullFigure));
        return plan.Pressure * plan.Balls * fullness / weightPerVolley;
    }
}
