namespace Gorvindle.Headless;

/// <summary>The red bags that pay into the wallet.</summary>
public sealed class RedBagShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("RewardRedBagPanel", _ => Open(bag => bag.setAmount(18, isHideAddBalance: true))),
        new("RewardRedBagPanel-offer", _ => Open()),
        new("RewardRedBagPanel-closable", player =>
        {
            Open();
            player.Wait(3);
        }),
        new("RewardRedBagPanel-flight", player =>
        {
            RuntimeData.RedBagBtnPath = CommFun.GetRoute(player.Stage.redBagBar);
            Open(bag => bag.setAmount(18, isHideAddBalance: true));
            player.Tap(player.AwaitPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel).Btn_ContinueBtn);
        }),
    ];

    private static void Open(Action<RewardRedBagCompt>? setUp = null) =>
        UIMgr.ins.showUI(PanelDefined.RewardRedBagPanel, setUp);
}
