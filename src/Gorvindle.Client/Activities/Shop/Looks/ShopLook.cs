using System.Globalization;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The pictures and words for what the shops sell and take.</summary>
internal static class ShopLook
{
    public static Picture IconOf(EShopType kind) => kind switch
    {
        EShopType.Balance => MoneyLook.IsPoints ? Icons.Points : Icons.RedBag,
        EShopType.Diamond => Icons.Diamond,
        EShopType.Gold => Icons.Ingot,
        EShopType.Video => Icons.Video,
        EShopType.Harmer => LoadManager.LoadSprite($"icon_prop_{ePropType.eBomb:D}")!,
        _ => Icons.Gift,
    };

    /// <summary>The wallet's gold, named apart from the gold that stages pay.</summary>
    public static string Ingots => Pick("元宝", "Ingots");

    public static string Amount(int hundredths) => (hundredths / 100m).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A price or an amount of the kind, which reads as money when it is play money.</summary>
    public static string Amount(EShopType kind, int hundredths) =>
        kind == EShopType.Balance ? MoneyText.DigitsOfFen(hundredths) : Amount(hundredths);

    public static string Describe(ShopReward reward) => reward.Kind switch
    {
        EShopType.Balance => Pick("游戏币 ×", "Play money ×") + Amount(reward.Kind, reward.Count),
        EShopType.Diamond => Pick("钻石 ×", "Diamonds ×") + Amount(reward.Count),
        EShopType.Gold => Ingots + " ×" + Amount(reward.Count),
        EShopType.Harmer => Pick("炸弹 ×", "Bomb ×") + reward.Count,
        EShopType.RemoveAd => Pick("去广告", "No ads"),
        _ => "",
    };
}
