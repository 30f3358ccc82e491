/*
 * Shows the wallet button and the two red bag panels, in cash and in points. The "-closable" shots
 * differ from the plain ones only in waiting three seconds more before the picture. Points shots
 * enter PointsMode before opening their panel, so that it opens in that mode.
 */
namespace Gorvindle.Headless;

/// <summary>The red bags that pay into the wallet.</summary>
public sealed class RedBagShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("RedBagBtn", _ => CorvaneSDK.RedBag.AddBalance(1240)),
        new("RedBagBtn-new", _ =>
        {
            // Hidden returns the node itself, which then gives the parent for the new button.
            var older = Scenes.Find<RedBagBtnCompt>()!.Node.Hidden();
            BalanceButtonTemplate.AddTo(older.Parent!, new RedBagBtnNewCompt());
            EventMgr.ins.send(EVENT_KEY.INIT_OVER);
            // Hidden again because INIT_OVER goes to the older button too and might have shown it.
            older.Hidden();
        }),
        new("CloseRedBagPanel", _ => UIMgr.ins.showUI<Panel>(PanelDefined.CloseRedBagPanel)),
        new("CloseRedBagPanel-closable", player =>
        {
            UIMgr.ins.showUI<Panel>(PanelDefined.CloseRedBagPanel);
            player.Wait(3);
        }),
        new("RewardRedBagPanel", _ => Open(bag => bag.setAmount(18, isHideAddBalance: true))),
        new("RewardRedBagPanel-offer", _ => Open()),
        new("RewardRedBagPanel-closable", player =>
        {
            Open();
            player.Wait(3);
        }),
        new("CloseRedBagPanel-points", _ =>
        {
            PointsMode.Enter();
            UIMgr.ins.showUI<Panel>(PanelDefined.CloseRedBagPanel);
        }),
        new("RewardRedBagPanel-points", _ =>
        {
            PointsMode.Enter();
            Open();
        }),
        new("RewardRedBagPanel-flight", player =>
        {
            Open(bag => bag.setAmount(18, isHideAddBalance: true));
            player.Tap(player.AwaitPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel).Btn_ContinueBtn);
        }),
    ];

    /// <summary>
    /// Without a setUp the panel opens with no amount set from here, as the offer shots want.
    /// </summary>
    private static void Open(Action<RewardRedBagCompt>? setUp = null) =>
        UIMgr.ins.showUI(PanelDefined.RewardRedBagPanel, setUp);
}
