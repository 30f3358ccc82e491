/*
 * Shows cash in a label that has two sources. refreshMoney writes the wallet balance at
 * registration and on each UPDATE_RED_BALANCE, while createMoveHongbao launches a flying bag and
 * then writes the game-side amount.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>A cash label with a withdraw button. It follows the wallet, until a game-side red bag flies in.</summary>
public sealed class userMoney : MyBehaviour
{
    public Label moneyText { get; set; } = null!;

    /// <summary>Where the red bag flies to.</summary>
    public Node transform { get; set; } = null!;

    public void refreshMoney(EventParam? _ = null) =>
        CommFun.SetLabel(moneyText, MoneyText.Digits(CommFun.ConvertToYuan(CorvaneSDK.RedBag.Balance)));

    public void withdrawalBtn()
    {
        if (CorvaneSDK.Config is { IsOpenStepRB: true } && CommFun.IsCanShow("RedBagBtn"))
        {
            CorvaneSDK.Report.SubmitEvent("pb_gk_hb_icon");
            UIMgr.ins.showUI<Panel>(PanelDefined.RedBagBalancePanel);
        }
    }

    public void createMoveHongbao()
    {
        if (CommonFunction.InstanceTemplate<moveHongbao>(ResourceId.moveHongbao, LayerControl.LayerWindowUI) is { } bag)
        {
            bag.moveToRedPos(transform.Position, redbagConfig.Instance!.tempCurrentMoney);
            // Waits as long as the bag does, 1 s still plus 2 s of flight by default, so the label
            // changes as it lands.
            DelayFunction.Static_RunFunctionForSecondsUnscaledTime(ShowGameBalance, Node, bag.FlyTime + bag.waitTime);
        }
    }

    protected override void RegistEvent()
    {
        // Fills the label at once, since the event only tells of later changes.
        refreshMoney();
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, refreshMoney, this);
    }

    protected override void RemoveEvent() => EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, refreshMoney, this);

    /// <summary>
    /// Stays until the next UPDATE_RED_BALANCE puts the wallet balance back.
    /// </summary>
    private void ShowGameBalance() => CommFun.SetLabel(moneyText, redbagConfig.getRealMoney());
}
