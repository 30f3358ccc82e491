/*
 * Buys the one configured row of the balance shop with a balance of 300, and checks the price
 * taken, the props delivered and the removal of ads.
 */
namespace Gorvindle.Client.Tests.Activities;

public sealed class BalanceShopTests
{
    /// <summary>
    /// In a shopcfg row the price comes last: "10,3,300" gives three bombs for 300, while 301 is
    /// one too many and changes nothing. A shopPag row lists several pairs before its price.
    /// </summary>
    [Theory]
    [InlineData("shopcfg", "10,3,300", 0, 3, 0, 0)]
    [InlineData("shopcfg", "10,3,301", 300, 0, 0, 0)]
    [InlineData("shopcfg", "11,1,0", 300, 0, 1, 0)]
    [InlineData("shopcfg", "100,1,50", 250, 0, 0, 1)]
    [InlineData("shopPag", "10,1,11,2,100,1,200", 100, 1, 2, 0)]
    public void A_confirmed_row_takes_its_price_and_delivers_if_the_balance_covers_it(
        string key, string cells, int left, int bombs, int doubles, int adsRemoved)
    {
        using var player = Player.StartPlaying();
        // Both lists are emptied first, so that the shop holds a single button to tap.
        CorvaneSDK.Config!.ManuallySetConf("shopcfg", "");
        CorvaneSDK.Config.ManuallySetConf("shopPag", "");
        CorvaneSDK.Config.ManuallySetConf(key, cells);
        CorvaneSDK.OpenShop();
        var shop = player.AwaitPanel<ShopComp>(PanelDefined.ShopPanel);
        CorvaneSDK.RedBag.AddBalance(300 - CorvaneSDK.RedBag.Balance);
        var (hadBombs, hadDoubles) = (Saver.GetPropNum(1), Saver.GetPropNum(2));
        player.Step();

        player.Tap(Assert.Single(shop.Go_Content.GetAllInTree<Button>()));
        player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).onConfirmClick();
        player.AwaitClosed(PanelDefined.PromptPanel);

        // The label shows hundredths of the balance: 250 reads as 2.5.
        Assert.Equal((left, left / 100m), (CorvaneSDK.RedBag.Balance, decimal.Parse(shop.Lb_Balance.Text, null)));
        Assert.Equal((hadBombs + bombs, hadDoubles + doubles), (Saver.GetPropNum(1), Saver.GetPropNum(2)));
        Assert.Equal(adsRemoved, Storage.getInt(LOCALKEY.REMOVE_AD));
    }
}
