/*
 * Lays out the combined shop under a root node and fills in the ShopNewComp that runs it. Build
 * adds headings and rows in screen order, while the number given to each row picks its configured
 * offer, so the two orders differ. The row helpers also append to the component's parallel lists,
 * which UpdateView later walks by position to set counts, badges and used-up notes.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The combined shop: boxes and props, then diamonds, then the wallet's gold, its ingots.</summary>
internal static class ShopNewTemplate
{
    /// <summary>
    /// UpdateView subtracts the day's payouts from this: after 2 the badge reads 1, after 3 the
    /// item gives way to the used-up note.
    /// </summary>
    private const int VideosADay = 3;

    public static void Build(Node root)
    {
        var shop = new ShopNewComp();
        var body = OfferKit.Frame(root, shop, Pick("商店", "Shop"), OfferKit.TallHeight);
        shop.scrollRect.Scrolled += _ => shop.OnScrollRectValueChange(shop.scrollRect.NormalizedPosition);

        OfferKit.Heading(shop, Pick("宝箱与道具", "Boxes and props"), Theme.Royal);
        Box(VideoRow(shop, ShopNewComp.BoxRow, Theme.Chosen), Pick("普通宝箱", "Treasure box"), isBig: false);
        Box(OfferKit.Row(shop, ShopNewComp.BigBoxRow, "", Theme.Chosen), Pick("高级宝箱", "Grand box"), isBig: true);
        OfferKit.Row(shop, 0, Pick("轰炸全场砖块", "Hits every brick"), Theme.Royal);
        OfferKit.Row(shop, 3, Pick("轰炸全场砖块", "Hits every brick"), Theme.Royal);

        shop.diamondHeading = OfferKit.Heading(shop, Pick("钻石", "Diamonds"), Theme.Calm);
        VideoRow(shop, 4, Theme.Calm);
        FirstBuyRow(shop, 5, Pick("一把钻石", "A handful"));
        FirstBuyRow(shop, 6, Pick("一袋钻石", "A bagful"));

        shop.goldHeading = OfferKit.Heading(shop, ShopLook.Ingots, Theme.Gold);
        VideoRow(shop, 7, Theme.Chosen);
        OfferKit.Row(shop, 8, Pick("一把元宝", "A handful"), Theme.Chosen);
        OfferKit.Row(shop, 9, Pick("一袋元宝", "A bagful"), Theme.Chosen);

        // Beside the ribbon, on the card's corner, across from the close button.
        shop.jitterBtn = JitterBtnTemplate.AddTo(body).At(-290, OfferKit.CardTop - 30);

        // ShowBoxTrell and EndBox switch the figure's parent on and off, so the figure must stay a
        // direct child of this hidden stage.
        var stage = body.Child("Box").Hidden();
        stage.Backdrop();
        shop.trellSceneobject = stage.Child("Figure");
    }

    private static ShopRow VideoRow(ShopNewComp shop, int index, Tone tone)
    {
        var row = OfferKit.Row(shop, index, Pick("看视频领取", "For a video"), tone, () => shop.OnItemVideoClick(index));
        var item = row.Node.Child("Video").Stretched();
        // The button moves under the item, so hiding a used-up item takes the button away with it.
        row.Buy.Node.SetParent(item);
        // UpdateView looks the label up as "ImagYuan/Amount"; under other names the count would
        // silently stay empty.
        item.Badge("").Named("Amount").Node.Parent!.Named("ImagYuan").Pinned(Align.Right, -6, 36);
        var usedUp = row.Node.Note(Pick("明天再来", "Back tomorrow"), 152).Named("UsedUp").Pinned(Align.Right, -14);
        // One entry goes into each of the four lists, because UpdateView pairs them by position.
        shop.listModifyActiveTimes.Add(VideosADay);
        shop.listModifyActiveIndex.Add(index);
        shop.listModifyActive.Add(item);
        shop.listModifyActiveReverse.Add(usedUp.Node);
        return row;
    }

    private static void FirstBuyRow(ShopNewComp shop, int index, string detail)
    {
        var row = OfferKit.Row(shop, index, detail, Theme.Calm);
        var badge = row.Node.Badge(Pick("首购双倍", "First buy ×2"), 140).Node.Parent!;
        // Being listed here is also what doubles the payout: ReceviceReward turns a count of 500
        // into 1000 until the row is marked as bought.
        shop.listDiamondFirstBuyIndex.Add(index);
        shop.listDiamondFirstBuy.Add(badge.Named("FirstBuy").Pinned(Align.Right, -20, 48));
    }

    /// <summary>
    /// IsBox stops the row from replacing this title and picture with those of its first reward
    /// when it is enabled.
    /// </summary>
    private static void Box(ShopRow row, string title, bool isBig)
    {
        (row.IsBox, row.Title.Text) = (true, title);
        row.Picture.Picture = TreasureBoxRig.Base(isBig);
        row.Picture.Node.Icon(TreasureBoxRig.Lid(isBig), row.Picture.Node.Size.X);
    }
}
