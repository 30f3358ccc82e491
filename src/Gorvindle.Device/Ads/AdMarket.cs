namespace Gorvindle.Device;

/// <summary>How a load ends.</summary>
public enum LoadOutcome
{
    Fill,
    Fail,

    /// <summary>No answer comes, except for the time-out of a unit that has one.</summary>
    Hang,
}

/// <summary>What the simulated networks have to offer. A load reads it when its answer is due.</summary>
public sealed class AdMarket
{
    private static readonly double[] Prices = [6200, 4800, 9100, 3500, 12400, 5600, 2300];

    private int _sold;

    public LoadOutcome Outcome { get; set; }

    /// <summary>The outcomes of the next loads, before <see cref="Outcome"/> holds again.</summary>
    public Queue<LoadOutcome> NextOutcomes { get; } = [];

    /// <summary>The price of every ad, in fen; null for prices that vary.</summary>
    public double? Ecpm { get; set; }

    public float LoadSeconds { get; set; } = 0.2f;

    public bool NativesHaveVideo { get; set; }

    /// <summary>Told of every load as it begins.</summary>
    public event Action<AdUnit>? Requested;

    internal void Request(AdUnit unit) => Requested?.Invoke(unit);

    internal LoadOutcome TakeOutcome() => NextOutcomes.TryDequeue(out var next) ? next : Outcome;

    internal double TakePrice() => Ecpm ?? Prices[_sold++ % Prices.Length];
}
