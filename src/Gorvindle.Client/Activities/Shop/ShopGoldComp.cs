namespace Gorvindle.Client.Activities;

/// <summary>The gold shop, which sends a player who is short of diamonds on to the combined shop.</summary>
public sealed class ShopGoldComp : CurrencyShop
{
    protected override string[]? Rows => CorvaneSDK.Config?.ShopGoldCfg;

    protected override void OfferDiamonds() => CorvaneSDK.OpenShopDiamond(isSlide: true);
}
