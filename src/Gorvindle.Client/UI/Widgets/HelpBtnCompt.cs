namespace Gorvindle.Client.UI;

/// <summary>The button that opens the tips, shown when the configuration allows it.</summary>
public sealed class HelpBtnCompt : Component
{
    public void onOpenWxTips()
    {
        CommFun.Log("打开小贴士");

        UIMgr.ins.showUI<WxTipPanel>(PanelDefined.WxTipPanel);
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }

    protected override void WhenWoken() => EventMgr.ins.register(EVENT_KEY.INIT_OVER, Refresh, this);

    protected override void WhenDestroyed() => EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, Refresh, this);

    private void Refresh(EventParam? _) =>
        Node.Active = CorvaneSDK.Config is { IsOpenHelp: true } && CommFun.IsCanShow("HelpBtn");
}
