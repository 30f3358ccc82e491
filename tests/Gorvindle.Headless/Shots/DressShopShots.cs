/*
 * Opens the dress shop through the SDK and picks a pet and a skin by index on the panel itself.
 */
namespace Gorvindle.Headless;

/// <summary>The pet dress shop.</summary>
public sealed class DressShopShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Browsing("DressShopPanel", 0, 0),
        Browsing("DressShopPanel-for-sale", 0, 3),
        Browsing("DressShopPanel-locked", 1, 0),
        new("DressShopPanel-unsaved", player =>
        {
            Storage.setString(LOCALKEY.DRESS_HAS_CAT, "0,0.2;");
            CorvaneSDK.OpenDressShop();
            var shop = player.AwaitPanel<DressShopComp>(PanelDefined.DressShopPanel);
            // The skin is changed and the shop is closed with nothing saved in between, which is
            // the state this shot is after.
            shop.setCurrBody(2);
            shop.hide();
        }),
    ];

    private static Shot Browsing(string name, int pet, int skin) => new(name, player =>
    {
        CorvaneSDK.OpenDressShop();
        var shop = player.AwaitPanel<DressShopComp>(PanelDefined.DressShopPanel);
        // The pet is chosen before the skin, so that the skin index applies to that pet.
        shop.setCurrCat(pet);
        shop.setCurrBody(skin);
    });
}
