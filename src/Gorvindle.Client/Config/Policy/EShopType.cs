namespace Gorvindle.Client.Config;

/// <summary>What a shop item is paid with, or what it gives; the configuration uses these numbers.</summary>
public enum EShopType
{
    None = 0,
    Balance = 1,
    Diamond = 2,
    Gold = 3,
    Video = 4,
    RemoveAd = 100,

    /// <summary>One kind of game prop.</summary>
    Harmer = 101,
}
