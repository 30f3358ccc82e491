namespace Gorvindle.Client.Ads;

/// <summary>One ad of one network, tagged with its price and its source.</summary>
public abstract class ADBase
{
    /// <summary>The network's unit id.</summary>
    public string? ResId { get; protected set; }

    /// <summary>-1 until it is known.</summary>
    public int eCPM { get; protected set; } = -1;

    public string eCPM_Lv { get; protected set; } = "-1";

    public string OriginType { get; protected set; } = "2";

    public abstract void Show();

    public abstract void Load();

    /// <summary>Makes a network's ad, whose reports reach <paramref name="listener"/> on the main thread.</summary>
    protected static INetworkAd NewAd(IAdNetwork network, AdUnit unit, Action<AdNews> listener) =>
        network.NewAd(unit, news => MainThread.Post(() => listener(news)));
}
