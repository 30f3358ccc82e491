namespace Gorvindle.Client.UI;

// The ads that lie under a panel while it is shown.
public abstract partial class Panel
{
    private void ShowAds()
    {
        // Pending: hide the cross-promotion banner; when it is due, show it in place of a native ad
        if (!IsShown || !(IsShowNative || IsShowBanner))
        {
            return;
        }

        var natives = CorvaneSDK.AdsMgr.NativeAd;
        natives.HideAll();
        if (IsShowNative)
        {
            natives.show();
        }
        else
        {
            natives.showShort();
        }
    }

    private void HideAds()
    {
        GuardHideStep(() => CorvaneSDK.AdsMgr.NativeAd.HideAll());
        GuardHideStep(() => CorvaneSDK.AdsMgr.Banner.hide());

        // Pending: with IsShowPushGame, hide the cross-promotion banner inside GuardHideStep
    }
}
