namespace Gorvindle.Client.Activities;

/// <summary>
/// The main screen's way into the surprise box. From the end of the start-up it also beats the SDK layer's
/// five-second tick, for as long as it exists.
/// </summary>
public sealed class SurpriseBtnCompt : Component
{
    private const float TickSeconds = 5;

    private DelayedCall? _timer;

    /// <summary>Lit while the box may be opened.</summary>
    public Node? RedPoint { get; set; }

    /// <summary>The tips button, which the configuration may hide.</summary>
    public Node? WxTips { get; set; }

    public void onInit(EventParam? p)
    {
        Node.Active = CorvaneSDK.Config is { IsOpenMH: true } && CommFun.IsCanShow(BtnDefined.SurpriseBtn);
        WxTips?.Active = CorvaneSDK.Config is { IsOpenHelp: true };
        EventMgr.ins.send(EVENT_KEY.UPDATE_MAIN_UIBTN);

        // A repeated announcement carries a payload, and changes only what shows.
        if (p is null && Node.Active)
        {
            _timerLoop();
            _checkRedPoint();
        }
    }

    public void onOpen()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_SURPRISE_BTN);
        CorvaneSDK.OpenSurpriseBox();
    }

    public void onOpenWxTips()
    {
        CommFun.Log("打开小贴士");

        UIMgr.ins.showUI<WxTipPanel>(PanelDefined.WxTipPanel);
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }

    protected override void WhenWoken() => EventMgr.ins.register(EVENT_KEY.INIT_OVER, onInit, this);

    protected override void WhenDestroyed()
    {
        EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, onInit, this);
        _timer?.Cancel();
    }

    private void _timerLoop()
    {
        _timer?.Cancel();
        _timer = Timers.After(TickSeconds, Tick, unscaled: true);

        void Tick()
        {
            _timerLoop();
            _checkRedPoint();
            EventMgr.ins.send(EVENT_KEY.TIMER_TRIGGER);
        }
    }

    private void _checkRedPoint() =>
        RedPoint?.Active = SurpriseAppointment.IsRegistered && SurpriseAppointment.IsDrawOpen;
}
