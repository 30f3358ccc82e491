/*
 * Lays out the balance shop's panel and gives ShopComp the list, the balance label and two row
 * factories. ShopComp calls PackRow or SingleRow for each configured row and then fills the result
 * through Init. Both factories start from Tile, which adds the buy button and attaches the row
 * component to its node.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The balance shop: the balance over one list of packs and then single props.</summary>
internal static class BalanceShopTemplate
{
    private const float Height = OfferKit.TallHeight;
    private const float RowWidth = 548;
    private const float EntryWidth = 88;

    public static void Build(Node root)
    {
        var shop = new ShopComp { Go_PagItem = PackRow, Go_Item = SingleRow };
        var body = root.PanelBody(shop);
        var card = body.Dialog(Pick("道具商店", "Prop shop"), Height, shop.OnCloseClick)
            .At(0, OfferKit.CardTop - (Height / 2));
        card.PlayMoneyNote();
        var list = card.ScrollList(Height - 116, RowWidth + Theme.Margin);
        list.Viewport.Parent!.At(0, -22);
        shop.Go_PagContent = shop.Go_Content = list.Content;
        shop.Lb_Balance = body.CurrencyPill(ShopLook.IconOf(EShopType.Balance), "0", width: 220)
            .At(0, OfferKit.BalancesY).Amount;
    }

    private static ShopItemCmp SingleRow(Node list)
    {
        // With four props before it, the icon for the removal of ads lands on index 4, the
        // position of kind "100" in the row's list of kinds.
        var row = new ShopItemCmp { propSp = [.. PropIcons(), ShopLook.IconOf(EShopType.RemoveAd)] };
        var tile = Tile(list, row);
        var stand = tile.Surface("Stand", Surfaces.Tile(Theme.Royal)).Sized(108, 108).Pinned(Align.Left, 12, 2).Node;
        row.Img_Icon = stand.Icon(null, 80).At(0, 2);
        tile.Heading("×", 36).Pinned(Align.Left, 134, 2);
        row.Lb_Count = tile.Heading("", 180).Named("Count").Aligned(Align.Left).Pinned(Align.Left, 172, 2);
        return row;
    }

    private static ShopPagItemCmp PackRow(Node list)
    {
        var row = new ShopPagItemCmp { propSp = PropIcons(), Go_ProItem = PackEntry };
        row.Go_Content = Tile(list, row).Child("Props").Stretched();
        return row;
    }

    private static Node PackEntry(Node props)
    {
        // Entries are placed by hand, at 12, 102, 192 and so on; the children have to be counted
        // before the new entry joins them.
        var left = 12 + props.Children.Count * (EntryWidth + 2);
        var entry = props.Surface("Prop", Surfaces.Tile(Theme.Chosen)).Sized(EntryWidth, 108).Node;
        entry.Icon(null, 58).Named("Icon").At(0, 20);
        entry.Heading("", EntryWidth - 8).Named("Count").At(0, -28);
        return entry.Pinned(Align.Left, left, 2);
    }

    private static Node Tile(Node list, BalanceShopRow row)
    {
        var tile = list.Tile(RowWidth, ShopRow.Height).Named($"Row{list.Children.Count}");
        var buy = tile.SmallButton("", row.OnPay, Theme.Go, ShopLook.IconOf(EShopType.Balance));
        // The price is the buy button's own caption, empty until Init writes it.
        row.Lb_Price = buy.Named("Buy").Sized(152, 70).Pinned(Align.Right, -14, 0).Face.Caption!;
        return tile.Add(row).Node;
    }

    /// <summary>
    /// The D format writes the enum's number, so a prop of value 3 loads icon_prop_3.
    /// </summary>
    private static Picture?[] PropIcons() =>
        [.. Enum.GetValues<ePropType>().Select(prop => LoadManager.LoadSprite($"icon_prop_{prop:D}"))];
}
