namespace Gorvindle.Device;

/// <summary>An advertising network that is simulated on this machine and shows only samples.</summary>
public sealed class StandInAdNetwork(AdMarket market, string source) : IAdNetwork
{
    public AdMarket Market => market;

    public string Source => source;

    public bool IsStarted { get; private set; }

    public void Start(string appId) => IsStarted |= !string.IsNullOrEmpty(appId);

    public INetworkAd NewAd(AdUnit unit, Action<AdNews> listener) => new StandInAd(this, unit, listener);
}
