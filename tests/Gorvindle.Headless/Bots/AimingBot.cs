namespace Gorvindle.Headless;

/// <summary>A good player: it thinks a fan of aims through and takes the best, with more care at each try.</summary>
public sealed class AimingBot(int attempt = 1) : IAimer
{
    /// <summary>How often the bot may try a stage before that counts as too hard.</summary>
    public const int MostTries = 8;

    private readonly Random _chance = new(attempt);
    private readonly int _aims = 30 + 30 * Math.Min(attempt, 4);
    private readonly int _waves = 3 + 3 * Math.Min(attempt, 4);

    public float Aim(UIMain stage)
    {
        var forecast = new VolleyForecast(stage, _chance);
        return Enumerable.Range(0, _aims)
            .Select(slot => (2 * (slot + _chance.NextSingle()) / _aims - 1) * IAimer.Widest)
            .MaxBy(degrees => forecast.Worth(degrees, _waves));
    }
}
