namespace Gorvindle.Client.Wallet;

/// <summary>The main screen's way into the wallet: it shows the balance, and red bags fly to it.</summary>
public abstract partial class BalanceButton(string panelName) : Component
{
    public Label Lb_Balance { get; set; } = null!;

    /// <summary>The balance again, for the points look.</summary>
    public Label Lb_Balance2 { get; set; } = null!;

    public Label Lb_Tips { get; set; } = null!;

    /// <summary>Shown in points mode only.</summary>
    public Node? Go_jf { get; set; }

    /// <summary>Shown outside points mode only.</summary>
    public Node? Go_wz { get; set; }

    protected string PanelName => panelName;

    protected virtual (string Key, Action<EventParam?> Handler)[] Listeners =>
    [
        (EVENT_KEY.UPDATE_RED_BALANCE, updateBalance),
        (EVENT_KEY.INIT_OVER, onInit),
        (EVENT_KEY.LV_UP, onAutoOpenBalanceView),
        (EVENT_KEY.UI_HIDE, onUIHide),
    ];

    private static bool IsOffered =>
        CorvaneSDK.Config is { IsOpenStepRB: true } && CommFun.IsCanShow(BtnDefined.RedBagBtn);

    public void onOpenRedBag()
    {
        if (IsOffered)
        {
            CorvaneSDK.Report.SubmitEvent("pb_gk_hb_icon");
            UIMgr.ins.showUI<Panel>(panelName);
        }
    }

    protected override void WhenWoken()
    {
        RuntimeData.RedBagBtnPath = CommFun.GetRoute(Node);
        foreach (var (key, handler) in Listeners)
        {
            EventMgr.ins.register(key, handler, this);
        }
    }

    protected override void WhenDestroyed()
    {
        foreach (var (key, handler) in Listeners)
        {
            EventMgr.ins.unRegister(key, handler, this);
        }
    }

    private void onInit(EventParam? p)
    {
        CommFun.SetLabel(Lb_Tips, Language.G_TIPS_20);
        _onConfigUpdate(p);
    }

    private void _onConfigUpdate(EventParam? p)
    {
        Node.Active = IsOffered;
        Go_jf?.Active = MoneyLook.IsPoints;
        Go_wz?.Active = !MoneyLook.IsPoints;
        updateBalance(p);
    }

    private void updateBalance(EventParam? _)
    {
        var yuan = MoneyText.Digits(CommFun.ConvertToYuan(CorvaneSDK.RedBag.Balance));
        CommFun.SetLabel(Lb_Balance, yuan);
        CommFun.SetLabel(Lb_Balance2, yuan);
    }
}
