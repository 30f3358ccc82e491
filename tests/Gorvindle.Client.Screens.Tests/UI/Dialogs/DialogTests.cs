/*
 * Drives the game's pop-ups as a player would: the prompt and its queue, the withdrawal and video
 * tips, the notice and the toast. A test sets the configuration and storage values that decide the
 * case, asks UIMgr for a dialog, and then taps through it. Answer handles one prompt and returns
 * its text, so a chain of calls to it walks through successive prompts in order.
 */
namespace Gorvindle.Client.Tests;

public sealed class DialogTests : IDisposable
{
    private const string Prompt = PanelDefined.PromptPanel;

    private readonly Player _player = Player.StartGame(new Phone { IsNetworkReachable = false });

    // Everything here happens offline and over the title screen, which must not cover it.
    public DialogTests() => _player.ReachClearTitle();

    private static ConfigData Config => CorvaneSDK.Config!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void APromptsCallbackKeepsItOpenAndIsGoneAtTheNextOpen()
    {
        var confirms = 0;
        UIMgr.ins.ShowPromptDialog("Sure?", _ => confirms++);
        Answer("确认");
        _player.Tap($"{Prompt}/UI/Card/Close");
        _player.AwaitClosed(Prompt);

        UIMgr.ins.showUI<PromptCompt>(Prompt, prompt => prompt.init("%s left", 3));
        // The old callback would raise confirms to 2 and hold the prompt open; instead it closes
        // and confirms stays at 1.
        Assert.Equal("3 left", Answer("确认"));
        Assert.Equal((1, false), (confirms, UIMgr.ins.IsOpened(Prompt)));
    }

    [Fact]
    public void BindingPromptsWaitTheirTurn()
    {
        UIMgr.ins.ShowPromptDialog("First");
        UIMgr.ins.ShowAntiAddiction(1);
        UIMgr.ins.ShowForceUpdateView();

        // Three prompts were requested at once, and each answer brings up the next in the order of
        // the requests.
        Assert.Equal("First", Answer("确认"));
        Assert.Equal(Language.G_TIPS_25, Answer("退出"));
        Assert.True(_player.World.IsQuitRequested);
        _player.AwaitPanel<PromptCompt>(Prompt);
        // The forced update offers no button to decline.
        Assert.Equal((true, false), (_player.Sees(Language.G_TIPS_7), _player.Sees("不用了!")));
    }

    [Fact]
    public void TheForcedUpdateOutlastsTheChangeToThePointsBundle()
    {
        Config.ManuallySetConf("isScoreModel", 1);
        UIMgr.ins.ShowForceUpdateView();
        // Applying the new setting changes the UI bundle to "jf" while the prompt is up, and the
        // prompt must still be there afterwards.
        CorvaneSDK.OnConfigUpdate();

        _player.AwaitPanel<PromptCompt>(Prompt);
        Assert.Equal(("jf", true), (UIMgr.ins.AB!.Name, _player.Sees(Language.G_TIPS_7)));
    }

    [Theory]
    [InlineData(100, 2, "level3", PanelDefined.RoulettePanel, true)]
    [InlineData(99, 2, "level3", PanelDefined.RoulettePanel, false)]
    [InlineData(100, 1, "level3", PanelDefined.RoulettePanel, false)]
    [InlineData(100, 2, "level4", PanelDefined.RoulettePanel, false)]
    [InlineData(100, 2, "level3", PanelDefined.SignInPanel, false)]
    public void AFailedWithdrawalAddsTheVideoTipForThoseWhoQualify(
        int balance, int videos, string level, string panel, bool qualifies)
    {
        Config.ManuallySetConf("tips_ad_balance", 100);
        Config.ManuallySetConf("tips_ad_daily_count", 2);
        Config.ManuallySetConf("tips_ad_ecpmlevel_interval", "1,3");
        Config.ManuallySetConf("tips_ad_isOpen_signIn", 0);
        // Emptied first, so that the balance is exactly the row's figure.
        CorvaneSDK.RedBag.CleanAll();
        CorvaneSDK.RedBag.AddBalance(balance);
        Storage.setString(LOCALKEY.ECPM_LV, level);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, videos);
        var (shows, hides) = (0, 0);

        UIMgr.ins.ShowTXFail(-110, panel, () => shows++, () => hides++);
        Assert.Equal(qualifies, Answer("确认").Contains("播放广告失败"));
        if (qualifies)
        {
            // For those who qualify, the first confirmation leads to a second prompt, and the hide
            // callback waits until that one is answered too.
            Assert.Equal((0, true), (hides, _player.Sees(CommFun.FillWords(Language.G_TIPS_AD))));
            Answer("确认");
        }

        // Both routes end alike, with one show, one hide and the prompt closed.
        Assert.Equal((1, 1, false), (shows, hides, UIMgr.ins.IsOpened(Prompt)));
    }

    [Theory]
    [InlineData("2;3;5;Tip", 1)]
    [InlineData("2;0;2;Tip", 2)]
    [InlineData("4;1;5;Tip", 1)]
    public void TheTipAfterAVideoKeepsToItsLimits(string rule, int popsInFourVideos)
    {
        Config.ManuallySetConf("AutoPopTips", rule);
        for (var video = 0; video < 4; video++)
        {
            Storage.addInt(LOCALKEY.SHOW_AD_CT);
            UIMgr.ins.CheckAndShowAutoPopTipsDialog();
            if (UIMgr.ins.IsOpened(Prompt))
            {
                // The tip has to be closed before the next video, or it would be counted again.
                Answer("确认");
                popsInFourVideos--;
            }
        }

        // Counted down from the expected number: a tip too many leaves it below zero, one too few
        // above.
        Assert.Equal(0, popsInFourVideos);
    }

    [Fact]
    public void ATickDismissesOnlyTheNoticeItWasGivenTo()
    {
        Assert.False(IsDueAfterReading("1;Title;Text", tick: true));
        Assert.True(IsDueAfterReading("2;Title;Text", tick: false));
        // A message with two fields instead of three still opens the panel, but logs one error.
        Assert.True(IsDueAfterReading("3;Too short", tick: false));
        Assert.Single(_player.Phone.Log.TakeErrors("code = 10002, msg = NotifyPanel:"));
    }

    [Fact]
    public void ANewToastReplacesTheOldAndFadesWhilePaused()
    {
        Time.Scale = 0;
        UIMgr.ins.ShowToastTip("Old");
        _player.Wait(1);
        UIMgr.ins.ShowToastTip("New %s", 2);
        // The second toast is now 1.2 s old and still showing; at 1.8 s it must be gone, though
        // game time stands still.
        _player.Wait(1.2f);

        var toast = _player.Find(PanelDefined.ToastTip);
        Assert.Equal(("New 2", 100), (_player.Read(PanelDefined.ToastTip), toast.LocalPosition.Y));
        // The topmost thing hit at the toast's centre is not the toast, so it does not block taps.
        Assert.False(HitTest.Top(toast.WorldRect.Center)?.IsWithin(toast) ?? false);
        _player.Wait(0.6f);
        Assert.False(toast.Active);
    }

    /// <summary>Taps a button of the prompt, lets whatever follows settle, and returns what the prompt said.</summary>
    private string Answer(string caption)
    {
        // Read before the tap, since afterwards the prompt may be closed or already show the next
        // text.
        var text = _player.AwaitPanel<PromptCompt>(Prompt).Lb_Content.PlainText;
        _player.TapText(caption);
        _player.Wait(1);
        return text;
    }

    private bool IsDueAfterReading(string message, bool tick)
    {
        Config.ManuallySetConf("NotifyMsg", message);
        UIMgr.ins.ShowNotifyPanel();
        var notice = _player.AwaitPanel<NotifyPanel>(PanelDefined.NotifyPanel);
        if (tick)
        {
            _player.Tap(notice.tog_isclose);
        }

        _player.TapText("我知道了");
        _player.AwaitClosed(PanelDefined.NotifyPanel);
        return RuntimeData.IsShowNotify();
    }
}
