namespace Gorvindle.Client.UI;

/// <summary>The wallet's balances on a panel: cash, or in points mode diamonds and gold.</summary>
public sealed class TopBar : Component
{
    public Label Lb_Balance { get; set; } = null!;

    public Label Lb_Diamond { get; set; } = null!;

    public Label Lb_Gold { get; set; } = null!;

    public void updateBalance(EventParam? _ = null) =>
        CommFun.SetLabel(Lb_Balance, MoneyText.Digits(CommFun.ConvertToYuan(CorvaneSDK.RedBag.Balance)));

    public void updateDiamond(EventParam? _ = null) =>
        CommFun.SetLabel(Lb_Diamond, CommFun.ConvertToYuan(CorvaneSDK.RedBag.Diamond));

    public void updateGold(EventParam? _ = null) =>
        CommFun.SetLabel(Lb_Gold, CommFun.ConvertToYuan(CorvaneSDK.RedBag.Gold));

    /// <summary>Shows the counters of the money mode.</summary>
    public void ShowWallet()
    {
        Lb_Balance.Node.Parent?.Active = !MoneyLook.IsPoints;
        Lb_Diamond.Node.Parent?.Active = MoneyLook.IsPoints;
        Lb_Gold.Node.Parent?.Active = MoneyLook.IsPoints;
    }

    /// <summary>
    /// Shows the bar with the counter of one currency alone, which may be one that the mode hides, for a reward that
    /// flies to it; returns that counter.
    /// </summary>
    public Node Reveal(EShopType kind)
    {
        var shown = (kind switch
        {
            EShopType.Diamond => Lb_Diamond,
            EShopType.Gold => Lb_Gold,
            _ => Lb_Balance,
        }).Node.Parent!;
        foreach (var label in (Label[])[Lb_Balance, Lb_Diamond, Lb_Gold])
        {
            label.Node.Parent?.Active = label.Node.Parent == shown;
        }

        Node.Active = true;
        return shown;
    }

    public void OnBtnAddGold()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.OpenShopGold(isSlide: true);
    }

    public void OnBtnDiamond()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.OpenShopDiamond(isSlide: true);
    }

    protected override void WhenStarted()
    {
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, updateBalance, this);
        EventMgr.ins.register(EVENT_KEY.UPDATE_DIAMOND_BALANCE, updateDiamond, this);
        EventMgr.ins.register(EVENT_KEY.UPDATE_GOLD_BALANCE, updateGold, this);
        ShowWallet();
        updateBalance();
        updateDiamond();
        updateGold();
    }

    protected override void WhenDestroyed()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, updateBalance, this);
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_DIAMOND_BALANCE, updateDiamond, this);
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_GOLD_BALANCE, updateGold, this);
    }
}
