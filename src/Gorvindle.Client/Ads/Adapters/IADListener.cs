namespace Gorvindle.Client.Ads;

/// <summary>What an adapter reports about its ad, always on the main thread. An event is ignored by default.</summary>
public interface IADListener
{
    void OnAdLoaded(ADBase target) { }

    void OnCached(ADBase target) { }

    void OnAdShown(ADBase target) { }

    void OnAdExposured() { }

    void OnRewarded(IReadOnlyDictionary<string, string>? rewardData) { }

    void OnAdClicked() { }

    void OnVideoCompleted() { }

    void OnAdClosed(ADBase target) { }

    void OnError(ADBase target, int errCode, string errMsg) { }
}
