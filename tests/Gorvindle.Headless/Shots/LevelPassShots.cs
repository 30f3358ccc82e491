/*
 * Supplies shots of the level-pass draw: its main panel at several balances, its enter panel and
 * its tiers. A shot first sets any mode, registration, config or stored level it needs. OpenMain
 * or OpenFull then brings the shared red bag balance to the wanted figure and calls Open, which
 * shows the panel and waits for it. New state belongs before that call, so that the panel opens on
 * it.
 */
namespace Gorvindle.Headless;

/// <summary>The level-pass draw: on the way to the target, with apprentices, registered, and its tiers.</summary>
public sealed class LevelPassShots : IShotSource
{
    public IEnumerable<Shot> Shots() => StandInNames.Declared(
    [
        new(PanelDefined.GuogKill, player => OpenMain(player, balance: 1268)),
        new($"{PanelDefined.GuogKill}-apprentices", player =>
        {
            CorvaneSDK.InvitChildrenData = Apprentices(player, "小明", "<color=red>Mal</color>", "Lena", "阿强");
            CorvaneSDK.Config!.ManuallySetConf("IsOpenFission", 1);
            OpenMain(player, balance: 3520);
        }),
        new($"{PanelDefined.GuogKill}-full", player => OpenMain(player, balance: 5000)),
        new($"{PanelDefined.GuogKill}-help", player =>
        {
            OpenMain(player, balance: 5000);
            // The panel is awaited again to get its node, from which the button's path is
            // resolved; the shot then waits for the prompt that the tap brings up.
            player.Tap(player.AwaitPanel<GuogKillCompt>(PanelDefined.GuogKill).Node.Find("UI/Card/Help")!);
            player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        }),
        new($"{PanelDefined.GuogKill}-points", player =>
        {
            PointsMode.Enter();
            OpenMain(player, balance: 2600);
        }),
        new(PanelDefined.GuogKillEnter, player => OpenFull(player, PanelDefined.GuogKillEnter)),
        new($"{PanelDefined.GuogKillEnter}-registered", player =>
        {
            GuogKillState.Register();
            OpenFull(player, PanelDefined.GuogKillEnter);
        }),
        new(PanelDefined.GuogKillTxPanel, player =>
        {
            Storage.setInt(LOCALKEY.MAX_LEVEL, 64);
            OpenFull(player, PanelDefined.GuogKillTxPanel);
        }),
        new($"{PanelDefined.GuogKillTxPanel}-points", player =>
        {
            PointsMode.Enter();
            Storage.setInt(LOCALKEY.MAX_LEVEL, 300);
            // This calls Open rather than OpenFull, so the balance is not raised to the target
            // here.
            Open(player, PanelDefined.GuogKillTxPanel);
        }),
    ]);

    /// <summary>Apprentices with avatars from the sandbox, whose addresses are percent-encoded as a server's.</summary>
    public static InvitChildrenData Apprentices(Player player, params string[] names)
    {
        var avatar = Uri.EscapeDataString($"{player.Phone.Sandbox.Server.Address}/pictures/avatar.png");
        // Ids count from 1 by position, so they stay distinct even when names repeat.
        var children = new JsonArray([.. names.Select((name, i) => new JsonObject
        {
            ["id"] = $"apprentice-{i + 1}",
            ["Name"] = name,
            ["Head"] = avatar,
        })]);
        // The count is taken from the names, so it agrees with the list: four names give an fcount
        // of 4.
        return new InvitChildrenData(new JsonObject { ["children"] = children, ["fcount"] = names.Length });
    }

    private static void OpenMain(Player player, int balance)
    {
        // AddBalance takes a change, not a total: from 1000, a wanted 1268 adds 268. The change is
        // negative when the balance is already higher.
        CorvaneSDK.RedBag.AddBalance(balance - CorvaneSDK.RedBag.Balance);
        Open(player, PanelDefined.GuogKill);
    }

    /// <summary>The later panels come only after the wallet has reached its target.</summary>
    private static void OpenFull(Player player, string panel)
    {
        // Adds just what is missing, so the balance lands on the target itself. The red bag's
        // Config must be loaded by now.
        CorvaneSDK.RedBag.AddBalance(CorvaneSDK.RedBag.Config!.TargetAmount - CorvaneSDK.RedBag.Balance);
        Open(player, panel);
    }

    private static void Open(Player player, string panel)
    {
        // Both settings are written before either way of opening a panel, so that they are in
        // place when it is shown.
        CorvaneSDK.Config!.ManuallySetConf("IsOpenGG", 1);
        CorvaneSDK.Config.ManuallySetConf("IsOpenHelp", 1);
        // The main panel goes through the SDK's own opening method, the others are shown directly
        // by name; both ways end in the same wait.
        if (panel == PanelDefined.GuogKill)
        {
            CorvaneSDK.OpenGuogKillView();
        }
        else
        {
            UIMgr.ins.showUI<Panel>(panel);
        }

        player.AwaitPanel<Panel>(panel);
    }
}
