/*
 * Shows a GDT banner by loading a new one each time: Show only calls Load, and the loaded report
 * puts the banner on the screen. Load, Close and the reports run on the main thread and share ad
 * and _isClosed.
 */
namespace Gorvindle.Client.Ads;

/// <summary>Drives GDT's banner, which is loaded anew for every show.</summary>
public sealed class TXBanner : ADBase
{
    private INetworkAd? ad;
    private bool _isClosed;

    public TXBanner() => ResId = CvAppConfig.Ins.AndBannerPosId;

    private static IADListener Listener => CorvaneSDK.AdsMgr.Banner;

    public override void Show() => Load();

    public override void Load() => MainThread.Post(() =>
    {
        CloseNow();
        // Must follow CloseNow, which sets the flag; left true, it would keep the new banner
        // hidden.
        _isClosed = false;
        CorvaneSDK.Report.SubmitAD(AD_TYPE.BANNER, REPORT_PB_EVENT.RV_LOAD, eCPM, eCPM_Lv);
        ad = NewAd(Handset.Current.Gdt, new AdUnit(AD_TYPE.BANNER, ResId!) { Size = new(375, 60) }, OnNews);
        ad.Load();
    });

    public void Close() => MainThread.Post(CloseNow);

    private void CloseNow()
    {
        ad?.Close();
        (ad, _isClosed) = (null, true);
    }

    private void OnNews(AdNews news)
    {
        switch (news.Event)
        {
            case AdEvent.Loaded:
                Listener.OnAdLoaded(this);
                // A banner closed while loading stays hidden when its report arrives late.
                if (!_isClosed && ad is { IsReady: true })
                {
                    ad.Show();
                }

                break;
            case AdEvent.Clicked:
                Listener.OnAdClicked();
                break;
            case AdEvent.Closed:
                CloseNow();
                break;
            case AdEvent.Failed or AdEvent.RenderFailed:
                Listener.OnError(this, news.Number, news.Message);
                break;
        }
    }
}
