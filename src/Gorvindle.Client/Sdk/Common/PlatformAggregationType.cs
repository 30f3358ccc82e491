namespace Gorvindle.Client.Sdk;

/// <summary>The numbers under which the origin of an ad is reported.</summary>
public enum PlatformAggregationType
{
    CSJ = 1,
    YLH = 2,
    KS = 3,
}
