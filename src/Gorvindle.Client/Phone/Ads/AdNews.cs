namespace Gorvindle.Client.Ads;

/// <summary>What a network reports about an ad, listed in the order in which it happens.</summary>
public enum AdEvent
{
    Loaded,
    Cached,
    Rendered,
    Shown,
    Exposed,
    Tick,
    Clicked,
    VideoCompleted,
    Rewarded,
    Skipped,
    Closed,
    TimedOut,
    RenderFailed,
    Failed,
}

/// <summary>One report. The number is a failure's code, or the milliseconds left at a splash's tick.</summary>
public readonly record struct AdNews(AdEvent Event, int Number = 0, string Message = "")
{
    /// <summary>What a network attaches to <see cref="AdEvent.Rewarded"/>, if anything.</summary>
    public IReadOnlyDictionary<string, string>? RewardData { get; init; }
}
