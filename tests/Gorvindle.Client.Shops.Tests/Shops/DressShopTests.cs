/*
 * Plays through the dress shop, where skins of two pets are had for videos, diamonds, gold or
 * balance. A purchase goes through a price button and, except for videos, a prompt; the pet and
 * skin worn change in storage when the choice is saved on leaving. Several tests write that
 * storage first, since the shop reads it when it opens. Held and Hold read and set the wallet for
 * whichever currency a skin costs.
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
        shop.onBtnBuy();
        // A skin that is paid in videos has nothing to confirm, so the buy handler opens no
        // prompt.
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));

        for (var video = 0; video < 2; video++)
        {
            Assert.False(shop.GetMyDress().ContainsKey(1));
            player.Step();
            player.Tap(shop.Prices.btnBuyVideo);
            player.WatchVideo();
            // The counter's key ends in pet and skin, here 1,0. Waiting for it to pass the loop's
            // index makes sure that a video has counted before the next is started.
            player.WaitUntil(() => RingStorage.day.getInt("DRESS_SHOP_WATCH_VIDEO1,0") > video);
        }

        // Each pet's entry is its index, a comma and its skins: pet 0 has skin 0, and pet 1 now
        // has skin 0 as well.
        Assert.Equal("0,0;1,0;", Storage.getString(LOCALKEY.DRESS_HAS_CAT));
        // Leaving with another pet chosen brings up a prompt, and confirming it is what saves the
        // choice.
        shop.hide();
        Confirm(player);
        player.AwaitClosed(PanelDefined.DressShopPanel);
        Assert.Equal(1, Storage.getInt(LOCALKEY.DRESS_CAT));
    }

    [Fact]
    public void TheShopOpensAndReopensOnThePetAndSkinWorn()
    {
        using var player = Player.StartPlaying();
        // Dots separate the skins of one pet, so pet 1 has skins 0 and 1 here.
        Storage.setString(LOCALKEY.DRESS_HAS_CAT, "0,0;1,0.1;");
        Storage.setInt(LOCALKEY.DRESS_CAT, 1);
        Storage.setInt(LOCALKEY.DRESS_BODY, 1);
        var shop = Open(player);
        Assert.Equal((1, 1, true), (shop.currCatIndex, shop.currBodyIndex, shop.btnGo.Node.Active));

        // Another pet looked at and left without saving.
        shop.setCurrCat(0);
        shop.hide();
        // Closing the prompt instead of confirming leaves storage as it was, so the shop reopens
        // on the pet and skin worn.
        player.Tap(player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Obj_CloseBtn);
        player.AwaitClosed(PanelDefined.DressShopPanel);
        shop = Open(player);
        Assert.Equal((1, 1, true), (shop.currCatIndex, shop.currBodyIndex, shop.btnGo.Node.Active));
    }

    [Fact]
    public void AStrayIndexFallsBackAndAFreeSkinCreditsNothing()
    {
        using var player = Player.StartPlaying();
        // Neither a pet nor a skin has index 9, and the shop falls back to 0 for both.
        Storage.setInt(LOCALKEY.DRESS_CAT, 9);
        Storage.setInt(LOCALKEY.DRESS_BODY, 9);
        var shop = Open(player);
        Assert.Equal((0, 0), (shop.currCatIndex, shop.currBodyIndex));

        var balance = CorvaneSDK.RedBag.Balance;
        shop.getCurrentInfo(0).bodys[3].price = 0;
        shop.setCurrBody(3);
        player.Step();
        player.Tap(shop.Prices.btnBuyRB);
        Confirm(player);
        Assert.Equal([0, 3], shop.GetMyDress()[0]);
        // The wallet would read a change of 0 as a random red bag, so an unchanged balance shows
        // that the free skin never reached it.
        Assert.Equal(balance, CorvaneSDK.RedBag.Balance);
    }

    /// <summary>
    /// The last column says where a player who cannot pay ends up: in the combined shop, at a
    /// message urging to play on, or nowhere. The message comes from the shop's own button; the
    /// same skin's cell shows none.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, true, "")]
    [InlineData(0, 2, false, true, "shop")]
    [InlineData(1, 2, false, false, "shop")]
    [InlineData(0, 3, true, false, "")]
    [InlineData(0, 3, false, false, "urge")]
    [InlineData(0, 3, false, true, "")]
    public void APriceIsTakenOnConfirmingOrThePlayerIsSentToEarnIt(
        int pet, int skin, bool canPay, bool onTheCell, string then)
    {
        using var player = Player.StartPlaying();
        Storage.setString(LOCALKEY.DRESS_HAS_CAT, "0,0;1,0;");
        var shop = Open(player);
        shop.setCurrCat(pet);
        shop.setCurrBody(skin);
        var (kind, price) = (shop.getCurrentInfo(pet).bodys[skin].eType, shop.getCurrentInfo(pet).bodys[skin].price);
        // Either the exact price or one less, the two sides of the limit.
        Hold(kind, canPay ? price : price - 1);
        player.Step();

        // The same set of price buttons exists on a skin's cell in the list and on the shop
        // itself.
        var prices = onTheCell ? shop.scrollViewBody.Content.Find($"Skin{skin}")!.Require<DressShopItemBody>().Prices
            : shop.Prices;
        player.Tap(kind switch
        {
            EShopType.Diamond => prices.btnBuyDiamond,
            EShopType.Gold => prices.btnBuyGold,
            _ => prices.btnBuyRB,
        });
        // The prompt comes up whether or not the price can be paid; the wallet is judged on
        // confirming.
        Confirm(player);
        player.AwaitClosed(PanelDefined.PromptPanel);

        Assert.Equal((canPay, canPay), (shop.GetMyDress()[pet].Contains(skin), shop.btnSave.Node.Active));
        // A purchase takes the whole amount, and a refused one leaves it untouched.
        Assert.Equal(canPay ? 0 : price - 1, Held(kind));
        Assert.Equal(canPay, player.Texts().Contains(Language.G_TIPS_17));
        Assert.Equal(then == "urge", player.Sees("余额不够,努力游戏"));
        Assert.Equal(then == "shop", UIMgr.ins.IsOpened(PanelDefined.ShopNewPanel));
        if (then == "shop")
        {
            var combined = player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel);
            player.Wait(1);
            // The combined shop must have slid to the section that sells the currency lacking.
            var section = kind == EShopType.Diamond ? combined.diamondProccess : combined.goldProccess;
            Assert.Equal(section, combined.scrollRect.NormalizedPosition, 0.01f);
            Assert.True(Player.IsWhollyInView(kind == EShopType.Diamond ? combined.diamondHeading : combined.goldHeading));
        }
    }

    [Fact]
    public void VideosTowardASkinCountOnlyOnTheDayTheyAreWatched()
    {
        using var player = Player.StartPlaying();
        var shop = Open(player);
        shop.setCurrBody(1);
        player.Step();
        player.Tap(shop.Prices.btnBuyVideo);
        player.CloseVideoEarly();
        for (var video = 0; video < 2; video++)
        {
            // Reads 3 and then 2: the video closed early before the loop did not count.
            Assert.Equal($"{3 - video}", shop.Prices.btnBuyVideo.Face.Caption!.Text);
            player.Tap(shop.Prices.btnBuyVideo);
            player.WatchVideo();
            player.WaitUntil(() => RingStorage.day.getInt("DRESS_SHOP_WATCH_VIDEO0,1") > video);
        }

        Assert.Equal("1", shop.Prices.btnBuyVideo.Face.Caption!.Text);
        shop.hide();
        player.AwaitClosed(PanelDefined.DressShopPanel);
        var today = player.Phone.Clock.Now;
        // One second before midnight, so that the day changes while the game runs.
        player.Phone.Clock.Now = new DateTimeOffset(today.Date.AddDays(1).AddSeconds(-1), today.Offset);
        player.Wait(2);
        player.CloseLaunchPopups();

        shop = Open(player);
        shop.setCurrBody(1);
        player.Step();
        Assert.Equal("3", shop.Prices.btnBuyVideo.Face.Caption!.Text);
        player.Tap(shop.Prices.btnBuyVideo);
        player.WatchVideo();
        player.WaitUntil(() => shop.Prices.btnBuyVideo.Face.Caption!.Text == "2");
        // Two videos yesterday and one today make three, yet the skin is not owned, because
        // yesterday's no longer count.
        Assert.Equal([0], shop.GetMyDress()[0]);
    }

    private static int Held(EShopType kind) => kind switch
    {
        EShopType.Diamond => CorvaneSDK.RedBag.Diamond,
        EShopType.Gold => CorvaneSDK.RedBag.Gold,
        _ => CorvaneSDK.RedBag.Balance,
    };

    // The wallet reads a change of 0 as a random red bag.
    private static void Hold(EShopType kind, int amount)
    {
        if (amount != Held(kind))
        {
            // The change may be negative: to hold 299 out of 500, it is -201.
            CorvaneSDK.RedBag.AddBalance(kind, amount - Held(kind), isShowTips: false);
        }
    }

    private static DressShopComp Open(Player player)
    {
        player.Tap(BtnDefined.DressShopBtn);
        return player.AwaitPanel<DressShopComp>(PanelDefined.DressShopPanel);
    }

    /// <summary>
    /// Serves the prompt for a purchase as well as the one for saving on leaving.
    /// </summary>
    private static void Confirm(Player player) =>
        player.Tap(player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Obj_ConfirmBtn);
}
