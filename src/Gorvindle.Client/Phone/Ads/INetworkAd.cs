namespace Gorvindle.Client.Ads;

/// <summary>One ad of a network. Its price and source are known once it has loaded.</summary>
public interface INetworkAd
{
    /// <summary>What a thousand showings pay, in fen.</summary>
    double Ecpm { get; }

    /// <summary>The network's own name for the band that <see cref="Ecpm"/> is in.</summary>
    string EcpmLevel { get; }

    /// <summary>The name of the network that filled it.</summary>
    string Source { get; }

    /// <summary>Loaded, and not shown yet.</summary>
    bool IsReady { get; }

    /// <summary>Whether a native ad has a video, which has to be cached before it is shown.</summary>
    bool IsVideo { get; }

    void Load();

    /// <summary>Fetches a native ad's video. <see cref="AdEvent.Cached"/> follows.</summary>
    void PreloadVideo();

    /// <summary>Puts it on the screen, or fails if it isn't ready.</summary>
    void Show();

    /// <summary>Takes it off the screen and gives it up. Nothing more is reported about it.</summary>
    void Close();
}
