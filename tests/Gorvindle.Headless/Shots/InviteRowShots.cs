/*
 * Supplies shots of the invite rows in a scroll list, filled and empty, and of the income popup.
 * List sets up a plain backdrop and card, asks its records function for data when the shot runs,
 * and makes one row per record from the row's template; OpenDetail hands its records to the real
 * panel instead. Record builds the JSON that Income, Apprentices and LatestRewards wrap in their
 * info types.
 */
namespace Gorvindle.Headless;

/// <summary>
/// Each kind of invite row in a plain list, filled and empty, and the income popup with and without income.
/// </summary>
public sealed class InviteRowShots : IShotSource
{
    public IEnumerable<Shot> Shots() => StandInNames.Declared(
    [
        List<MyApprenticeItem>("MyApprenticeItem", MyApprenticeItemTemplate.Build, Apprentices),
        List<MyApprenticeItem>("MyApprenticeItem-empty", MyApprenticeItemTemplate.Build, _ => []),
        List<GrandsonApprenticeItem>("GrandsonApprenticeItem", GrandsonApprenticeItemTemplate.Build, Apprentices),
        List<GrandsonApprenticeItem>("GrandsonApprenticeItem-empty", GrandsonApprenticeItemTemplate.Build, _ => []),
        List<IncomeBreakdownItem>("IncomeBreakdownItem", IncomeBreakdownItemTemplate.Build, player => Income(player)),
        List<IncomeBreakdownItem>("IncomeBreakdownItem-empty", IncomeBreakdownItemTemplate.Build, _ => []),
        List<LatestRewardItem>("LatestRewardItem", LatestRewardItemTemplate.Build, LatestRewards),
        List<LatestRewardItem>("LatestRewardItem-empty", LatestRewardItemTemplate.Build, _ => []),
        new(PanelDefined.ApprenticeDetailPanel, player => OpenDetail(player, Income(player))),
        new($"{PanelDefined.ApprenticeDetailPanel}-empty", player => OpenDetail(player, [])),
    ]);

    /// <summary>Records as the server sends them, with avatars at percent-encoded addresses on the sandbox.</summary>
    public static JsonObject Record(Player player, string name, bool hasAvatar = true, params (string, JsonNode)[] fields)
    {
        // Escaping the whole address also encodes its colons and slashes, so it has to be decoded
        // before it can be fetched.
        var avatar = Uri.EscapeDataString($"{player.Phone.Sandbox.Server.Address}/pictures/avatar.png");
        // The id comes from the name's length and first character, so "Lena" gives user-4-L. An
        // empty name would throw, and two names alike in both respects would share an id.
        var record = new JsonObject { ["id"] = $"user-{name.Length}-{name[0]}", ["Name"] = name };
        if (hasAvatar)
        {
            (record["Head"], record["FHead"]) = (avatar, avatar);
        }

        // Assigning by key lets a passed field replace one set above, where adding it would throw
        // on the duplicate.
        foreach (var (key, value) in fields)
        {
            record[key] = value;
        }

        return record;
    }

    /// <summary>
    /// The optional count keeps this method from converting to List's one-argument delegate by name
    /// alone, hence the lambda around it in Shots.
    /// </summary>
    public static List<IncomeBreakdownInfo> Income(Player player, int count = 6)
    {
        var now = player.Phone.Clock.Now.ToUnixTimeSeconds();
        string[] names = ["小明", "<color=red>Mal</color>", "Lena", "阿强", "王小红", "Theodora Blackwood-Smith"];
        // With six records the third has no avatar, the third and sixth are of type 2, each is
        // 40000 seconds older than the one before, and amounts rise from 0.25 to 3.25. Beyond six,
        // the names repeat.
        return
        [
            .. Enumerable.Range(0, count).Select(i => new IncomeBreakdownInfo(Record(player, "我", hasAvatar: i != 2,
                ("FName", names[i % names.Length]), ("time", now - (i * 40000)), ("type", i % 3 == 2 ? 2 : 1),
                ("amount", 0.25 + (i * 0.6))))),
        ];
    }

    /// <summary>
    /// The records differ in which fields they carry: the first has neither invitRewards nor qqq,
    /// and the third lacks qqq and an avatar.
    /// </summary>
    private static List<ApprenticeInfo> Apprentices(Player player) =>
    [
        new MyApprenticeInfo(Record(player, "小明", true, ("fcount", 2))),
        new MyApprenticeInfo(Record(player, "<color=red>Mal</color>", true,
            ("fcount", 12), ("invitRewards", 1.5), ("qqq", "123456789"))),
        new MyApprenticeInfo(Record(player, "Theodora Blackwood-Smith", false, ("fcount", 0), ("invitRewards", 36.8))),
        new MyApprenticeInfo(Record(player, "阿强", true,
            ("fcount", 105), ("invitRewards", 1288.06), ("qqq", "9876543210 (示例群)"))),
    ];

    private static List<ApprenticeInfo> LatestRewards(Player player)
    {
        // Three earners take turns over the six income records, whose time, type and amount are
        // carried over; the second row has no avatar.
        string[] earners = ["王小红", "Lena", "阿强"];
        return
        [
            .. Income(player).Select((income, i) => new LatestRewardInfo(Record(player, earners[i % earners.Length],
                i != 1, ("time", income.time), ("type", income.type), ("amount", income.amount)))),
        ];
    }

    /// <summary>
    /// T must be the component that build puts on the row, since Require looks it up there before
    /// rush fills it in.
    /// </summary>
    private static Shot List<T>(string name, Action<Node> build, Func<Player, IReadOnlyList<ApprenticeInfo>> records)
        where T : ApprenticeItem =>
        new(name, player => Node.Build("InviteList", UIMgr.ins.root, root =>
        {
            root.Backdrop();
            root.Card(Theme.CardWidth, 1070); // The ground that a panel would give its rows.
            var list = root.ScrollList(980);
            var template = new Template(typeof(T).Name, build);
            var rows = records(player);
            foreach (var record in rows)
            {
                template.Instantiate(list.Content).Require<T>().rush(record);
            }

            if (rows.Count == 0)
            {
                list.Viewport.Parent!.EmptyState(Locale.Pick("还没有记录", "Nothing here yet"));
            }
            else
            {
                // The last row is known only after the loop, and an empty list has no last child
                // to index, so this stays in the else branch.
                list.Content.Children[^1].Require<T>().setBottomLine(false);
            }

            list.Viewport.Parent!.PlayMoneyNote().Pinned(Align.Bottom, 0, -40);
        }));

    private static void OpenDetail(Player player, List<IncomeBreakdownInfo> income)
    {
        player.ShowPanel<ApprenticeDetailCompt>(PanelDefined.ApprenticeDetailPanel, panel => panel.SetData(income));
    }
}
