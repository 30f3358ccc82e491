namespace Gorvindle.Workbench;

/// <summary>Decides how many hit points a draft's weights are worth.</summary>
internal static class Balance
{
    /// <summary>A figure of fewer bricks gives fewer rebounds, so it is asked for fewer hits.</summary>
    private const double FullFigure = 40;

    /// <summary>Rows that keep entering close the top of the board, where balls would otherwise do most.</summary>
    private const double HeldBackRelief = 0.85;

    /// <summary>Factors for the stages that "stages verify" showed to be out of line with their neighbours.</summary>
    private static readonly Dictionary<int, double> Corrections = new()
    {
        [1] = 1.5,
        [259] = 0.75,
        [283] = 0.75,
        [368] = 0.75,
        [389] = 0.75,
        [469] = 0.55,
        [486] = 0.5,
    };

    /// <summary>The hit points of a weight of 1. A brick in row N has to fall within N volleys.</summary>
    public static double Unit(Plan plan, Draft draft)
    {
        var bricks = draft.Pieces.Where(entry => entry.Value.IsBreakable).ToList();
        var weightPerVolley = Enumerable.Range(1, draft.LastRow)
            .Max(row => bricks.Where(entry => entry.Key.Y <= row).Sum(entry => entry.Value.Weight) / row);
        var fullness = Math.Sqrt(Math.Min(1.3, bricks.Count(entry => entry.Key.Y <= draft.TopRow) / FullFigure));
        var relief = (draft.HoldsRowsBack ? HeldBackRelief : 1) * Corrections.GetValueOrDefault(plan.Number, 1);
        return plan.Pressure * plan.Balls * fullness * relief / weightPerVolley;
    }
}
