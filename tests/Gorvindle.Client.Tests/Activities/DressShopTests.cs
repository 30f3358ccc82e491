/*
 * Gets skins in the dress shop in two ways, by watching videos and through the balance button, and
 * checks what is then owned, worn and charged. Open taps the shop's button and waits for its
 * panel; Confirm accepts whichever prompt comes next.
 */
namespace Gorvindle.Client.Tests;

public sealed class DressShopTests
{
    [Fact]
    public void AVideoSkinTakesItsVideosAndIsWornOnceSaved()
    {
        using var player = Player.StartPlaying();
        var shop = Open(player);
        shop.setCurrCat(1);
        // A skin that costs videos cannot be bought this way, so no prompt may open.
        shop.onBtnBuy();
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));

        for (var video = 0; video < 2; video++)
        {
            Assert.False(shop.GetMyDress().ContainsKey(1));
            player.Step();
            player.Tap(shop.Prices.btnBuyVideo);
            player.WatchVideo();
            // The key ends in category 1, body 0. Waiting for its daily count to pass the loop
            // index makes sure that the video was credited before the next tap.
            player.WaitUntil(() => RingStorage.day.getInt("DRESS_SHOP_WATCH_VIDEO1,0") > video);
        }

        Assert.Equal("0,0;1,0;", Storage.getString(LOCALKEY.DRESS_HAS_CAT));
        // Owning the skin does not put it on: hiding the shop asks first, and confirming stores
        // the category.
        shop.hide();
        Confirm(player);
        player.AwaitClosed(PanelDefined.DressShopPanel);
        Assert.Equal(1, Storage.getInt(LOCALKEY.DRESS_CAT));
    }

    [Fact]
    public void AStrayIndexFallsBackAndAFreeSkinCreditsNothing()
    {
        using var player = Player.StartPlaying();
        // Neither index exists in the shop, so both must fall back to 0.
        Storage.setInt(LOCALKEY.DRESS_CAT, 9);
        Storage.setInt(LOCALKEY.DRESS_BODY, 9);
        var shop = Open(player);
        Assert.Equal((0, 0), (shop.currCatIndex, shop.currBodyIndex));

        var balance = CorvaneSDK.RedBag.Balance;
        // At a price of 0 the purchase still goes through its prompt, but the balance must not
        // move.
        shop.getCurrentInfo(0).bodys[3].price = 0;
        shop.setCurrBody(3);
        player.Step();
        player.Tap(shop.Prices.btnBuyRB);
        Confirm(player);
        Assert.Equal([0, 3], shop.GetMyDress()[0]);
        Assert.Equal(balance, CorvaneSDK.RedBag.Balance);
    }

    private static DressShopComp Open(Player player)
    {
        player.Tap(BtnDefined.DressShopBtn);
        return player.AwaitPanel<DressShopComp>(PanelDefined.DressShopPanel);
    }

    private static void Confirm(Player player) =>
        player.Tap(player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Obj_ConfirmBtn);
}
