/*
 * Plays the stage screen to check when the balance buttons open their panels by themselves: once
 * for a rung that is met, only while no other panel is in the way, and not again as the panel
 * closes.
 */
namespace Gorvindle.Client.Tests.Wallet;

public sealed class BalanceButtonTests
{
    private const string Balance = PanelDefined.RedBagBalancePanel;

    [Fact]
    public void AMetRungOpensTheBalancePanelOnceAsSoonAsTheScreenIsFree()
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.LevelUp(2);
        Assert.False(UIMgr.ins.IsOpened(Balance));

        // With an ad counted, level 3 meets a rung, but the open panel holds the balance panel
        // back until it is closed.
        RingStorage.day.addInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT);
        UIMgr.ins.showUI<Panel>(PanelDefined.CloseRedBagPanel);
        CorvaneSDK.LevelUp(3);
        Assert.False(UIMgr.ins.IsOpened(Balance));
        player.AwaitPanel<Panel>(PanelDefined.CloseRedBagPanel).OnCloseClick();
        player.AwaitPanel<Panel>(Balance).OnCloseClick();
        player.AwaitClosed(Balance);

        CorvaneSDK.LevelUp(4);
        Assert.False(UIMgr.ins.IsOpened(Balance));
    }

    [Fact]
    public void TheNewerButtonDoesNotReopenItsOwnPanelAsThatCloses()
    {
        using var player = Player.StartPlaying();
        var older = Scenes.Find<RedBagBtnCompt>()!.Node;
        var newer = BalanceButtonTemplate.AddTo(older.Parent!, new RedBagBtnNewCompt());
        // The older button goes only after the newer one has been added, since its node supplies
        // the parent.
        older.Destroy();
        player.Step();

        player.Tap(newer);
        // Asks for the panel while it is already open; the wait after closing gives the button
        // time to reopen it wrongly.
        RuntimeData.NeedOpenBalanceId = 1;
        player.AwaitPanel<Panel>(PanelDefined.RedBagBalanceNewPanel).OnCloseClick();
        player.Wait(1);

        Assert.False(UIMgr.ins.IsHavaOpendUI());
    }
}
