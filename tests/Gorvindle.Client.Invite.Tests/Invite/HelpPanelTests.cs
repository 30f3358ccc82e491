/*
 * Drives the help panel with its QQ groups and apprentice code, and the tips panel, through a
 * simulated player in a running game. A test changes the configuration, opens a panel through
 * OpenHelp or OpenTips, taps a button and compares labels, clipboard and toast. Configuration is
 * written before the opening that should show it. The last test builds a row by hand instead and
 * needs no panel.
 */
using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>The tips and the master-and-apprentice help, with the configured groups of the game.</summary>
public sealed class HelpPanelTests : IDisposable
{
    private const string Copied = "复制成功!";

    private readonly Player _player = Player.StartPlaying();

    private static StandInHostApp App => (StandInHostApp)Handset.Current.App;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheGroupListsFillOnceAtEveryOpenAndTheirRowsCopyTheirNumbers()
    {
        // The first opening fills both lists. After the reopening the official list must still
        // hold three rows, not six, while the other must show the value set in between.
        var panel = OpenHelp();
        panel.hide();
        _player.AwaitClosed(PanelDefined.BaishiShoutuPanel);
        CorvaneSDK.Config!.ManuallySetConf("DRQQQCfg", "达人群,000000299;");
        panel = OpenHelp();

        Assert.Equal(["官方1群:000000101", "官方2群:000000102", "官方3群:000000103"], Rows(panel.GFObjs!));
        Assert.Equal(["达人群:000000299"], Rows(panel.DRObjs!));
        Assert.False(panel.GFEmpty!.Active || panel.DREmpty!.Active);

        var second = panel.GFObjs!.scrollView.Content.Children[1].Require<DQQQItem>();
        _player.Tap(second.BtnCopy);
        Assert.Equal("000000102", _player.Phone.Clipboard);
        Assert.True(SeesToast(Copied));
    }

    [Fact]
    public void AMissingTableLeavesItsListAsItWasAndAnEmptyOneShowsTheEmptyState()
    {
        // The empty string counts as a missing table and ";" as a table without entries. On a
        // panel not filled before, both end with no rows and the empty state on.
        CorvaneSDK.Config!.ManuallySetConf("GFQQQCfg", "");
        CorvaneSDK.Config.ManuallySetConf("DRQQQCfg", ";");
        var panel = OpenHelp();

        Assert.Empty(Rows(panel.GFObjs!));
        Assert.Empty(Rows(panel.DRObjs!));
        Assert.True(panel.GFEmpty!.Active && panel.DREmpty!.Active);
    }

    [Fact]
    public void TheCodeIsCopiedWholeAndNothingIsSaidWithoutOne()
    {
        // The invite code arrives some time after the start and is part of the apprentice code, so
        // the panel is opened once it has come.
        _player.WaitUntil(() => CorvaneSDK.Ic != "");
        var panel = OpenHelp();
        _player.Tap(_player.Find("Code/CopyCode"));

        // The clipboard holds an encoded text that decodes to user id, "-", invite code and
        // possibly more parts, so the first two are compared.
        var parts = CommFun.DecodeStr(_player.Phone.Clipboard, CvAppConfig.Ins.ApprenticeCodeKey).Split('-');
        Assert.Equal([UserInfo.ins.userID, CorvaneSDK.Ic], parts[..2]);
        Assert.True(SeesToast(Copied));
        Assert.EndsWith("...", panel.MyBSCode.Text);

        // The first toast needs time to go, or the last check would find it and fail.
        _player.Wait(2);
        panel.hide();
        _player.AwaitClosed(PanelDefined.BaishiShoutuPanel);
        Storage.setString(LOCALKEY.IC, "");
        _player.Phone.Clipboard = "kept";
        OpenHelp();
        _player.Tap(_player.Find("Code/CopyCode"));
        Assert.Equal(("kept", false), (_player.Phone.Clipboard, SeesToast(Copied)));
    }

    [Theory]
    [InlineData("ABCDEFGHIJKL", "拜师码: ABCDEFGHIJKL")]
    [InlineData("ABCDEFGHIJKLMNOPQRST", "拜师码: ABCDEFGHIJKLMNO...")]
    [InlineData("", "拜师码: 暂无")]
    public void ALongCodeIsCutToTwentyCharacters(string code, string shown)
    {
        // The limit of 20 counts the five characters of "拜师码: " as well: 12 letters make 17 and
        // stay whole, while 20 make 25 and are cut to the prefix, 15 letters and the dots.
        Assert.Equal(shown, BaishiShoutuCompt.CodeText(code));
    }

    [Fact]
    public void TheQQAppIsAskedForAMomentAfterTheTapAndOnlyThroughTheHost()
    {
        OpenHelp();
        _player.Tap(_player.Find("OpenQQ"));
        // Together the two waits pin the delay: no request after 0.2 seconds, one by 0.35.
        _player.Wait(0.2f);
        Assert.Null(App.LastAskedAddress);

        _player.Wait(0.15f);
        Assert.Equal("mqq://", App.LastAskedAddress);
        Assert.Empty(_player.Phone.OpenedAddresses);
    }

    [Fact]
    public void TheTipsNameTheGroupAndCopyWhatIsConfigured()
    {
        var tips = OpenTips();
        Assert.Contains("官方QQ群 000000001（示例号码）", tips.Lb_Content.Text);
        Assert.Equal("Gorvindle示例号", tips.Lb_AppName.Text);
        Assert.True(tips.IsShowPushGame);

        _player.Tap(_player.Find("Copies/CopyWxName"));
        Assert.Equal("Gorvindle示例号", _player.Phone.Clipboard);
        Assert.True(SeesToast("复制【Gorvindle示例号】成功!"));

        _player.Tap(_player.Find("Confirm"));
        _player.AwaitClosed(PanelDefined.WxTipPanel);
    }

    [Fact]
    public void TipsWithoutTheirTextsKeepTheTemplatesAndCopyNothing()
    {
        // Read while the texts are still configured; once the keys are emptied, the second opening
        // must show this same text.
        var template = OpenTips().Lb_Content.Text;
        _player.Tap(_player.Find("Confirm"));
        _player.AwaitClosed(PanelDefined.WxTipPanel);
        foreach (var key in new[] { "WxPanelContent", "QQGroupID", "WxOfficialName" })
        {
            CorvaneSDK.Config!.ManuallySetConf(key, "");
        }

        _player.Wait(2);
        var tips = OpenTips();
        _player.Tap(_player.Find("Copies/CopyQQ"));
        Assert.Equal((template, "", ""), (tips.Lb_Content.Text, tips.Lb_AppName.Text, _player.Phone.Clipboard));
        // This fragment is part of both success toasts, so neither may appear.
        Assert.False(SeesToast("成功"));
    }

    [Fact]
    public void TheHelpButtonsOpenTheTips()
    {
        // CloseTips waits for the panel to come up, so it is the check for each of the three ways
        // in.
        _player.Tap(Scenes.Find<SurpriseBtnCompt>()!.WxTips!);
        CloseTips();

        CorvaneSDK.OpenRouletteView(1);
        _player.Tap(_player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel).wxTipsBtn);
        CloseTips();

        new HelpBtnCompt().onOpenWxTips();
        CloseTips();
    }

    [Fact]
    public void AnAppRowPlacesANumberCellForEachNumberAndKeepsTheGapsOfEmptyOnes()
    {
        var cell = new Template("Cell", node => node.Add(new QQQItem { QQQ = node.Add(new Label()) }));
        var row = _player.Canvas.Child("Row").Add(new GFQItem { qqqItem = cell });
        row.appName = row.Node.Add(new Label());

        // The first entry is not a number and gets no cell. Numbers sit 150 apart from x = -40, so
        // the empty second one leaves a gap at 110 and the third lands at -40 + 2 * 150 = 260.
        row.Init("", ["app", "000000301", "", "000000303"]);
        row.Init("nothing", ["app"]);

        Assert.Equal("未知:", row.appName.Text);
        Assert.Equal(
            [(-40f, "000000301"), (260f, "000000303")],
            row.Node.Children.Select(child => child.Require<QQQItem>()).Select(item => (item.Node.LocalPosition.X, item.QQQ.Text)));
    }

    /// <summary>A toast fades in; a moment later it can be read.</summary>
    private bool SeesToast(string text)
    {
        _player.Wait(0.3f);
        return _player.Sees(text);
    }

    /// <summary>
    /// A destroyed row can still be among the children, so it is dropped before its text is read.
    /// </summary>
    private static List<string> Rows(ApprenticeToggleObj list) =>
        [.. list.scrollView.Content.Children.Where(row => !row.IsDestroyed).Select(row => row.Require<DQQQItem>().content.Text)];

    private BaishiShoutuCompt OpenHelp()
    {
        return _player.ShowPanel<BaishiShoutuCompt>(PanelDefined.BaishiShoutuPanel);
    }

    private WxTipPanel OpenTips()
    {
        return _player.ShowPanel<WxTipPanel>(PanelDefined.WxTipPanel);
    }

    private void CloseTips()
    {
        _player.AwaitPanel<WxTipPanel>(PanelDefined.WxTipPanel).hide();
        _player.AwaitClosed(PanelDefined.WxTipPanel);
    }
}
