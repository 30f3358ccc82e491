namespace Gorvindle.Client.Ads;

/// <summary>One rewarded video of either network, which reports to the pool.</summary>
public abstract class VideoAdapter : ADBase
{
    /// <summary>Without it, a load that hangs would hold its place in the pool, and its caller, for good.</summary>
    protected const float LoadTimeout = 15;

    private bool _isShowInLoaded;

    /// <summary>True from the load or from the caching, whichever the configuration counts.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsRewarded { get; private set; }

    protected INetworkAd? rewardVideoAd { get; private set; }

    protected bool IsCached { get; private set; }

    protected abstract bool CanPlay { get; }

    private static IADListener Pool => CorvaneSDK.AdsMgr.RewardVideo;

    /// <summary>Plays it at the next frame, or as soon as it can be played.</summary>
    public override void Show() => MainThread.Post(() =>
    {
        _isShowInLoaded = true;
        if (!PlayIfAsked())
        {
            CommFun.Log("等待广告加载完成");
        }
    });

    protected void Load(IAdNetwork network, AdUnit unit)
    {
        (IsLoaded, IsCached) = (false, false);
        rewardVideoAd = NewAd(network, unit, Hear);
        rewardVideoAd.Load();
        VideoStatistics.Report("rv_ad_load");
        VideoStatistics.Count(LOCALKEY.CV_DAILY_REQ_AD_CT, LOCALKEY.REQ_AD_CT);
    }

    /// <summary>Takes the price from the ad, if its network tells it at this event.</summary>
    protected abstract void Appraise(INetworkAd ad, AdEvent moment);

    protected void Tag(int ecpm, string source)
    {
        eCPM = ecpm;
        eCPM_Lv = CommFun.GetEcpmLv(ecpm, true);
        OriginType = CommFun.GetAdOrigin(source) ?? source;
        CommFun.Log($"GetAdNetWorkName={source},eCPM={eCPM},eCPM_Lv={eCPM_Lv},OriginType={OriginType}");
    }

    /// <summary>Passes on what the two networks report differently.</summary>
    protected abstract void Relay(AdNews news, IADListener pool);

    private bool PlayIfAsked()
    {
        if (!_isShowInLoaded || !CanPlay)
        {
            return false;
        }

        _isShowInLoaded = false;
        rewardVideoAd?.Show();
        return true;
    }

    private void Hear(AdNews news)
    {
        if (rewardVideoAd is null || (news.Event == AdEvent.Cached && IsCached))
        {
            return;
        }

        Appraise(rewardVideoAd, news.Event);
        switch (news.Event)
        {
            case AdEvent.Loaded:
                IsLoaded |= CorvaneSDK.Config!.IsFromLoadedJoinCachePool;
                PlayIfAsked();
                Pool.OnAdLoaded(this);
                break;
            case AdEvent.Cached:
                (IsLoaded, IsCached) = (true, true);
                PlayIfAsked();
                Pool.OnCached(this);
                break;
            case AdEvent.Clicked:
                Pool.OnAdClicked();
                break;
            case AdEvent.VideoCompleted:
                Pool.OnVideoCompleted();
                break;
            case AdEvent.Closed:
                (IsLoaded, rewardVideoAd) = (false, null);
                Pool.OnAdClosed(this);
                break;
            case AdEvent.Failed or AdEvent.RenderFailed or AdEvent.TimedOut:
                (IsLoaded, rewardVideoAd) = (false, null);
                Pool.OnError(this, news.Number, news.Message);
                break;
            default:
                IsRewarded |= news.Event == AdEvent.Rewarded;
                Relay(news, Pool);
                break;
        }
    }
}
