/*
 * Crosses two panel names, two modes, four tabs and two list states into 32 shots of the same
 * component, ApprenticeCompt. Each shot runs Open, which sets the configuration and the mode, has
 * FillTree seed the sandbox's database when the lists are to be full, and only then shows the
 * panel and taps its tab. FillTree also moves the phone's clock on and binds the player to a
 * master, so it must be done before the panel asks for its data.
 */
using Dapper;

namespace Gorvindle.Headless;

/// <summary>
/// The invite panel and the money-making hub on each of their tabs, with the lists empty and full, in cash and in
/// points mode.
/// </summary>
public sealed class ApprenticeShots : IShotSource
{
    /// <summary>
    /// The position of a name is also the index of the toggle that Open taps, so the order here
    /// must follow that of the panel's tabs.
    /// </summary>
    private static readonly string[] TabNames = ["tasks", "apprentices", "day", "main"];

    public IEnumerable<Shot> Shots() =>
        from panel in new[] { PanelDefined.ApprenticePanel, PanelDefined.EnterPanel }
        from isPoints in new[] { false, true }
        from tab in Enumerable.Range(0, TabNames.Length)
        from isFull in new[] { true, false }
        select new Shot(
            $"{panel}-{TabNames[tab]}{(isFull ? "" : "-empty")}{(isPoints ? "-points" : "")}",
            player => Open(player, panel, tab, isFull, isPoints))
        { StandInChinese = StandInNames.Chinese };

    private static void Open(Player player, string name, int tab, bool isFull, bool isPoints)
    {
        // A panel made at the launch keeps the words of the mode it was made in.
        UIMgr.ins.getExistUI<Panel>(name)?.destroy();
        player.Step();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenFission", 1);
        if (isPoints)
        {
            PointsMode.Enter();
        }

        if (isFull)
        {
            FillTree(player);
        }
        else
        {
            CorvaneSDK.Config.ManuallySetConf("TaskConfig", "");
        }

        UIMgr.ins.showUI<ApprenticeCompt>(name, null, null, null, name == PanelDefined.EnterPanel);
        var panel = player.AwaitPanel<ApprenticeCompt>(name);
        // The replies come in over later frames, so the tab is tapped only when both the panel's
        // own data and the list of invited players are there.
        player.WaitUntil(() => panel.data is not null && CorvaneSDK.InvitChildrenData is not null);
        player.Tap(panel.toggleGroup.Tabs[tab].Node);

        // The day rank's countdown shows a second after its tab.
        player.Wait(1.1f);
    }

    /// <summary>A master with a chat group, and a dozen apprentices, one of whom has withdrawn.</summary>
    private static void FillTree(Player player)
    {
        UserInfo.ins.qqq = "612345789";
        // Twelve apprentices share these six names by remainder, so each name appears twice. One
        // is long and one holds markup.
        string[] names = ["小明", "Lena", "阿强", "王小红", "Theodora Blackwood-Smith", "<b>Mal</b>"];
        player.Phone.Sandbox.Backend.Database.Transact(db =>
        {
            // The invite code of this row is the one that the player is bound to at the end of the
            // method, so the two must stay equal.
            db.Execute(
                """
                INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode, ChatGroup)
                VALUES ('master', '900001', 0, '老周', '', '88776655')
                """);
            for (var i = 0; i < 12; i++)
            {
                // MasterCode takes the player's own invite code, which makes these rows the
                // player's apprentices. For i = 3 the row is apprentice3 with code 910003,
                // registered at 4, and with chat group 55663; only 0, 3, 6 and 9 have a group.
                db.Execute(
                    """
                    INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode, ChatGroup)
                    VALUES (@id, @code, @i, @name, @Ic, @group)
                    """,
                    new
                    {
                        id = $"apprentice{i}",
                        code = $"91{i:0000}",
                        i = i + 1,
                        name = names[i % names.Length],
                        CorvaneSDK.Ic,
                        group = i % 3 == 0 ? $"5566{i}" : "",
                    });
            }

            // Rival masters whose apprentices withdrew today, for the ranks.
            var now = player.Phone.Clock.Now.ToUnixTimeSeconds();
            string[] rivals = ["金牌师父", "Lucky Star", "阿华", "小红书达人", "Maximilian", "张三丰"];
            for (var i = 0; i < rivals.Length; i++)
            {
                // Each rival needs three rows: the master, a child whose MasterCode is the rival's
                // code, and a payout to that child. The amounts fall by 300 from 2000 to 500, so
                // no two rivals tie.
                db.Execute(
                    """
                    INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode, ChatGroup)
                    VALUES (@master, @code, 20 + @i, @name, '', @group);
                    INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode)
                    VALUES (@child, @childCode, 30 + @i, 'c', @code);
                    INSERT INTO payouts VALUES (@child, @wid, 'ladder', 'rung', @fen, @wid, '2026-03-11', @now);
                    """,
                    new
                    {
                        master = $"rival{i}",
                        code = $"92{i:0000}",
                        i,
                        name = rivals[i],
                        group = i % 2 == 0 ? "7788" : "",
                        child = $"rivalchild{i}",
                        childCode = $"93{i:0000}",
                        wid = $"r{i}",
                        fen = 2000 - (i * 300),
                        now,
                    });
            }

            // The player's own apprentice gets 580, which lies between the last two rivals' 800
            // and 500.
            return db.Execute(
                "INSERT INTO payouts VALUES ('apprentice0', 'w1', 'ladder', 'rung', 580, 'w1', '2026-03-11', @now)",
                new { now });
        });

        // Past the ranks' cache time, so that the panel asks for them again.
        player.Phone.Clock.Now += TimeSpan.FromMinutes(10);
        // The callback ignores both of its arguments, so the wait ends on any answer, whether or
        // not the binding succeeded.
        var isBound = false;
        RuntimeData.SpecifiedUID = null;
        ApprenticeCompt.ApprenticeSetParentInviteCode("900001", (_, _) => isBound = true);
        player.WaitUntil(() => isBound);
    }
}
