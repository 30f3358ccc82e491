namespace Gorvindle.Workbench;

/// <summary>What a stage's place among the five hundred asks of it.</summary>
internal sealed record Plan(int Number)
{
    private const int LastLesson = 30;

    public bool IsPicture => Number % 5 == 0;

    /// <summary>Runs from 0 on the first stage to 1 on the last.</summary>
    public double Progress => (Number - 1.0) / (ChessData.MaxStage - 1);

    public int Balls => 20 + 5 * (int)(IsPicture ? Progress * 2.9 : Math.Sqrt(Progress) * 9 + Number % 3 * 0.6);

    /// <summary>The hits that each ball must land in each volley for the bricks to be cleared in time.</summary>
    public double Pressure
    {
        get
        {
            // The stage after a picture is a breather, and the next three build up again.
            var rhythm = IsPicture ? 0.7 : 0.85 + Number % 5 * 0.06;
            return (0.5 + 2.05 * Math.Pow(Progress, 0.85)) * rhythm;
        }
    }

    public bool Knows(Feature feature) => Number >= (int)feature;

    public bool Introduces(Feature feature) => Number == (int)feature;

    /// <summary>Whether to use a feature: always where it is new, and never beside another that is new.</summary>
    public bool Uses(Feature feature, double chance, Random dice) =>
        Introduces(feature) || (Knows(feature) && !Enum.IsDefined((Feature)Number) && dice.NextDouble() < chance);

    public int PickColumns(Random dice) => Number switch
    {
        < 8 => 7,
        > 20 and <= LastLesson when Number % 3 == 1 => 11,
        <= LastLesson => Number % 4 == 2 ? 7 : 9,
        _ when dice.NextDouble() < 0.25 + 0.35 * Progress => 11,
        _ => dice.NextDouble() < 0.3 - 0.15 * Progress ? 7 : 9,
    };
}
