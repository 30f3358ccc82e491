/*
 * Checks the reward animations that fly across the overlay: that their callbacks arrive once
 * whatever interrupts them, and that the amount sets the number of flying pieces. Both tests start
 * flights through UIMgr and let game time pass before they count.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class FlightTests
{
    [Theory]
    [InlineData("second flight")]
    [InlineData("bundle change")]
    [InlineData("pause")]
    [InlineData("no overlay")]
    public void EveryFlightCallsBackExactlyOnce(string trouble)
    {
        using var player = Player.StartPlaying();
        Time.Scale = trouble == "pause" ? 0 : 1;
        if (trouble == "no overlay")
        {
            UIMgr.ins.root!.Find(MulRedBagAniCompt.NodeName)!.Destroy();
            UIMgr.ins.root!.Find(ReceivePropAniCompt.NodeName)!.Destroy();
            // A step lets the destruction take effect before the flights are requested.
            player.Step();
        }

        var calls = new int[3];
        UIMgr.ins.ShowMulRedBagAni(1, default, default, () => calls[0]++);
        UIMgr.ins.ShowMulRedBagAniByShopType(EShopType.Gold, 5, default, default, () => calls[1]++);
        UIMgr.ins.ShowReceivePropAni(0, 3, default, Icons.Coin, () => calls[2]++);
        player.Wait(1);
        // Without an overlay there is nothing to fly and the callbacks come within the second;
        // otherwise the flights are still in the air, which the interruptions below depend on.
        Assert.Equal(trouble == "no overlay" ? 3 : 0, calls.Sum());
        if (trouble == "bundle change")
        {
            UIMgr.ins.ResetAB();
        }
        else if (trouble == "second flight")
        {
            // These carry no callback, so they must neither swallow the first flights' callbacks
            // nor repeat them.
            UIMgr.ins.ShowMulRedBagAni(1, default, default);
            UIMgr.ins.ShowMulRedBagAniByShopType(EShopType.Gold, 5, default, default);
            UIMgr.ins.ShowReceivePropAni(0, 3, default, Icons.Coin);
        }

        player.Wait(5);
        Assert.Equal([1, 1, 1], calls);
        Assert.DoesNotContain(UIMgr.ins.root!.GetAllInTree<Graphic>(), Player.IsDrawn);
    }

    [Theory]
    [InlineData(0.5f, 8, 1)]
    [InlineData(1.5f, 1, 1)]
    [InlineData(5.9f, 5, 5)]
    [InlineData(20, 8, 8)]
    public void TheAmountDecidesHowManyFly(float amount, int coins, int props)
    {
        using var player = Player.StartPlaying();
        var overlay = UIMgr.ins.root!.Find(MulRedBagAniCompt.NodeName)!;
        // Pieces already in the overlay are counted beforehand and subtracted below.
        var keptFromFirstBag = overlay.GetAllInTree<CanvasGroup>().Count;
        UIMgr.ins.ShowMulRedBagAniByShopType(EShopType.Gold, amount, default, default);
        player.Wait(2.1f);
        UIMgr.ins.ShowReceivePropAni(0, (int)amount, default, Icons.Coin);
        // The whole part of the amount counts, up to 8: 5.9 gives 5 and 20 gives 8. Below one the
        // two differ, as 0.5 gives 8 coins but a single prop.
        Assert.Equal(coins, overlay.GetAllInTree<CanvasGroup>().Count - keptFromFirstBag);
        Assert.Equal(props, Scenes.Find<ReceivePropAniCompt>()!.Node.GetAllInTree<CanvasGroup>().Count);
    }
}
