namespace Gorvindle.Client.Activities;

/// <summary>Builds the frame, headings and rows of the diamond and gold shops.</summary>
internal static class OfferKit
{
    /// <summary>The tallest shop card that fits between its balances and the line that hangs under it.</summary>
    public const float TallHeight = 830;

    /// <summary>Under the stage screen's top bar and wallet button, which show through the dimmer.</summary>
    public const float BalancesY = 430;

    /// <summary>Where a shop's card ends at the top, leaving its ribbon clear of the balances.</summary>
    public const float CardTop = 354;

    private const float RowWidth = 548;
    private const float TextWidth = 240;

    /// <summary>Balances over a card with the shop's list. Returns the panel's body.</summary>
    public static Node Frame(Node root, OfferPanel shop, string title, float height)
    {
        var body = root.PanelBody(shop);
        var card = body.Dialog(title, height, shop.OnCloseClick).At(0, CardTop - (height / 2));
        card.PlayMoneyNote();
        shop.scrollRect = card.ScrollList(height - 116, RowWidth + Theme.Margin);
        shop.scrollRect.Viewport.Parent!.At(0, -22);
        ShopBalances.AddTo(body).At(0, BalancesY);
        return body;
    }

    /// <summary>A section's heading in the list. Returns its band.</summary>
    public static Node Heading(OfferPanel shop, string text, Tone tone)
    {
        var band = shop.scrollRect.Content.Surface("Heading", Surfaces.Button(tone, Theme.TileRadius)).Sized(RowWidth, 56).Node;
        band.Outlined(text, Theme.HeadingSize, tone, RowWidth - 40).At(0, 3);
        return band;
    }

    public static ShopRow Row(OfferPanel shop, int index, string detail, Tone tone, Action? onBuy = null)
    {
        var tile = shop.scrollRect.Content.Tile(RowWidth, ShopRow.Height).Named($"Row{index}");
        var stand = tile.Surface("Stand", Surfaces.Tile(tone)).Sized(108, 108).Pinned(Align.Left, 12, 2).Node;
        var buy = tile.SmallButton("", onBuy ?? (() => shop.OnItemClick(index)), Theme.Go, ShopLook.IconOf(EShopType.Gold));
        return tile.Add(new ShopRow(shop, index)
        {
            Picture = stand.Icon(null, 86).At(0, 2),
            Title = tile.Heading("", TextWidth).Named("Title").Aligned(Align.Left).Pinned(Align.Left, 134, 32),
            Detail = tile.Note(detail, TextWidth, 68).Named("Detail").Aligned(Align.Left).Pinned(Align.Left, 134, -20),
            Buy = buy.Named("Buy").Sized(152, 70).Pinned(Align.Right, -14, 0),
        });
    }
}
