/*
 * Loads GroMore's splash with a time limit of three seconds and shows it on request. Load must
 * come first: it makes a new ad in _ad, and its loaded report sets isLoaded, without which Show
 * only logs. Both run as posted steps on the main thread, where OnNews also handles the reports
 * and passes them to the listener.
 */
namespace Gorvindle.Client.Ads;

/// <summary>Drives GroMore's splash.</summary>
public sealed class GMSplash : ADBase
{
    private const float TimeoutSeconds = 3;

    private INetworkAd? _ad;
    private bool isLoaded;

    private static IADListener Listener => CorvaneSDK.AdsMgr.Splash;

    public override void Load() => MainThread.Post(() =>
    {
        isLoaded = false;
        ResId = CvAppConfig.Ins.SplashPosId;
        CommFun.Log($"加载GMSplash + LoadFullScreenAd : {ResId}");
        var unit = new AdUnit(AD_TYPE.SPLASH, ResId ?? "") { Size = new(1080, 1920), Timeout = TimeoutSeconds };
        _ad = NewAd(Handset.Current.GroMore, unit, OnNews);
        _ad.Load();
    });

    public override void Show() => MainThread.Post(() =>
    {
        if (isLoaded)
        {
            _ad!.Show();
        }
        else
        {
            CommFun.Log("请先加载广告或等待广告加载完成");
        }
    });

    private void OnNews(AdNews news)
    {
        switch (news.Event)
        {
            case AdEvent.Loaded:
                isLoaded = true;
                CommFun.Log("OnAdLoaded");
                // Posted rather than called, so that the listener, which answers by showing the
                // splash, does not run inside this handler.
                MainThread.Post(() => Listener.OnAdLoaded(this));
                break;
            case AdEvent.Shown:
                // The price is read only now, so at the first OnAdLoaded eCPM is still -1; it must
                // be set before OnAdShown passes this ad on.
                eCPM = (int)_ad!.Ecpm;
                CommFun.Log($"Splash ecpm={eCPM}");
                CommFun.Log($"Splash ecpm level={eCPM_Lv}");
                CommFun.Log("OnAdShown");
                Listener.OnAdShown(this);
                Listener.OnAdExposured();
                break;
            case AdEvent.Clicked:
                CommFun.Log("OnAdClicked");
                Listener.OnAdClicked();
                break;
            case AdEvent.Closed:
                CommFun.Log("OnAdClosed");
                Listener.OnAdClosed(this);
                break;
            case AdEvent.TimedOut:
                OnError(0, "load time out!");
                break;
            case AdEvent.Failed or AdEvent.RenderFailed:
                OnError(news.Number, news.Message);
                break;
        }
    }

    private void OnError(int code, string message)
    {
        // A later Show only logs until another load succeeds.
        isLoaded = false;
        CommFun.Log($"OnError: code:{code} , msg:{message}");
        Listener.OnError(this, code, message);
    }
}
