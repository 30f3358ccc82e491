/*
 * Checks the combined shop and the diamonds' shop: daily limits, rewards, prices, and the slide to
 * a section. Most steps call the shop's click handlers by row index and compare the wallet before
 * and after. Rewards can arrive some time after the click, so the tests wait before they look. A
 * test that needs its own rows sets shopNewCfg before it opens the shop.
 */
namespace Gorvindle.Client.Tests.Activities;

public sealed class DiamondShopTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();

    private static RedBag Wallet => CorvaneSDK.RedBag;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_video_row_pays_three_times_a_day_and_not_for_a_video_left_early()
    {
        var shop = Open();
        var before = Wallet.Diamond;
        shop.OnItemVideoClick(4);
        // The video left early pays nothing and uses up none of the three: the full ones that
        // follow still bring 1000 each, 3000 in all, and then the row is gone.
        _player.CloseVideoEarly();
        for (var i = 0; i < 3; i++)
        {
            _player.Wait(6);
            Assert.True(shop.listModifyActive[1].Active);
            shop.OnItemVideoClick(4);
            _player.WatchVideo();
        }

        _player.Wait(6);
        Assert.Equal((before + 3000, false), (Wallet.Diamond, shop.listModifyActive[1].Active));
    }

    [Fact]
    public void What_was_used_up_today_is_offered_again_when_a_shop_opens_after_midnight()
    {
        // Marks video row 4 as watched three times and special 0 as bought, both in the day's
        // storage, without playing through them.
        RingStorage.day.setInt(LOCALKEY.NEW_SHOP_VIDEO_TIMES + 4, 3);
        RingStorage.day.setBool(LOCALKEY.DIAMOND_SHOP_TODAY_SPECIAL + 0, true);
        Assert.Equal((false, false), LookAtBothShops());

        var today = _player.Phone.Clock.Now;
        // Puts the clock at 23:59:59 of the same day, so that midnight passes during the two
        // seconds of play that follow.
        _player.Phone.Clock.Now = new DateTimeOffset(today.Date.AddDays(1).AddSeconds(-1), today.Offset);
        _player.Wait(2);
        Assert.Equal((true, true), LookAtBothShops());
        _player.DeclineInvitations();
        Assert.Equal("3", Open().listModifyActive[1].Find("ImagYuan/Amount")!.Require<Label>().Text);
    }

    [Fact]
    public void Only_the_first_purchase_is_doubled_and_a_free_row_brings_no_red_bag()
    {
        // Rows are separated by semicolons, so five of them place this entry at index 5. It holds
        // 100 diamonds and a red bag of 0.
        CorvaneSDK.Config!.ManuallySetConf("shopNewCfg", ";;;;;2:100.1:0,1,0");
        var shop = Open();
        var (balance, diamonds) = (Wallet.Balance, Wallet.Diamond);
        shop.OnItemClick(0);
        shop.OnItemClick(5);
        shop.OnItemClick(5);
        _player.Wait(6);
        // 300 is 200 for the doubled first purchase and 100 for the second. The click on row 0
        // changes neither amount and does not use up the doubling.
        Assert.Equal((balance, diamonds + 300), (Wallet.Balance, Wallet.Diamond));
    }

    [Fact]
    public void Every_box_pays_one_reward_though_another_follows_or_the_shop_closes()
    {
        // The box at index 2 holds two rewards of 100 gold. As they are equal, the sum does not
        // depend on which one is drawn, and paying both would show as 200 a box.
        CorvaneSDK.Config!.ManuallySetConf("shopNewCfg", ";;3:100.3:100,0,0");
        var shop = Open();
        var before = Wallet.Gold;
        shop.OnItemClick(2);
        shop.OnItemClick(2);
        _player.Wait(6);
        Assert.Equal(before + 200, Wallet.Gold);
        shop.OnItemClick(2);
        // Hidden straight after the click, before the wait, yet the third box still pays its 100.
        shop.hide();
        _player.Wait(6);
        Assert.Equal(before + 300, Wallet.Gold);
    }

    [Fact]
    public void The_shop_slides_to_what_is_lacking_and_a_bought_prop_arrives()
    {
        CorvaneSDK.OpenShopGold(isSlide: true);
        var shop = _player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel);
        _player.Wait(1);
        // The gold section lies at the end of the list, so the slide stops at the largest offset.
        Assert.Equal(shop.scrollRect.MaxOffset, shop.scrollRect.Offset, 1f);
        var bombs = Saver.GetPropNum(1);
        // The diamonds do not cover this row, so the click buys nothing and slides to where they
        // are sold. The same click buys the prop once 2000 have been added.
        shop.OnItemClick(0);
        _player.Wait(1);
        Assert.Equal(shop.diamondProccess, shop.scrollRect.NormalizedPosition, 0.01f);
        Assert.True(Player.IsWhollyInView(shop.diamondHeading));
        Wallet.AddDiamond(2000);
        shop.OnItemClick(0);
        Assert.Equal((0, bombs + 1), (Wallet.Diamond, Saver.GetPropNum(1)));
    }

    /// <summary>
    /// For gold there is no row to compare with, and null skips that last check.
    /// </summary>
    [Theory]
    [InlineData("diamonds", "Row3", "Row4")]
    [InlineData("gold", null, "Row9")]
    public void A_slide_brings_its_section_from_the_heading_into_view(string section, string? before, string last)
    {
        if (section == "diamonds")
        {
            CorvaneSDK.OpenShopDiamond(isSlide: true);
        }
        else
        {
            CorvaneSDK.OpenShopGold(isSlide: true);
        }

        var shop = _player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel);
        _player.Wait(1);
        var heading = section == "diamonds" ? shop.diamondHeading : shop.goldHeading;
        Assert.True(Player.IsWhollyInView(heading));
        Assert.True(Player.IsWhollyInView(Row(last)));

        // The heading is at the top: what comes before it is at most partly seen.
        Assert.False(before is not null && Player.IsWhollyInView(Row(before)));

        Node Row(string name) => shop.scrollRect.Content.Find(name)!;
    }

    [Fact]
    public void A_special_is_charged_on_confirming_and_then_sold_out()
    {
        Wallet.AddDiamond(1000);
        var shop = _player.ShowPanel<ShopDiamondComp>(PanelDefined.ShopDiamondPanel);
        _player.Tap(shop.listTodaySpecial[0]!);
        _player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).onConfirmClick();
        // The 1000 diamonds added are spent on confirming, and the special can no longer be
        // tapped.
        Assert.Equal((0, false), (Wallet.Diamond, shop.listTodaySpecial[0]!.Interactable));
    }

    [Fact]
    public void Announced_props_arrive_in_whatever_form_they_are_counted()
    {
        var before = Saver.GetPropNum(4);
        // Reward 13 is prop 4. Its counts arrive as an int, a float and text, 1 + 2 + 4 = 7; the 8
        // belong to reward 14, and a count that is no number adds nothing.
        foreach (var reward in new EventParam[] { new(13, 1), new(13, 2f), new("13", "4"), new(14, 8), new(13, "x") })
        {
            EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, reward);
        }

        Assert.Equal(before + 7, Saver.GetPropNum(4));
    }

    /// <summary>Whether the diamonds' video row and the first special can be had, each seen on its open shop.</summary>
    private (bool VideoRow, bool Special) LookAtBothShops()
    {
        // Each shop is closed and awaited before the next step, so that this can be called again
        // after midnight, when both open afresh.
        var shop = Open();
        var videoRow = shop.listModifyActive[1].IsActiveInTree;
        shop.hide();
        _player.AwaitClosed(PanelDefined.ShopNewPanel);
        var diamonds = _player.ShowPanel<ShopDiamondComp>(PanelDefined.ShopDiamondPanel);
        var special = diamonds.listTodaySpecial[0]!.Interactable;
        diamonds.hide();
        _player.AwaitClosed(PanelDefined.ShopDiamondPanel);
        return (videoRow, special);
    }

    private ShopNewComp Open()
    {
        _player.Tap(BtnDefined.ShopBtn);
        return _player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel);
    }
}
