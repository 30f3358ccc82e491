/*
 * Loads one native ad from GDT and shows or closes it, even when the request arrives before the ad
 * has loaded. The public requests are posted to the main thread, where the Now methods and OnNews
 * run. nativeExpressAd holds the ad from its request on, and view holds the same ad once it has
 * loaded, so a null view beside a set nativeExpressAd means that the load has not delivered an ad.
 * IsCanShow and IsClosed remember what was asked meanwhile, and OnLoaded acts on them.
 */
namespace Gorvindle.Client.Ads;

/// <summary>Drives one native ad of GDT, which may be asked to show or to close while it is still loading.</summary>
public sealed class TXNative : ADBase
{
    private INetworkAd? nativeExpressAd;

    /// <summary>The ad, once it has loaded.</summary>
    private INetworkAd? view;

    public TXNative(string adId) => ResId = AdIdStr = adId;

    public string AdIdStr { get; }

    /// <summary>Show it as soon as it can be shown.</summary>
    public bool IsCanShow { get; set; }

    public bool IsClosed { get; private set; }

    public bool IsReady { get; private set; }

    public bool IsShowing { get; private set; }

    private static IADListener Listener => CorvaneSDK.AdsMgr.NativeAd;

    // Only requests are queued. A step that queued the next could be overtaken by a close, and undo it.
    public override void Load() => MainThread.Post(LoadNow);

    public override void Show() => MainThread.Post(ShowNow);

    public void CloseNativeExpressAd() => MainThread.Post(CloseNow);

    public void OnResume(EventParam? p) => CommFun.Log($"TXNative OnResume : {AdIdStr}");

    private void LoadNow()
    {
        IsClosed = IsReady = IsShowing = false;
        DropView();
        CommFun.Log($"Load Native AD : {AdIdStr}");
        // Still set when a load is under way, since DropView leaves it; that load then serves this
        // request too.
        if (nativeExpressAd is null)
        {
            var unit = new AdUnit(AD_TYPE.NATIVE, AdIdStr) { IsExpress = true };
            nativeExpressAd = NewAd(Handset.Current.Gdt, unit, OnNews);
            nativeExpressAd.Load();
        }
    }

    private void ShowNow()
    {
        IsCanShow = true;
        if (!IsReady || view is null)
        {
            // IsCanShow stays true, so OnLoaded comes back here. An ad that was already exposed is
            // not ready either, so showing again fetches a new one.
            LoadNow();
            return;
        }

        IsShowing = true;
        CommFun.Log("Show nativeAd!");
        if (view.IsVideo)
        {
            // A video is shown by the cached report, which finds IsCanShow true.
            view.PreloadVideo();
        }
        else
        {
            view.Show();
        }
    }

    private void CloseNow()
    {
        (IsCanShow, IsClosed, IsReady) = (false, true, false);
        DropView();
    }

    /// <summary>An ad that is still loading is left to finish, since the wrapper waits for its report.</summary>
    private void DropView()
    {
        if (view is not null)
        {
            view.Close();
            view = nativeExpressAd = null;
        }
    }

    private void OnLoaded()
    {
        (view, IsReady) = (nativeExpressAd, true);
        CommFun.Log($"OnAdLoaded ecpm={(int?)view?.Ecpm}, level={view?.EcpmLevel}");
        if (IsCanShow)
        {
            ShowNow();
        }
        else if (IsClosed)
        {
            // Closed while loading: CloseNow could not close it then, as view was null, so it is
            // closed now.
            CloseNow();
        }

        // Reported even for an ad just closed, because NativeAd builds nothing new until a report
        // clears its loading flag.
        Listener.OnAdLoaded(this);
    }

    private void OnNews(AdNews news)
    {
        switch (news.Event)
        {
            case AdEvent.Loaded:
                OnLoaded();
                break;
            // After a close view is null, so a late cached report does nothing.
            case AdEvent.Cached when view is { IsVideo: true }:
                (eCPM, eCPM_Lv) = ((int)view.Ecpm, view.EcpmLevel);
                Listener.OnCached(this);
                if (IsCanShow)
                {
                    view.Show();
                }

                break;
            case AdEvent.Rendered:
                Listener.OnAdShown(this);
                break;
            case AdEvent.RenderFailed:
                IsReady = false;
                Listener.OnError(this, -1, "Render Failed");
                break;
            case AdEvent.Exposed:
                IsReady = false;
                Listener.OnAdExposured();
                break;
            case AdEvent.Clicked:
                Listener.OnAdClicked();
                break;
            case AdEvent.Closed:
                IsReady = false;
                Listener.OnAdClosed(this);
                EventMgr.ins.send(EVENT_KEY.SHOW_NATIVE_AD, new EventParam(0f));
                break;
            case AdEvent.VideoCompleted:
                Listener.OnVideoCompleted();
                break;
            case AdEvent.Failed:
                Listener.OnError(this, news.Number, news.Message);
                break;
        }
    }
}
