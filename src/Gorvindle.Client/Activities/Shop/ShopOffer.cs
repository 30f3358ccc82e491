namespace Gorvindle.Client.Activities;

/// <summary>One thing that a shop row gives; money is counted in hundredths.</summary>
public readonly record struct ShopReward(EShopType Kind, int Count);

/// <summary>One configured row of the diamond and gold shops.</summary>
public sealed record ShopOffer(ShopReward[] Rewards, EShopType BuyType, int Price)
{
    /// <summary>Null when the row is missing or has fewer than three cells.</summary>
    public static ShopOffer? Read(string[]? rows, int index) =>
        rows?.ElementAtOrDefault(index)?.Split(',') is [var rewards, var buyType, var price, ..]
            ? new([.. rewards.Split('.').Select(ReadReward)], ReadKind(buyType), CommFun.Str2Int(price))
            : null;

    /// <summary>A free row stays away from the wallet, which takes an amount of 0 for a random red bag.</summary>
    public bool Charge() => Price == 0 || CorvaneSDK.RedBag.AddBalance(BuyType, -Price, isShowTips: true);

    private static ShopReward ReadReward(string text)
    {
        var cells = text.Split(':');
        return new ShopReward(ReadKind(cells[0]), CommFun.Str2Int(cells.ElementAtOrDefault(1)));
    }

    private static EShopType ReadKind(string text) => (EShopType)CommFun.Str2Int(text);
}
