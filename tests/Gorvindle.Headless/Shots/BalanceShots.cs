/*
 * Shows two panels through the same component, BalancePanel, in four states each, and adds three
 * shots of RedBagBalancePanel alone. A state is made by Climb, which writes the player's progress
 * to storage and to the SDK, and Open then shows the panel, so Climb has to come first. Shots
 * without Climb show a player who has made no progress.
 */
namespace Gorvindle.Headless;

/// <summary>The two balance panels, along the ladder and in points mode.</summary>
public sealed class BalanceShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        .. ShotsOf(PanelDefined.RedBagBalancePanel),
        .. ShotsOf(PanelDefined.RedBagBalanceNewPanel),
        new("RedBagBalancePanel-finished", player =>
        {
            Climb(rungs: 8, balance: 5000, videos: 10, signIns: 10, stage: 400);
            Open(player, PanelDefined.RedBagBalancePanel);
        }),
        new("RedBagBalancePanel-help", player =>
        {
            Open(player, PanelDefined.RedBagBalancePanel);
            player.Tap(player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel).Node.Find("UI/Card/Help")!);
        }),
        new("RedBagBalancePanel-bag", player =>
        {
            // A task of the ladder can end in a red bag, which opens over the wallet.
            Open(player, PanelDefined.RedBagBalancePanel);
            UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, bag => bag.setAmount(18, true));
        }),
    ];

    private static IEnumerable<Shot> ShotsOf(string panel) =>
    [
        new(panel, player => Open(player, panel)),
        new($"{panel}-ready", player =>
        {
            Climb(rungs: 1, balance: 268, videos: 3, signIns: 0, stage: 9);
            Open(player, panel);
        }),
        new($"{panel}-target", player =>
        {
            Climb(rungs: 6, balance: 5000, videos: 10, signIns: 5, stage: 163);
            Open(player, panel);
        }),
        new($"{panel}-points", player =>
        {
            // The mode is entered first, so that the balance is added and the panel is made in
            // points mode.
            PointsMode.Enter();
            Climb(rungs: 2, balance: 1268, videos: 2, signIns: 1, stage: 14);
            Open(player, panel);
        }),
    ];

    /// <summary>
    /// Rungs count from 1: with rungs at 2, steps 1 and 2 are added and the stored index becomes 2.
    /// </summary>
    private static void Climb(int rungs, int balance, int videos, int signIns, int stage)
    {
        for (var rung = 1; rung <= rungs; rung++)
        {
            CorvaneSDK.StepData!.AddStep(rung, 0);
        }

        Storage.setInt(LOCALKEY.RED_TX_INDEX, rungs);
        Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, signIns);
        Storage.setInt(LOCALKEY.MAX_LEVEL, stage);
        // The videos are a daily count and go to the day's storage, unlike the values above.
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, videos);
        // This adds to the balance and does not set it, so the figure is exact only when the
        // balance starts at zero.
        CorvaneSDK.RedBag.AddBalance(balance);
    }

    private static void Open(Player player, string panel)
    {
        UIMgr.ins.showUI<BalancePanel>(panel);
        player.Wait(0.5f);
    }
}
