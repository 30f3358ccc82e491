using System.Numerics;

namespace Gorvindle.Client.Ads;

/// <summary>What is asked of a network: a form of ad, for one of the app's unit ids.</summary>
public sealed record AdUnit(AD_TYPE Form, string Id)
{
    /// <summary>In the phone's points. A width of 0 is the screen's, and a height of 0 is the ad's own.</summary>
    public Vector2 Size { get; init; }

    public bool IsMuted { get; init; }

    /// <summary>Whether the network may lay the ad out itself.</summary>
    public bool IsExpress { get; init; }

    /// <summary>Seconds after which a load is given up with <see cref="AdEvent.TimedOut"/>; 0 for never.</summary>
    public float Timeout { get; init; }

    /// <summary>What a rewarded video tells the network about its reward.</summary>
    public AdReward? Reward { get; init; }
}

/// <summary>The reward of a video, and who gets it.</summary>
public sealed record AdReward(string Name, int Amount, string? UserId, string MediaExtra);
