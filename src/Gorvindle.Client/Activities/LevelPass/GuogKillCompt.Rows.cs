namespace Gorvindle.Client.Activities;

// The speed-up rows: the player's own share, and one random bag for each of the first apprentices, paid once.
public sealed partial class GuogKillCompt
{
    public const int ApprenticeRows = 4;

    private const string ApprenticeAmountKey = "ivAmount_";

    private void _initList()
    {
        CommFun.DestroyAllChild(Ob_Content);
        _createItem(null, Locale.Pick("我", "Me"), UserInfo.ins.userIcon);

        // An entry without an id still takes its place among the first four.
        var shown = 0;
        foreach (var child in CorvaneSDK.InvitChildrenData?.children.Take(ApprenticeRows) ?? [])
        {
            if (child.id is { Length: > 0 } id)
            {
                _createItem(id, child.Name, child.Head is { } head ? CommFun.UrlDeCode(head) : null);
                shown++;
            }
        }

        Ob_Invite?.Active = shown == 0;
    }

    private void _createItem(string? id, string? name, string? icon)
    {
        var amount = id is null ? Wallet.Config?.SelfSpeedUpAmount ?? 0 : ApprenticeAmount(id);
        var row = CommFun.CreateItem(Pb_Item, Ob_Content).Require<SpeedUpItem>();
        row.init(new Dictionary<string, string>
        {
            [SpeedUpItem.NameKey] = name ?? "",
            [SpeedUpItem.AmountKey] = $"{amount}",
            [SpeedUpItem.IconKey] = icon ?? "",
        });
    }

    /// <summary>
    /// Credits an apprentice the first time they are seen. Nothing is stored until the wallet has its configuration,
    /// so that one seen before then is still credited later.
    /// </summary>
    private static int ApprenticeAmount(string id)
    {
        var key = ApprenticeAmountKey + id;
        if (Storage.getString(key) is { Length: > 0 } stored)
        {
            return CommFun.Str2Int(stored);
        }

        var amount = Wallet.Config is null ? 0 : Wallet.AddBalance(0);
        if (amount > 0)
        {
            Storage.setString(key, $"{amount}");
        }

        return amount;
    }
}
