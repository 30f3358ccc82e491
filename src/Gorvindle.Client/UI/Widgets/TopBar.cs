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
        Lb_Balance.Node.Parent?.Active = !MoneyLook.IsPoints;
        Lb_Diamond.Node.Parent?.Active = MoneyLook.IsPoints;
        Lb_Gold.Node.Parent?.Active = MoneyLook.IsPoints;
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
