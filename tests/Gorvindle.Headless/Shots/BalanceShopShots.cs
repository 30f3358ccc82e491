namespace Gorvindle.Headless;

/// <summary>The shop that sells props for the balance.</summary>
public sealed class BalanceShopShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("ShopPanel", player =>
        {
            CorvaneSDK.RedBag.AddBalance(1280);
            CorvaneSDK.OpenShop();
            player.AwaitPanel<ShopComp>(PanelDefined.ShopPanel);
        }),
    ];
}
