/*
 * Loads an interstitial through GroMore and shows it, at once if one is ready or else as soon as
 * the next has loaded. Load is posted to the main thread and puts a new ad in _ad, whose reports
 * come back to OnNews. A Show that finds nothing ready leaves a wish in _isNeedShow, which the
 * loaded report fulfils. When an ad closes, OnNews loads the next.
 */
namespace Gorvindle.Client.Ads;

/// <summary>Drives GroMore's interstitial, and loads the next when one is dismissed.</summary>
public sealed class GMIntersititial : ADBase
{
    private INetworkAd? _ad;
    private bool isLoaded;
    private bool _isNeedShow;

    public GMIntersititial() => ResId = CvAppConfig.Ins.IntersititialPosId;

    private static IADListener Listener => CorvaneSDK.AdsMgr.Interstitial;

    public override void Load() => MainThread.Post(() =>
    {
        isLoaded = false;
        if (!string.IsNullOrEmpty(ResId))
        {
            var unit = new AdUnit(AD_TYPE.INTERSTITIAL, ResId) { Size = new(414, 300), IsExpress = true };
            _ad = NewAd(Handset.Current.GroMore, unit, OnNews);
            _ad.Load();
        }
    });

    public override void Show()
    {
        // The flag alone is not enough: an ad that has loaded may no longer be ready, and then a
        // new one is loaded.
        if (isLoaded && _ad is { IsReady: true })
        {
            _ad.Show();
            return;
        }

        CommFun.Log("等待广告加载完成");
        _isNeedShow = true;
        Load();
    }

    private void OnNews(AdNews news)
    {
        switch (news.Event)
        {
            // The report of a load that a later one has replaced would only start yet another.
            case AdEvent.Loaded when _ad is { IsReady: true }:
                isLoaded = true;
                Listener.OnAdLoaded(this);
                if (_isNeedShow)
                {
                    // Cleared before Show, because a Show that has to wait sets it again.
                    _isNeedShow = false;
                    Show();
                }

                break;
            case AdEvent.Shown:
                isLoaded = false;
                CommFun.Log($"Interstitial ecpm={(int)_ad!.Ecpm}, id={ResId}, source={_ad.Source}");
                break;
            case AdEvent.Clicked:
                Listener.OnAdClicked();
                break;
            case AdEvent.Closed:
                isLoaded = false;
                Load();
                break;
            case AdEvent.Failed or AdEvent.RenderFailed:
                isLoaded = false;
                CommFun.Log($"OnError: code:{news.Number} , msg:{news.Message}");
                Listener.OnError(this, news.Number, news.Message);
                break;
        }
    }
}
