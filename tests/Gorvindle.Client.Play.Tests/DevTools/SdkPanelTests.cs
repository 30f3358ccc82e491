/*
 * Tests the SDK's hidden debug panel in a running game: how a password unlocks it, what its
 * controls change, and how many taps on a corner of the balance panel open it. In SdkPanelTests
 * the phone gets a password before the game starts, and Open, Confirm and Unlocked lead step by
 * step to the UiDebug controls. A scripted network passes requests to the sandbox, notes
 * withdrawal ids and can drop replies. Results are read from storage, the panels, the screen's
 * texts, the phone's log and the sandbox database. The other two classes start players of their
 * own and set no password.
 */
using System.Collections.Concurrent;
using System.Web;
using Dapper;

namespace Gorvindle.Client.Tests;

public sealed class SdkPanelTests : IDisposable
{
    private readonly Player _player;

    /// <summary>The ids of the withdrawals that reached the sandbox, in order.</summary>
    private readonly ConcurrentQueue<string?> _wids = [];

    /// <summary>
    /// How many of the next withdrawal replies get lost. It goes down with each withdrawal: from 1,
    /// the first makes it 0 and is lost, the second makes it -1 and passes. A test sets it just
    /// before use, as earlier withdrawals lower it too.
    /// </summary>
    private int _repliesToLose;

    public SdkPanelTests()
    {
        var phone = new Phone();
        var wire = new HttpMessageInvoker(phone.Sandbox.NewNetwork());
        phone.Network = new ScriptedNetwork(async (request, cancel) =>
        {
            // The sandbox answers before the reply is thrown away, so the server has handled a
            // withdrawal that the client sees fail. Throwing ahead of this call would play an
            // unsent request instead.
            var reply = await wire.SendAsync(request, cancel);
            if (request.RequestUri!.AbsolutePath.EndsWith("/tx", StringComparison.Ordinal))
            {
                // This code may resume on another thread than the test's, hence the concurrent
                // queue and the interlocked countdown.
                _wids.Enqueue(HttpUtility.ParseQueryString(request.RequestUri.Query)["wid"]);
                if (Interlocked.Decrement(ref _repliesToLose) >= 0)
                {
                    throw new HttpRequestException("The connection was lost.");
                }
            }

            return reply;
        });
        phone.Settings["GMPassword"] = GMPanelShots.Password;
        _player = Player.StartPlaying(phone);
        CvAppConfig.Ins.IsDebug = true;
        // Several tests look for lines in the phone's log, so logging has to be on before they tap
        // anything.
        Engine.Log.IsOn = true;
    }

    /// <summary>
    /// Payouts booked in the sandbox; 0 shows that the test withdrawals left none behind.
    /// </summary>
    private int Booked => _player.Phone.Sandbox.Backend.Database.Transact(
        db => db.QuerySingle<int>("SELECT count(*) FROM payouts"));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheControlsAndIdsStayHiddenUntilTheSetPasswordIsTyped()
    {
        var panel = Open();
        Assert.False(panel.UiRoot.Active);
        Assert.DoesNotContain(_player.Texts(), text => text.Contains("UID:", StringComparison.Ordinal));

        Confirm(panel, "wrong-password");
        Assert.True(_player.Sees("密码错误"));
        Assert.False(panel.UiRoot.Active);
        Assert.Equal("", Field(panel).Text);
        Assert.True(Field(panel).IsMasked);
        // What is typed must stay out of the log, whether it is refused here or accepted below.
        Assert.DoesNotContain(_player.Phone.Log.Lines, line => line.Contains("wrong-password", StringComparison.Ordinal));

        Confirm(panel, GMPanelShots.Password);
        Assert.True(panel.UiRoot.Active);
        Assert.True(_player.Sees("UID:"));
        Assert.DoesNotContain(_player.Phone.Log.Lines, line => line.Contains(GMPanelShots.Password, StringComparison.Ordinal));
    }

    [Fact]
    public void TheSureWithdrawSwitchFlipsBackAndPaysTheTestWithdrawalWithoutTheServer()
    {
        _player.LogIn();
        var debug = Unlocked();
        var toggle = debug.Control<Toggle>("FreeModelToggle")!;
        _player.Tap(toggle);
        Assert.True(RuntimeData.IsOpenFreeModel);
        Assert.True(_player.Sees("tx必成：打开"));

        // With the switch on, the success panel and the stored success count come about in the
        // client, so the sandbox books no payout.
        _player.Tap(debug.Control<Button>("TxTest")!);
        _player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal(0, Booked);
        Assert.Equal(1, Storage.getInt(LOCALKEY.TX_SUC_CT));
        // The success panel is hidden and given a second to go, so the next tap can reach the
        // switch.
        UIMgr.ins.getExistUI<Panel>(PanelDefined.TxOK)!.hide();
        _player.Wait(1);

        _player.Tap(toggle);
        Assert.False(RuntimeData.IsOpenFreeModel);
        Assert.True(_player.Sees("tx必成：关闭"));
    }

    /// <summary>The test withdrawal goes as the activities' do: one whose reply was lost is sent again under its id.</summary>
    [Fact]
    public void TheTestWithdrawalWhoseReplyWasLostIsSentAgainUnderItsOwnId()
    {
        _player.LogInToWithdraw();
        var debug = Unlocked();
        var test = debug.Control<Button>("TxTest")!;
        _repliesToLose = 1;
        _player.Tap(test);
        _player.WaitUntil(() => _player.Sees("结果暂未确认"));

        // The sandbox offers nothing under the test's ids, so the second sending is refused, and that settles it.
        _player.Tap(test);
        _player.WaitUntil(() => _player.Phone.Log.Lines.Any(line => line.Contains("sb失败", StringComparison.Ordinal)));
        _player.Tap(test);
        _player.WaitUntil(() => _wids.Count == 3);
        var wids = _wids.ToArray();
        // The second sending repeats the first id because the first outcome was unknown. Its
        // refusal settles that withdrawal, so the third goes out under a new id.
        Assert.Equal((wids[0], true), (wids[1], wids[2] != wids[0]));
        Assert.Equal(0, Booked);
    }

    [Fact]
    public void SkippedVideosCountAsWatchedAndShowTheLoadedPlateForASecond()
    {
        var debug = Unlocked();
        _player.Tap(debug.Control<Toggle>("VideoAdToggle")!);
        Assert.True(CvAppConfig.Ins.IsSkipVideoAd);
        Assert.True(_player.Sees("跳过广告：打开"));

        _player.Tap(debug.Control<Button>("btn8")!);
        _player.WaitUntil(() => _player.Sees("动态加载成功"));
        Assert.Contains(_player.Phone.Log.Lines, line => line.Contains("看广告结果 + True", StringComparison.Ordinal));
        // The plate stays for a second, and 1.1 leaves a small margin.
        _player.Wait(1.1f);
        Assert.False(_player.Sees("动态加载成功"));
    }

    [Theory]
    [InlineData("btn2")]
    [InlineData("btn3")]
    [InlineData("btn21")]
    [InlineData("btn27")]
    public void EachCounterButtonAddsToItsOwnCounters(string name)
    {
        var debug = Unlocked();
        var before = Counters();
        _player.Tap(debug.Control<Button>(name)!);
        var after = Counters();
        // The with expressions change the named counters and keep the rest, so a button that also
        // touched another counter would fail. The last arm stands for btn27, which adds 1800
        // seconds, half an hour.
        var expected = name switch
        {
            "btn2" => before with { SignDays = before.SignDays + 1 },
            "btn3" => before with
            {
                Fen = before.Fen + 1000,
                Diamonds = before.Diamonds + 100000,
                Gold = before.Gold + 100000,
            },
            "btn21" => before with { VideosToday = before.VideosToday + 1, Videos = before.Videos + 1 },
            _ => before with { PlaySeconds = before.PlaySeconds + 1800 },
        };
        Assert.Equal(expected, after);
    }

    /// <summary>
    /// An empty field counts as 0, so the button leaves the level as it was instead of failing.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("", 0)]
    public void TheStageButtonAddsTheNumberInItsField(string typed, int added)
    {
        var debug = Unlocked();
        var before = Storage.getInt(LOCALKEY.MAX_LEVEL);
        var control = debug.root.Find("btn4")!;
        _player.Tap(control.GetInTree<TextField>()!);
        _player.Type(typed);
        _player.Tap(control.Find("Go")!.Require<Button>());
        Assert.Equal(before + added, Storage.getInt(LOCALKEY.MAX_LEVEL));
    }

    [Fact]
    public void TheJumpButtonSendsItsTextAndTheLoggingButtonKeepsLoggingOn()
    {
        var debug = Unlocked();
        object? sent = null;
        EventMgr.ins.register(EVENT_KEY.ON_JUMP_LEVEL, param => sent = param?.p1, this);
        var control = debug.root.Find("btn24")!;
        _player.Tap(control.GetInTree<TextField>()!);
        _player.Type("42");
        _player.Tap(control.Find("Go")!.Require<Button>());
        // The event carries the text as typed, a string and not a number.
        Assert.Equal("42", sent);

        // The constructor turned debugging on, so it is turned off first; otherwise the button's
        // effect could not be seen.
        CvAppConfig.Ins.IsDebug = false;
        _player.Tap(debug.Control<Button>("btn26")!);
        Assert.True(CvAppConfig.Ins.IsDebug);
        Assert.True(Storage.getBool("ForcedLog"));
    }

    [Fact]
    public void ClearingTheDataLeavesNoStoredKey()
    {
        var debug = Unlocked();
        Storage.setInt(LOCALKEY.MAX_LEVEL, 12);
        _player.Tap(debug.Control<Button>("btn14")!);
        Assert.Equal(0, Storage.getInt(LOCALKEY.MAX_LEVEL));
        // getInt gives 0 for a missing key as well as for a stored 0, so the keys themselves are
        // looked for too.
        Assert.False(Preferences.Has(LOCALKEY.MAX_LEVEL) || Preferences.Has(LOCALKEY.NEW_USER));
    }

    [Fact]
    public void TheServerButtonsAskTheSandboxAndTheTagIsAnswered()
    {
        var debug = Unlocked();
        _player.Tap(debug.Control<Button>("btn1")!);
        // The answer comes over the network, so its log line is awaited instead of checked at
        // once.
        _player.WaitUntil(() => HasLogged("拉取配置完成"));

        _player.Tap(debug.Control<Button>("btn22")!);
        _player.WaitUntil(() => HasLogged("a = 0| b = 1"));
    }

    [Theory]
    [InlineData("btn5", PanelDefined.RoulettePanel)]
    [InlineData("btn6", PanelDefined.ApprenticePanel)]
    [InlineData("btn7", PanelDefined.HourlyKillEnterPanel)]
    [InlineData("btn12", PanelDefined.RoulettePanel)]
    [InlineData("btn13", PanelDefined.SignInPanel)]
    [InlineData("btn17", PanelDefined.PushInternal)]
    [InlineData("btn19", PanelDefined.VerifiedPanel)]
    [InlineData("btn25", PanelDefined.SurpriseBox)]
    public void ThePanelButtonsOpenTheirPanels(string name, string panel)
    {
        var debug = Unlocked();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenVerify", 1);
        CommFun.IsVerified = false;

        // The stage's reward road draws its panel; here it always draws the wheel.
        CorvaneSDK.Config.ManuallySetConf("LevelRewardUseDaZhuanPanRate", 100);
        _player.Tap(debug.Control<Button>(name)!);
        _player.AwaitPanel<Panel>(panel);
    }

    [Fact]
    public void TheEcpmLabelFollowsTheVideoCacheAndTheLabelsFillASecondAfterTheShow()
    {
        var panel = Open();
        Confirm(panel, GMPanelShots.Password);
        EventMgr.ins.send(EVENT_KEY.GM_ECPM_UPDATE, new EventParam(" Top:"));
        Assert.Equal(" Top:", panel.EcpmTex.Text);
        Assert.StartsWith($"{GMPanel.SdkVersion} | G-", panel.Version.Text, StringComparison.Ordinal);
        // The -1 is the fallback for when no eCPM is stored, and the label is expected to show the
        // same number.
        Assert.Contains($"Ecpm:{Storage.getInt(LOCALKEY.ECPM, -1)}", panel.WxInfo.Text, StringComparison.Ordinal);
    }

    private static (int SignDays, int Fen, int Diamonds, int Gold, int VideosToday, int Videos, int PlaySeconds)
        Counters() => (
            Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT),
            CorvaneSDK.RedBag.Balance,
            CorvaneSDK.RedBag.Diamond,
            CorvaneSDK.RedBag.Gold,
            RingStorage.day.getInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT),
            Storage.getInt(LOCALKEY.SHOW_REWARDAD_COUNT),
            Storage.getInt(LOCALKEY.ADDCTIONTIME));

    private static TextField Field(GMPanel panel) => panel.PasswordRoot.Find("InputField")!.Require<TextField>();

    private bool HasLogged(string text) =>
        _player.Phone.Log.Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    private GMPanel Open()
    {
        GMPanel.Open();
        var panel = _player.AwaitPanel<GMPanel>(PanelDefined.GMPanel);
        // The labels are filled a second after the show, so a shorter wait could find them
        // unfilled.
        _player.Wait(1.1f);
        return panel;
    }

    private void Confirm(GMPanel panel, string typed)
    {
        // The tap gives the field the focus that typing needs, and the short wait at the end lets
        // the panel react before the caller looks.
        _player.Tap(Field(panel));
        _player.Type(typed);
        _player.Tap(panel.PasswordRoot.Find("btn_confirm")!.Require<Button>());
        _player.Wait(0.2f);
    }

    private UiDebug Unlocked()
    {
        var panel = Open();
        Confirm(panel, GMPanelShots.Password);
        return panel.Debug;
    }
}

public sealed class SdkPanelLockTests
{
    /// <summary>
    /// No password is set and the field is left empty. The two must not count as a match, so the
    /// panel refuses just as it does a wrong password.
    /// </summary>
    [Fact]
    public void WithNoPasswordSetNothingUnlocks()
    {
        using var player = Player.StartPlaying();
        GMPanel.Open();
        var panel = player.AwaitPanel<GMPanel>(PanelDefined.GMPanel);
        player.Tap(panel.PasswordRoot.Find("btn_confirm")!.Require<Button>());
        player.Wait(0.2f);
        Assert.True(player.Sees("密码错误"));
        Assert.False(panel.UiRoot.Active);
    }
}

public sealed class SdkPanelTriggerTests
{
    /// <summary>
    /// For both thresholds, 51 taps in this start and 6 with debug_switch at 1, the test stops one
    /// tap short, finds the panel closed, and then taps once more.
    /// </summary>
    [Fact]
    public void TheBalanceCornerOpensThePanelOnThe51stTapInTheDeveloperStartAndOnThe6thWithTheDebugSwitch()
    {
        using var player = Player.StartDeveloping();
        var closeSounds = 0;
        EventMgr.ins.register(
            EVENT_KEY.PLAY_SOUND, param => closeSounds += param?.p1 is Sound.BUTTON_CLOSE ? 1 : 0, this);

        player.Tap(Scenes.Find<BalanceButton>()!);
        var balance = player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        var corner = Corner(balance);
        TapTimes(player, corner, 50);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.GMPanel));

        // Closing in between keeps the count.
        balance.hide();
        player.Wait(1);
        // Read after the balance panel was hidden by hand. The number must not move when the debug
        // panel takes the balance panel's place, so that closing has to be silent.
        var closed = closeSounds;
        player.Tap(Scenes.Find<BalanceButton>()!);
        balance = player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        // This is tap 51, counting the 50 from before the panel was closed. The corner is looked
        // up again because the panel has been opened anew.
        player.Tap(Corner(balance));
        player.AwaitPanel<GMPanel>(PanelDefined.GMPanel);
        player.Wait(1);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel));
        Assert.Equal(closed, closeSounds);
        UIMgr.ins.getExistUI<GMPanel>(PanelDefined.GMPanel)!.hide();
        player.Wait(1);

        // The count starts again, and the debug switch lowers it to six.
        CorvaneSDK.Config!.ManuallySetConf("debug_switch", 1);
        player.Tap(Scenes.Find<BalanceButton>()!);
        balance = player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        // Had the earlier count been kept, the first of these taps would already open the panel;
        // five without effect show that it began again from zero.
        TapTimes(player, Corner(balance), 5);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.GMPanel));
        player.Tap(Corner(balance));
        player.AwaitPanel<GMPanel>(PanelDefined.GMPanel);
    }

    /// <summary>
    /// Single throws unless exactly one node has this name, so a missing or doubled corner shows up
    /// here and not as a tap without effect.
    /// </summary>
    private static Button Corner(BalancePanel panel) =>
        panel.Node.Subtree().Single(node => node.Name == "GMTrigger").Require<Button>();

    private static void TapTimes(Player player, Button button, int times)
    {
        for (var i = 0; i < times; i++)
        {
            player.Tap(button);
        }
    }
}
