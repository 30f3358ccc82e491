namespace Gorvindle.Client.Ads;

/// <summary>The ad networks. The numbers are those of the configuration and the requests.</summary>
public enum ADType
{
    GDT = 1,
    GroMore = 2,
}
