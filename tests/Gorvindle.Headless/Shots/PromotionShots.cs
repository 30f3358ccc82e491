/*
 * Shows promoted apps as a banner and as a pop-up, and the step panel. Banner and PopUp both
 * switch promotion on before opening anything, then wait until their target exists and return it;
 * the downloading shots tap what they return. The wheel shot does the same steps with the roulette
 * panel in place of the sign-in one.
 */
namespace Gorvindle.Headless;

/// <summary>The promotion of other apps: its banner under a panel, its pop-up, each also downloading; and the step panel.</summary>
public sealed class PromotionShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("PushGames", player => Banner(player)),
        new("PushGames-downloading", player =>
        {
            player.Tap(Banner(player));
            player.Wait(1);
        }),
        new("PushGames-wheel", player =>
        {
            player.SwitchOnPromotion();
            CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 1);
            CorvaneSDK.OpenRouletteView(1);
            player.AwaitPromotionBanner();
        }),
        new(PanelDefined.PushInternal, player => PopUp(player)),
        new("PushInternal-downloading", player =>
        {
            player.Tap(PopUp(player).BtnStart);
            player.Wait(1.2f);
        }),
        new(PanelDefined.StepCountPanel, _ => UIMgr.ins.showUI<StepCountPanel>(PanelDefined.StepCountPanel)),
    ];

    private static PushGamesCompt Banner(Player player)
    {
        player.SwitchOnPromotion();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenQD", 1);
        CorvaneSDK.OpenSignView();
        return player.AwaitPromotionBanner();
    }

    private static PushInternalCompt PopUp(Player player)
    {
        player.SwitchOnPromotion();
        UIMgr.ins.ShowPushGameInternal(1);
        var popUp = player.AwaitPanel<PushInternalCompt>(PanelDefined.PushInternal);
        // The panel can be up before its icon has a texture, so without this wait the picture
        // might lack it.
        player.WaitUntil(() => popUp.Icon.Texture is not null);
        return popUp;
    }
}
