namespace Gorvindle.Workbench;

/// <summary>A run of stages, with the share of plays that random aiming may win on it.</summary>
internal sealed record StageBand(int First, int Last, double Least = 0, double Most = 1)
{
    private const int Width = 50;

    public static IReadOnlyList<StageBand> All { get; } =
    [
        new(1, 10, Least: 0.8),
        .. Enumerable.Range(0, ChessData.MaxStage / Width - 1)
            .Select(i => new StageBand(i * Width + 1, (i + 1) * Width)),
        new(ChessData.MaxStage - Width + 1, ChessData.MaxStage, Most: 0.3),
    ];

    public int Count => Last - First + 1;

    /// <summary>The random plays of each stage: a hundred in all where a limit hangs on them.</summary>
    public int PlaysEach => (Least > 0 || Most < 1 ? 100 : 50) / Count;

    public bool Holds(int stage) => First <= stage && stage <= Last;
}
