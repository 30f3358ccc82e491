namespace Gorvindle.Client.Ads;

/// <summary>The full-screen ad that greets a returning player, as soon as it has loaded.</summary>
public sealed class Splash() : AdForm(AD_TYPE.SPLASH)
{
    private ADBase? splash;

    public void Init()
    {
        // A late configuration walks the user's path again, and a run has one splash.
        if (splash is not null || CorvaneSDK.IsNewUser || CorvaneSDK.Config is not { IsOpenSalpshAds: true })
        {
            return;
        }

        splash = CorvaneSDK.AdsMgr.Type switch
        {
            ADType.GDT => new TXSplash(),
            ADType.GroMore => new GMSplash(),
            _ => null,
        };
        if (splash is not null)
        {
            splash.Load();
            Submit(REPORT_PB_EVENT.RV_LOAD);
        }
    }

    public void show()
    {
        if (splash is not null)
        {
            splash.Show();
            Submit(REPORT_PB_EVENT.RV_SHOW);
        }
    }

    public override void OnAdLoaded(ADBase target)
    {
        base.OnAdLoaded(target);
        show();
    }
}
