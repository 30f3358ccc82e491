/*
 * Loads and shows one sample ad for each form, with two ids for the native one. Ad waits for
 * IsReady before calling Show, since loading may take several frames.
 */
namespace Gorvindle.Headless;

/// <summary>The ads of the simulated networks.</summary>
public sealed class SampleAdShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Ad("video", AD_TYPE.VIDEO),
        Ad("splash", AD_TYPE.SPLASH),
        Ad("interstitial", AD_TYPE.INTERSTITIAL),
        Ad("native-long", AD_TYPE.NATIVE),
        Ad("native-short", AD_TYPE.NATIVE),
        Ad("banner", AD_TYPE.BANNER),
    ];

    private static Shot Ad(string id, AD_TYPE form) => new($"SampleAd-{id}", player =>
    {
        if (form == AD_TYPE.NATIVE)
        {
            // Only native ads need this view opened first.
            UIMgr.ins.ShowUpdateView();
        }

        Handset.Current.Gdt.Start("app");
        var ad = Handset.Current.Gdt.NewAd(new AdUnit(form, id), _ => { });
        ad.Load();
        player.WaitUntil(() => ad.IsReady);
        ad.Show();
        player.Wait(0.5f);
    });
}
