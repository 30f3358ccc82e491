/*
 * Loads a GDT interstitial ahead of need and shows it when asked. Load is posted to the main
 * thread and gives up if the unit id is empty or a load is running; the loaded report sets
 * isLoaded. A Show that comes too early leaves _isNeedShow set, and OnNews calls Show again once
 * the ad is there. Closing an ad starts the next load.
 */
namespace Gorvindle.Client.Ads;

/// <summary>Drives GDT's interstitial, and loads the next when one is closed.</summary>
public sealed class TXIntersititial : ADBase
{
    private const int RenderFailure = 10086;

    private INetworkAd? videoAd;
    private bool isLoaded;
    private bool _isLoading;
    private bool _isNeedShow;

    public TXIntersititial() => ResId = CvAppConfig.Ins.IntersititialPosId;

    private static IADListener Listener => CorvaneSDK.AdsMgr.Interstitial;

    public override void Load() => MainThread.Post(() =>
    {
        isLoaded = false;
        CommFun.Log($"开始加载插屏.!!!{ResId}");
        if (string.IsNullOrEmpty(ResId))
        {
            return;
        }

        // Show also calls Load while one is running; that ad will serve the waiting request, so no
        // second one is made.
        if (_isLoading)
        {
            CommFun.Log("正在加载中.!!!");
            return;
        }

        _isLoading = true;
        videoAd = NewAd(Handset.Current.Gdt, new AdUnit(AD_TYPE.INTERSTITIAL, ResId), OnNews);
        videoAd.Load();
    });

    public override void Show()
    {
        // Before loading this becomes true and Show waits; when the loaded report calls again with
        // isLoaded true, it becomes false and the ad is shown.
        _isNeedShow = !isLoaded;
        if (_isNeedShow)
        {
            CommFun.Log("等待广告加载完成");
            Load();
            return;
        }

        _isLoading = false;
        CommFun.Log($"Interstitial ecpm={(int)videoAd!.Ecpm}, level={videoAd.EcpmLevel}");
        videoAd.Show();
    }

    private void OnNews(AdNews news)
    {
        switch (news.Event)
        {
            case AdEvent.Loaded:
                (isLoaded, _isLoading) = (true, false);
                Listener.OnAdLoaded(this);
                if (_isNeedShow)
                {
                    Show();
                }

                break;
            case AdEvent.Shown:
                Listener.OnAdShown(this);
                break;
            case AdEvent.Exposed:
                Listener.OnAdExposured();
                break;
            case AdEvent.Clicked:
                Listener.OnAdClicked();
                break;
            case AdEvent.Closed:
                // Both are cleared before Load, which returns early while _isLoading is true.
                isLoaded = _isLoading = false;
                Listener.OnAdClosed(this);
                Load();
                break;
            case AdEvent.RenderFailed:
                OnError(RenderFailure, "OnAdRenderFail");
                break;
            case AdEvent.Failed:
                OnError(news.Number, news.Message);
                break;
            default:
                CommFun.Log($"TXIntersititial {news.Event}");
                break;
        }
    }

    private void OnError(int code, string message)
    {
        // _isNeedShow is kept, so a request still waiting is met by the next load that succeeds.
        isLoaded = _isLoading = false;
        CommFun.Log($"OnError {message}");
        Listener.OnError(this, code, message);
    }
}
