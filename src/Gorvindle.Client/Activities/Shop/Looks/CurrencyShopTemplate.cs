/*
 * Lays out both shops from OfferKit's parts. A row's index is also its offer's index, so rows must
 * be numbered without gaps across the sections.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The diamond shop and the gold shop.</summary>
internal static class CurrencyShopTemplate
{
    private const int Specials = 3;

    public static void BuildDiamond(Node root)
    {
        var shop = new ShopDiamondComp();
        OfferKit.Frame(root, shop, Pick("钻石商店", "Diamond shop"), OfferKit.TallHeight);
        OfferKit.Heading(shop, Pick("今日特惠", "Today's specials"), Theme.Royal);
        for (var row = 0; row < Specials; row++)
        {
            shop.listTodaySpecial.Add(OfferKit.Row(shop, row, Pick("每日限购一次", "Once a day"), Theme.Royal).Buy);
        }

        OfferKit.Heading(shop, Pick("钻石", "Diamonds"), Theme.Calm);
        // Starts after the specials, which hold rows 0 to 2: eight configured entries add rows 3
        // to 7 here.
        AddRows(shop, Specials, CorvaneSDK.Config?.ShopDiamondCfg, Theme.Calm);
    }

    public static void BuildGold(Node root)
    {
        var shop = new ShopGoldComp();
        OfferKit.Frame(root, shop, Pick("元宝商店", "Ingot shop"), 700);
        AddRows(shop, 0, CorvaneSDK.Config?.ShopGoldCfg, Theme.Chosen);
    }

    private static void AddRows(OfferPanel shop, int first, string[]? rows, Tone tone)
    {
        // With no configuration the length is null, the comparison is false and no row is added.
        for (var row = first; row < rows?.Length; row++)
        {
            OfferKit.Row(shop, row, Pick("不限次数", "No daily limit"), tone);
        }
    }
}
