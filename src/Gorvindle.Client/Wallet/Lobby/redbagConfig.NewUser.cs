namespace Gorvindle.Client.Wallet;

public sealed partial class redbagConfig
{
    private static List<NewUserRedBagInfo>? newUserRedBagList;

    /// <summary>In display order; loaded on the first call.</summary>
    public static List<NewUserRedBagInfo> GetNewUserRedBagList() => newUserRedBagList ??=
        LoadManager.LoadDataAsset<NewUserRedBagConfig>(ResourceId.NewUserRedBagConfig)?.list ?? [];
}
