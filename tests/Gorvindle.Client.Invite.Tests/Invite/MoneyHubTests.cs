/*
 * Drives the money-making hub through its level line, its apprentice list and its shortcuts, and
 * compares the list with that of the full apprentice panel. The constructor waits for the invite
 * code and clears the launch popups, after which tests open the hub through Open or Reopen and
 * look up its rows and buttons in the node tree.
 */
using Dapper;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>A player on the stage screen who opens the money-making hub from its button.</summary>
public sealed class MoneyHubTests : LadderPlay
{
    public MoneyHubTests()
    {
        Player.WaitUntil(() => CorvaneSDK.Ic != "");
        Player.CloseLaunchPopups();
    }

    [Fact]
    public void TheLevelLineReadsTheStoredEcpmsAtEachOpening()
    {
        // Before any video's eCPM is known.
        foreach (var key in new[] { LOCALKEY.ECPM, LOCALKEY.ECPM_COUNT, LOCALKEY.LOADED_AD_CT })
        {
            // Removed rather than set to zero, to cover a player with nothing stored; both levels
            // then fall back to 1.
            Storage.removeStorage(key);
        }

        Assert.Equal("Lv.1,1", Open().Lb_Lv.Text);

        // Levels count down from 20; with no video counted the average is the lowest level.
        CorvaneSDK.Config!.ManuallySetConf("ecpmLvMap", "1000,500,100");
        CorvaneSDK.Config.ManuallySetConf("ecpmPro", 100);
        (int Last, int Sum, int Count, string Line)[] stored =
        [
            (600, 1, 0, "Lv.19,1"),
            (1200, 1300, 2, "Lv.20,19"),
            (50, 300, 3, "Lv.1,18"),
        ];
        // ECPM_COUNT holds the sum and LOADED_AD_CT the number of videos. The first level comes
        // from the last eCPM, the second from the average: 1200 reaches 1000 and gives 20, while
        // 1300 / 2 = 650 reaches only 500 and gives 19. Limits are inclusive, as 300 / 3 = 100
        // gives 18, and 50 is below them all, so 1.
        foreach (var (last, sum, count, line) in stored)
        {
            Storage.setInt(LOCALKEY.ECPM, last);
            Storage.setInt(LOCALKEY.ECPM_COUNT, sum);
            Storage.setInt(LOCALKEY.LOADED_AD_CT, count);
            Assert.Equal(line, Reopen().Lb_Lv.Text);
        }
    }

    [Fact]
    public void TheHubListsTenApprenticesAndThePanelAllOfThem()
    {
        Player.Phone.Sandbox.Backend.Database.Transact(db =>
        {
            // Each row needs its own id and code, so index 3 becomes "a3" and "910003"; the
            // player's code as MasterCode makes them his apprentices.
            return db.Execute(
                "INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode) VALUES (@id, @code, @i, 'a', @Ic)",
                Enumerable.Range(0, 14).Select(i => new { id = $"a{i}", code = $"91{i:0000}", i, CorvaneSDK.Ic }));
        });

        var hub = Open();
        Player.WaitUntil(() => EnterCompt.myApprenticeData.Count == 14);
        // The data arrives before the rows are built from it, so one more step is needed before
        // counting.
        Player.Step();
        Assert.Equal(10, Rows(hub).Count);
        // Hub and panel keep separate lists, so loading the hub must not fill the panel's.
        Assert.Empty(ApprenticeCompt.myApprenticeData);

        var panel = Player.ShowPanel<ApprenticeCompt>(PanelDefined.ApprenticePanel);
        Player.WaitUntil(() => ApprenticeCompt.myApprenticeData.Count == 14);
        Player.Step();
        Assert.Equal(14, Rows(panel).Count);
    }

    [Fact]
    public void TheShortcutsOfSwitchedOffFeaturesDoNothingAndTheOthersOpen()
    {
        foreach (var key in new[] { "IsOpenMS", "IsOpenDZP", "IsOpenQD" })
        {
            CorvaneSDK.Config!.ManuallySetConf(key, 0);
        }

        var hub = Open();
        foreach (var name in new[] { "Miaosha", "Zhuanpan", "Qiandao" })
        {
            Player.Tap(Shortcut(hub, name));
            // Gives a wrongly opened panel time to appear; checking at once could pass too early.
            Player.Wait(0.5f);
            Assert.DoesNotContain(Feature, UIMgr.ins.IsOpened);
        }

        (string Button, string Panel)[] always =
        [
            ("CQG", PanelDefined.CQGPanel), ("Hongbao", PanelDefined.RedBagBalancePanel), ("Help", PanelDefined.WxTipPanel),
        ];
        foreach (var (button, panel) in always)
        {
            Player.Tap(Shortcut(hub, button));
            Close(panel);
        }
    }

    [Fact]
    public void TheMainScreensButtonOpensTheHubWhileItIsSwitchedOn()
    {
        var button = Scenes.Find("EntryRow")!.Find("Activities/EnterBtn")!;
        Assert.True(button.IsActiveInTree);
        Player.Tap(button);
        Player.AwaitPanel<EnterCompt>(PanelDefined.EnterPanel);
    }

    private static readonly string[] Feature =
        [PanelDefined.HourlyKillPanel, PanelDefined.HourlyKillEnterPanel, PanelDefined.RoulettePanel, PanelDefined.SignInPanel];

    /// <summary>
    /// Takes the hub as well, since EnterCompt is an ApprenticeCompt. Destroyed rows may still hang
    /// in the tree and would inflate the count.
    /// </summary>
    private static List<Node> Rows(ApprenticeCompt panel) =>
    [
        .. panel._getPrefabByToggleName(ApprenticeToggle.MyApprentice)!.scrollView.Content.Children
            .Where(row => !row.IsDestroyed),
    ];

    private static Node Shortcut(EnterCompt hub, string name) => hub.Lb_Lv.Node.Parent!.Parent!.Find($"Shortcuts/{name}")!;

    private EnterCompt Open()
    {
        CorvaneSDK.OpenEnterView();
        return Player.AwaitPanel<EnterCompt>(PanelDefined.EnterPanel);
    }

    /// <summary>
    /// The level line is read on opening, so changed storage shows only after closing the hub
    /// first.
    /// </summary>
    private EnterCompt Reopen()
    {
        Close(PanelDefined.EnterPanel);
        return Open();
    }
}
