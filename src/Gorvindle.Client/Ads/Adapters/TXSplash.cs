/*
 * Loads GDT's splash and shows it on request, with its price taken on the way. The first Load with
 * a unit id makes the ad, and later ones ask the same object again. A Show before isLoaded is set
 * is only logged and not remembered; Splash calls Show again when it hears OnAdLoaded.
 */
namespace Gorvindle.Client.Ads;

/// <summary>Drives GDT's splash.</summary>
public sealed class TXSplash : ADBase
{
    private const float FetchSeconds = 3;

    private INetworkAd? ad;
    private bool isLoaded;

    private static IADListener Listener => CorvaneSDK.AdsMgr.Splash;

    public override void Load() => MainThread.Post(() =>
    {
        isLoaded = false;
        ResId = CvAppConfig.Ins.SplashPosId;
        if (!string.IsNullOrEmpty(ResId))
        {
            ad ??= NewAd(Handset.Current.Gdt, new AdUnit(AD_TYPE.SPLASH, ResId) { Timeout = FetchSeconds }, OnNews);
        }

        CommFun.Log($"加载TXSplash + LoadFullScreenAd : {ResId}");
        ad?.Load();
    });

    public override void Show()
    {
        // Null until a posted Load has run with a unit id, so a Show made before that ends here
        // too.
        if (ad is null)
        {
            CommFun.Log("检查下广告位id配置!");
            return;
        }

        MainThread.Post(() =>
        {
            if (!isLoaded)
            {
                CommFun.Log("等待广告加载完成");
                return;
            }

            // Read again, so that eCPM holds the ad's price at the moment of the show.
            TakePrice();
            ad.Show();
        });
    }

    private void TakePrice()
    {
        (eCPM, eCPM_Lv) = ((int)ad!.Ecpm, ad.EcpmLevel);
        CommFun.Log($"Splash ecpm={eCPM}, level={eCPM_Lv}");
    }

    private void OnNews(AdNews news)
    {
        switch (news.Event)
        {
            case AdEvent.Loaded:
                isLoaded = true;
                // Must come before OnAdLoaded, in which the form copies eCPM and eCPM_Lv for its
                // statistics.
                TakePrice();
                Listener.OnAdLoaded(this);
                break;
            case AdEvent.Exposed:
                Listener.OnAdExposured();
                break;
            case AdEvent.Clicked:
                Listener.OnAdClicked();
                break;
            case AdEvent.Tick:
                CommFun.Log($"OnAdTick={news.Number}");
                Listener.OnAdClosed(this);
                break;
            case AdEvent.Failed or AdEvent.RenderFailed or AdEvent.TimedOut:
                CommFun.Log($"OnError: code:{news.Number} , msg:{news.Message}");
                Listener.OnError(this, news.Number, news.Message);
                break;
            default:
                CommFun.Log($"TXSplash {news.Event}");
                break;
        }
    }
}
