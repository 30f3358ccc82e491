/*
 * Adds the shop button to a row and shows it only while the loaded configuration opens the shop.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The main screen's way into the combined shop.</summary>
public sealed class ShopBtnCompt : Component
{
    public static ShopBtnCompt AddTo(Node row)
    {
        var entry = new ShopBtnCompt();
        var button = row.EntryButton(Icons.Shop, Locale.Pick("商店", "Shop"), entry.onBtnClick);
        return button.Named(BtnDefined.ShopBtn).Node.Add(entry);
    }

    public void onInit(EventParam? p)
    {
        // A missing configuration hides the button as well.
        Node.Active = CorvaneSDK.Config is { IsOpenShop: true };
        EventMgr.ins.send(EVENT_KEY.UPDATE_MAIN_UIBTN);
    }

    public void onBtnClick()
    {
        CommFun.Log("打开商店");
        CorvaneSDK.OpenShopDiamond(isSlide: false);
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }

    /// <summary>
    /// Bound to waking and destruction, not to visibility, because onInit may hide this very node
    /// and a later INIT_OVER must still reach it.
    /// </summary>
    protected override void WhenWoken() => EventMgr.ins.register(EVENT_KEY.INIT_OVER, onInit, this);

    protected override void WhenDestroyed() => EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, onInit, this);
}
