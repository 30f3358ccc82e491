namespace Gorvindle.Headless;

public sealed partial class Player
{
    /// <summary>Switches the promotion of the sample apps on, for a player who has watched enough videos for it.</summary>
    public void SwitchOnPromotion()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenPushGame", 1);
        Storage.setInt(LOCALKEY.SHOW_AD_CT, 10);
    }

    /// <summary>The banner under the panels, once it has come up with its picture.</summary>
    public PushGamesCompt AwaitPromotionBanner()
    {
        var banner = PushGamesCompt.Ins!;
        WaitUntil(() => banner.Node.IsActiveInTree && banner.Node.LocalScale.X == 1
            && banner.GameADIcon.Texture is not null);
        return banner;
    }
}
