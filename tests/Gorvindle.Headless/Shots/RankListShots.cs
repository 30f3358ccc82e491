/*
 * Fills the rank panels and bare lists of rank rows with made-up data. Ranked and Rewards build
 * the records from JSON; OpenYesterday and OpenRewards hand them to panels, while List and Own lay
 * rows straight onto the UI root. The whole list passes through StandInNames.Declared, as the
 * made-up names contain Chinese.
 */
namespace Gorvindle.Headless;

/// <summary>
/// The rank rewards and yesterday's rank, each empty and full, and the day and overall rows in a list of their own:
/// medals, a long name, a missing avatar, a promoted app and a chat group among them.
/// </summary>
public sealed class RankListShots : IShotSource
{
    /// <summary>
    /// Chosen to strain a row: one name is very long, and one carries a colour tag. Ranked takes
    /// them in turn and starts over after the twelfth.
    /// </summary>
    private static readonly string[] Names =
    [
        "王小红", "Theodora Blackwood-Smith of the Northern Marches", "阿强", "<color=red>Mal</color>", "Lena", "小明",
        "陈一鸣", "Ada", "李思思", "Jonas", "周周", "Mira",
    ];

    public IEnumerable<Shot> Shots() => StandInNames.Declared(
    [
        new(PanelDefined.MyRankRewardPanel, player => OpenRewards(player, Rewards(player))),
        new($"{PanelDefined.MyRankRewardPanel}-empty", player => OpenRewards(player, [])),
        new(PanelDefined.YestodayRewardPanel, player => OpenYesterday(player, Ranked(player, 12))),
        new($"{PanelDefined.YestodayRewardPanel}-empty", player => OpenYesterday(player, [])),
        new("DayRankItem", player => List(player, DayRankItemTemplate.Build, row => row.Require<DayRankItem>().Init)),
        new("DayRankItem-own", player => Own(player)),
        new("MainRankItem", player => List(player, MainRankItemTemplate.Build, row => row.Require<MainRankItem>().Init)),
    ]);

    /// <summary>Rows as the server sends them, best first, with avatars at percent-encoded addresses on the sandbox.</summary>
    public static List<RankItemData> Ranked(Player player, int count)
    {
        // Escaping the whole address turns ":" into %3A and "/" into %2F.
        var avatar = Uri.EscapeDataString($"{player.Phone.Sandbox.Server.Address}/pictures/avatar.png");
        // Taken by i % 4, so rows 0, 2 and 4 belong to this app, rows 1 and 5 to sample-garden,
        // and row 3 to sample-courier.
        string[] apps = [Constants.AppID, "sample-garden", Constants.AppID, "sample-courier"];
        return
        [
            .. Enumerable.Range(0, count).Select(i =>
            {
                // Scores fall as ranks rise: i = 0 gives 88.8, i = 1 gives 44.4 and i = 6 gives
                // 12.6857. "qqq" is filled for i = 0, 3, 6 and 9 and is an empty string otherwise.
                var row = new JsonObject
                {
                    ["rank"] = i + 1,
                    ["id"] = $"player-{i}@{apps[i % apps.Length]}",
                    ["score"] = Math.Round(88.8 / (i + 1), 4),
                    ["Name"] = Names[i % Names.Length],
                    ["qqq"] = i % 3 == 0 ? $"{123456789 + i}" : "",
                };
                // The third row gets no "Head" key at all, which makes it the one with a missing
                // avatar.
                if (i != 2)
                {
                    row["Head"] = avatar;
                }

                return new RankItemData(row);
            }),
        ];
    }

    private static List<RankRewardData> Rewards(Player player)
    {
        // Times count back from the phone's clock in days of 86,400 seconds, so the first award is
        // one day old and the twelfth is twelve.
        var now = player.Phone.Clock.Now.ToUnixTimeSeconds();
        // The first three amounts, 5, 3 and 1, are left unclaimed; the other nine are claimed.
        double[] amounts = [5, 3, 1, 0.5, 2, 1, 0.29, 1, 5, 0.5, 1, 3];
        return
        [
            .. amounts.Select((yuan, i) => new RankRewardData(new JsonObject
            {
                ["UserAwardId"] = 100 + i,
                ["AwardTime"] = now - ((i + 1) * 86_400),
                ["AwardState"] = i < 3 ? RankRewardData.Unclaimed : RankRewardData.Claimed,
                ["ObjCount"] = yuan,
            })),
        ];
    }

    private static void OpenRewards(Player player, List<RankRewardData> rewards)
    {
        player.ShowPanel<MyRankRewardCompt>(PanelDefined.MyRankRewardPanel, panel => panel.SetData(rewards));
    }

    private static void OpenYesterday(Player player, List<RankItemData> rows)
    {
        // While Rank or its AwardsInfo is null the test is false, so the panel isn't shown until
        // both exist.
        player.WaitUntil(() => CorvaneSDK.Rank?.AwardsInfo is not null);
        player.ShowPanel<YestodayRewardCompt>(PanelDefined.YestodayRewardPanel, panel => panel.SetData(rows));
    }

    private static void List(Player player, Action<Node> build, Func<Node, Action<RankItemData?>> init) =>
        Node.Build("RankList", UIMgr.ins.root, root =>
        {
            player.WaitUntil(() => CorvaneSDK.Rank?.AwardsInfo is not null);
            root.Backdrop();
            root.Card(Theme.CardWidth, 1070); // The ground that a panel would give its rows.
            var list = root.ScrollList(980);
            var template = new Template("RankRow", build);
            foreach (var row in Ranked(player, 6))
            {
                // init takes the new row's node and returns that row's own Init method, which is
                // then called with the data. This lets one method serve both row types.
                init(template.Instantiate(list.Content))(row);
            }

            // Attached to the viewport's parent rather than to Content, so that the line is
            // neither a row nor scrolled with them.
            list.Viewport.Parent!.PlayMoneyNote().Pinned(Align.Bottom, 0, -40);
        });

    /// <summary>The player's own row, unranked, over a list of the day rank.</summary>
    private static void Own(Player player) => Node.Build("OwnRow", UIMgr.ins.root, root =>
    {
        root.Backdrop();
        root.Card(Theme.CardWidth, 1070); // The ground that a panel would give its rows.
        var list = root.ScrollList(980);
        var own = new Template("OwnRow", DayRankItemTemplate.BuildOwn).Instantiate(list.Content).Require<DayRankItem>();
        // No rank is set here, which is what makes the player's own row unranked.
        own.Init(new RankItemData { Name = Locale.Pick("我", "Me"), score = 0.5, appid = Constants.AppID });
        var rows = new Template("DayRankItem", DayRankItemTemplate.Build);
        foreach (var row in Ranked(player, 5))
        {
            rows.Instantiate(list.Content).Require<DayRankItem>().Init(row);
        }

        list.Viewport.Parent!.PlayMoneyNote().Pinned(Align.Bottom, 0, -40);
    });
}
