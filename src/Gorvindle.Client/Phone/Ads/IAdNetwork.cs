namespace Gorvindle.Client.Ads;

/// <summary>The SDK of one advertising network.</summary>
public interface IAdNetwork
{
    /// <summary>Until it has been started with an app id, every load fails.</summary>
    void Start(string appId);

    /// <summary>Makes an ad, not yet loaded. The listener is called off the main thread.</summary>
    INetworkAd NewAd(AdUnit unit, Action<AdNews> listener);
}
