/*
 * Picks the one kind of ad that goes with a shown panel, and takes the ads away again. _showEnd
 * calls ShowAds last, and hide() calls HideAds before its animation starts.
 */
namespace Gorvindle.Client.UI;

// The ads that lie under a panel while it is shown.
public abstract partial class Panel
{
    private static PushGamesCompt? PushBanner => PushGamesCompt.Ins is { IsDestroyed: false } banner ? banner : null;

    private void ShowAds()
    {
        PushBanner?.Hide();
        // onShow or the opener's callback may already have begun a hide, and an ad put up now
        // would outlast it.
        if (!IsShown)
        {
            return;
        }

        var ads = CorvaneSDK.AdsMgr;
        if (IsShowPushGame && RuntimeData.IsCanShowPushBanner())
        {
            // The promotion takes the native ad's place.
            PushBanner?.Show();
            ads.NativeAd.HideAll();
        }
        else if (IsShowNative)
        {
            ads.NativeAd.HideAll();
            ads.NativeAd.show();
        }
        else if (IsShowBanner)
        {
            ads.NativeAd.HideAll();
            ads.NativeAd.showShort();
        }
    }

    private void HideAds()
    {
        // Guarded one by one, so that a failing ad call stops neither the next nor the hide
        // animation.
        GuardHideStep(() => CorvaneSDK.AdsMgr.NativeAd.HideAll());
        GuardHideStep(() => CorvaneSDK.AdsMgr.Banner.hide());
        if (IsShowPushGame)
        {
            GuardHideStep(() => PushBanner?.Hide());
        }
    }
}
