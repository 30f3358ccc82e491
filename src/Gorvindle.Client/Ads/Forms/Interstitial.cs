/*
 * Picks the adapter for the network in use and starts its first load in Init; show hands over to
 * the adapter, which waits by itself if no ad is ready.
 */
namespace Gorvindle.Client.Ads;

/// <summary>The full-screen ad between stages. It is built once, and its adapter reloads after every show.</summary>
public sealed class Interstitial() : AdForm(AD_TYPE.INTERSTITIAL)
{
    private ADBase? interstitial;

    public void Init()
    {
        if (interstitial is not null || CorvaneSDK.IsNewUser
            || CorvaneSDK.Config is not { IsOpenInterstitialAds: true })
        {
            return;
        }

        interstitial = CorvaneSDK.AdsMgr.Type switch
        {
            ADType.GDT => new TXIntersititial(),
            ADType.GroMore => new GMIntersititial(),
            _ => null,
        };
        // For another network type the field stays null, so a later Init tries again.
        if (interstitial is not null)
        {
            Submit(REPORT_PB_EVENT.RV_LOAD);
            interstitial.Load();
        }
    }

    public void show()
    {
        interstitial?.Show();
        Submit(REPORT_PB_EVENT.RV_SHOW);
    }
}
