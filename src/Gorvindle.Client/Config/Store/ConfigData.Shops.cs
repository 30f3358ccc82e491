/*
 * Reads the shop and prop settings from the configuration by key: switches as flags, lists as text
 * split at a separator.
 */
namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    public bool IsOpenShop => IsOn("IsOpenShop");

    public bool IsOpenDressShop => IsOn("IsOpenDressShop");

    /// <summary>Props are taken away when a level is completed.</summary>
    public bool IsClearPropByInLvCompleted => ReadBool("IsCleanPropInLv");

    /// <summary>
    /// The list can be null. Shop lists split at semicolons, so commas stay inside an entry.
    /// </summary>
    public string[]? ShopPagCfg => _getStrAryByCache("shopPag", ";");

    public string[]? ShopCfg => _getStrAryByCache("shopcfg", ";");

    public string[]? ShopDiamondCfg => _getStrAryByCache("shopDiamondCfg", ";");

    public string[]? ShopGoldCfg => _getStrAryByCache("shopGoldCfg", ";");

    public string[]? ShopNewCfg => _getStrAryByCache("shopNewCfg", ";");

    /// <summary>
    /// Splits at commas, unlike the shop lists.
    /// </summary>
    public string[]? PropCfg => _getStrAryByCache("PropCfg", ",");
}
