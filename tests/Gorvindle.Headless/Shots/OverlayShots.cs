/*
 * Puts tips, loading overlays and flying rewards on screen by sending GEM events or calling the
 * game's own entry points. Shots only describes the pictures: each lambda runs later, when
 * Shot.Take calls it with a started player, waits for things to settle and then audits the screen.
 */
using System.Numerics;

namespace Gorvindle.Headless;

/// <summary>The tips, the spinner and the rewards in flight.</summary>
public sealed class OverlayShots : IShotSource
{
    private static readonly Vector2 Corner = new(-400, 880);

    public IEnumerable<Shot> Shots() =>
    [
        new("Overlay-tips", _ =>
        {
            // Locale.Pick stays inside the lambda because ShotList builds its list once, while the
            // tongue is chosen anew for each Take.
            GEM.instance.OnEvent(GameEventEnum.showTips, Locale.Pick("金币不足!", "Not enough gold!"));
            GEM.instance.OnEvent(
                GameEventEnum.showTips2, Locale.Pick("今日已领完，明天再来吧", "None left today. Come back tomorrow!"));
        }),
        new("Overlay-toast", _ => TextUp.Create().setText(Locale.Pick("领取成功", "Your reward is in your wallet"))),
        new("Overlay-spinner", player =>
        {
            PanelWaiting.Create(1, 0);
            player.Wait(1);
        }),
        new("Overlay-waiting", _ => CanvasWithLoading.Show(videoManage.Requesting, LayerControl.LayerWindowUI)),
        new("Overlay-top-bar-flights", _ =>
        {
            GEM.instance.OnEvent(GameEventEnum.PlayFlyRedBag, new FlyRedBagArgs(new Vector2(0, 450)));
            GEM.instance.OnEvent(GameEventEnum.playFlyAnim, new FlyAnimArgs(0.3f, 1, Corner, eCurrencyType.eRedbag));
            // -Corner / 2 is (200, -440), which keeps this flight apart from the red bag sent to
            // Corner just above.
            GEM.instance.OnEvent(GameEventEnum.playFlyAnim, new FlyAnimArgs(50, 1, -Corner / 2, eCurrencyType.eGold));
        }),
        new("Overlay-reward-flights", _ =>
        {
            UIMgr.ins.ShowMulRedBagAni(1, new Vector2(0, -500), Corner);
            UIMgr.ins.ShowReceivePropAni(0, 8, Corner, Icons.Diamond);
        }),
        new("Overlay-shop-rewards", _ =>
        {
            UIMgr.ins.ShowMulRedBagAniByShopType(EShopType.Balance, 0.88f, Vector2.Zero, Corner);
            UIMgr.ins.ShowMulRedBagAniByShopType(EShopType.Gold, 1200, Vector2.Zero, Corner);
        }),
    ];
}
