/*
 * Opens the combined shop through the SDK and the two single shops through UIMgr. Shots that go
 * further call the panel's own methods instead of tapping, once the panel is up.
 */
namespace Gorvindle.Headless;

/// <summary>The diamond and gold shops.</summary>
public sealed class DiamondShopShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("ShopNewPanel", _ => CorvaneSDK.OpenShopDiamond(isSlide: false)),
        new("ShopNewPanel-diamonds", _ => CorvaneSDK.OpenShopDiamond(isSlide: true)),
        new("ShopNewPanel-ingots", _ => CorvaneSDK.OpenShopGold(isSlide: true)),
        new("ShopNewPanel-ingots-bought", player =>
        {
            // Ingots bought with diamonds are announced over the shop before they fly to their counter.
            CorvaneSDK.RedBag.AddDiamond(2000);
            // The diamonds are added before the shop opens, so that there is enough to pay with
            // when the item is clicked.
            CorvaneSDK.OpenShopGold(isSlide: true);
            player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel).OnItemClick(8);
        }),
        new("ShopNewPanel-box", player =>
        {
            CorvaneSDK.OpenShopDiamond(isSlide: false);
            player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel).ShowBoxTrell(isBigBox: true, () => { });
            // A short wait, so that the box is caught soon after it starts to show.
            player.Wait(0.1f);
        }),
        new("ShopDiamondPanel", _ => UIMgr.ins.showUI<Panel>(PanelDefined.ShopDiamondPanel)),
        new("ShopGoldPanel", _ => UIMgr.ins.showUI<Panel>(PanelDefined.ShopGoldPanel)),
        new("ShopGoldPanel-confirm", player =>
        {
            player.ShowPanel<ShopGoldComp>(PanelDefined.ShopGoldPanel).OnItemClick(0);
        }),
    ];
}
