/*
 * Builds the shop's stock as two lists of the same three pets, which differ only in the royal
 * skin's price: 5000 under Diamond in one, 200 under Balance in the other. Each list makes its own
 * rigs and portraits through Pet.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The pets that ship with the game, and their prices.</summary>
internal static class PetCatalogue
{
    public static DressShopItemInfo Shipped() => new()
    {
        itemCatPrefab = DressShopTemplate.PetCell,
        itemBodyPrefab = DressShopTemplate.SkinCell,
        AllCat = Pets(royal: (EShopType.Diamond, 5000)),
        AllCatWZ = Pets(royal: (EShopType.Balance, 200)),
    };

    private static List<DressShopCatInfo> Pets((EShopType, int) royal) =>
    [
        Pet("cat", (EShopType.Gold, 0), (EShopType.Video, 3), (EShopType.Gold, 20000), royal),
        Pet("rabbit", (EShopType.Video, 2), (EShopType.Gold, 30000), (EShopType.Diamond, 2000), royal),
        Pet("panda", (EShopType.Gold, 50000), (EShopType.Diamond, 3000), (EShopType.Video, 5), royal),
    ];

    /// <summary>
    /// Prices pair with PetArt.Skins by position: the cat's second price, 3 under Video, goes to
    /// "party". Zip stops at the shorter list, so a missing price drops the last skin without an
    /// error.
    /// </summary>
    private static DressShopCatInfo Pet(string pet, params (EShopType Kind, int Price)[] prices) => new()
    {
        name = pet,
        trell = PetArt.RigOf(pet),
        bodys =
        [
            .. PetArt.Skins.Zip(prices, (skin, cost) => new DressShopBodyInfo
            {
                name = skin,
                eType = cost.Kind,
                price = cost.Price,
                imgUnLock = PetArt.Portrait(pet, skin, isLocked: false),
                imgLock = PetArt.Portrait(pet, skin, isLocked: true),
            }),
        ],
    };
}
