/*
 * Decides whether the main screen's dress shop button shows, once INIT_OVER arrives, and opens the
 * shop when it is tapped. The listener is registered on waking and removed on destruction.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The main screen's way into the dress shop.</summary>
public sealed class DressShopBtnCompt : Component
{
    public void onInit(EventParam? p)
    {
        // A config that is null hides the button too.
        Node.Active = CorvaneSDK.Config is { IsOpenDressShop: true } && CommFun.IsCanShow(BtnDefined.DressShopBtn);
        EventMgr.ins.send(EVENT_KEY.UPDATE_MAIN_UIBTN);
    }

    public void onBtnClick()
    {
        CommFun.Log("打开萌宠商店");
        CorvaneSDK.OpenDressShop();
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }

    protected override void WhenWoken() => EventMgr.ins.register(EVENT_KEY.INIT_OVER, onInit, this);

    protected override void WhenDestroyed() => EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, onInit, this);
}
