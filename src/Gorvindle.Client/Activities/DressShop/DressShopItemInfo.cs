namespace Gorvindle.Client.Activities;

/// <summary>The dress shop's catalogue.</summary>
public sealed class DressShopItemInfo
{
    public Template? itemCatPrefab { get; set; }

    public Template? itemBodyPrefab { get; set; }

    /// <summary>The pets of points mode.</summary>
    public List<DressShopCatInfo> AllCat { get; set; } = [];

    /// <summary>The pets of cash mode.</summary>
    public List<DressShopCatInfo> AllCatWZ { get; set; } = [];
}

/// <summary>A category of the dress shop: one pet and its skins.</summary>
public sealed class DressShopCatInfo
{
    public string name { get; set; } = "";

    public required Rig trell { get; set; }

    /// <summary>Where the large preview stands.</summary>
    public Vector2 localPos { get; set; }

    /// <summary>Where the small preview stands in its cell.</summary>
    public Vector2 localPosPrefab { get; set; }

    public List<DressShopBodyInfo> bodys { get; set; } = [];
}

/// <summary>One skin of a pet, and what it costs.</summary>
public sealed class DressShopBodyInfo
{
    /// <summary>The skin's name in the pet's rig.</summary>
    public string name { get; set; } = Rig.DefaultSkin;

    public EShopType eType { get; set; } = EShopType.Gold;

    /// <summary>In hundredths, or the number of videos to watch on one day.</summary>
    public int price { get; set; }

    public Picture? imgUnLock { get; set; }

    public Picture? imgLock { get; set; }
}
