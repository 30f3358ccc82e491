/*
 * Maps the test panel's node names to the actions they run. UiDebug.init walks the two tables,
 * looks each name up in the panel's tree and hooks the action to the control's change or click
 * event, so a new test needs an entry here and a node of the same name in GMPanelTemplate. The
 * actions work on state shared with the game, such as Storage counters, RuntimeData and
 * CvAppConfig, or go through the SDK's managers, UIMgr and EventMgr. Only the two buttons that
 * take a number read text typed into the panel, through InputOf.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.DevTools;

// What each control does. The names are those of the nodes in the template.
public sealed partial class UiDebug
{
    private const string TestActId = "1";
    private const string TestRewardId = "2";
    private const int TestFen = 3300;
    private const string TestSlot = "devtools/txtest";
    private const int AddedFen = 1000;
    private const int AddedCurrency = 100000;
    /// <summary>
    /// These are the 30 minutes that the caption of btn27 promises, so the two have to change
    /// together.
    /// </summary>
    private const int AddedPlaySeconds = 1800;
    private const float FlightYuan = 0.57f;
    private const float TestShowSeconds = 1;
    private const string TestShareTitle = "test share";
    private const string TestPushTag = "test";

    private static readonly Vector2 FlightStart = new(350, 600);

    /// <summary>
    /// A handler gets the toggle besides its new state, because it has to rewrite the caption that
    /// spells the state out.
    /// </summary>
    private static IEnumerable<(string Name, Action<Toggle, bool> Action)> Toggles() =>
    [
        ("VideoAdToggle", OnVideoAdToggle),
        ("FreeModelToggle", OnFreeModelToggle),
    ];

    /// <summary>
    /// Unlike Toggles this is an instance method, since AddLevels and JumpLevel read fields under
    /// this panel's root.
    /// </summary>
    private IEnumerable<(string Name, Action Action)> Buttons() =>
    [
        ("TxTest", TestWithdrawal),
        ("btn1", static () => CorvaneSDK.ReqConfig(_ => CommFun.Log("拉取配置完成"))),
        ("btn2", static () => Storage.addInt(LOCALKEY.CONTINUOUS_SIGN_COUNT)),
        ("btn3", AddMoney),
        ("btn4", AddLevels),
        ("btn5", static () => Open<RouletteCompt>("打开chou jiang界面", PanelDefined.RoulettePanel)),
        ("btn6", static () => Open<Panel>("打开收徒界面", PanelDefined.ApprenticePanel)),
        ("btn7", CorvaneSDK.OpenHourlyKillView),
        ("btn8", WatchVideo),
        ("btn9", LogIn),
        ("btn10", static () => CorvaneSDK.VuveMgr.shareAppToFriend(TestShareTitle)),
        ("btn11", static () => CorvaneSDK.VuveMgr.shareAppToMoments(TestShareTitle)),
        ("btn12", static () => CorvaneSDK.LevelReward()),
        ("btn13", static () => Open<Panel>("展示签到页", PanelDefined.SignInPanel)),
        ("btn14", Storage.removeAll),
        ("btn15", static () => Toast(Pick("测试Toast提示", "A test toast"))),
        ("btn16", PlayFlight),
        ("btn17", static () => UIMgr.ins.showUI<Panel>(PanelDefined.PushInternal)),
        ("btn18", LoadTestShow),
        ("btn19", CheckVerified),
        ("btn21", CountVideo),
        ("btn22", AddPushTag),
        ("btn23", static () => EventMgr.ins.send(EVENT_KEY.ON_NEXT_GUIDE_LEVEL)),
        ("btn24", JumpLevel),
        ("btn25", static () => CorvaneSDK.OpenSurpriseBox()),
        ("btn26", LogForGood),
        ("btn27", static () => Storage.addInt(LOCALKEY.ADDCTIONTIME, AddedPlaySeconds)),
    ];

    private static void OnVideoAdToggle(Toggle toggle, bool isOn)
    {
        CommFun.Log($"视频广告开关：{isOn}");
        SetCaption(toggle, isOn ? Pick("跳过广告：打开", "Skip ads: on") : Pick("跳过广告：关闭", "Skip ads: off"));
        // The setting copies the box's own state, so the two agree after a change, whatever the
        // setting was before.
        CvAppConfig.Ins.IsSkipVideoAd = isOn;
    }

    // The mode flips whatever the box shows, so the caption always tells the mode.
    private static void OnFreeModelToggle(Toggle toggle, bool isOn)
    {
        RuntimeData.IsOpenFreeModel = !RuntimeData.IsOpenFreeModel;
        SetCaption(toggle, RuntimeData.IsOpenFreeModel
            ? Pick("tx必成：打开", "Sure pay: on")
            : Pick("tx必成：关闭", "Sure pay: off"));
    }

    /// <summary>
    /// Withdraws as the activities do, with the test token and no reservation or video, in a slot of its own; its result
    /// is only shown as any withdrawal shows it.
    /// </summary>
    private static void TestWithdrawal() => Withdrawal.Start(
        new WithdrawalPlan(TestSlot, TestActId, TestRewardId, TestFen) { Token = GMPanel.TestTxToken }, static _ => { });

    /// <summary>
    /// The balance is counted in fen, so 1000 adds 10 yuan; diamonds and gold each go up by 100000.
    /// </summary>
    private static void AddMoney()
    {
        var wallet = CorvaneSDK.RedBag;
        wallet.AddBalance(AddedFen);
        wallet.AddDiamond(AddedCurrency);
        wallet.AddGold(AddedCurrency);
    }

    // Without a field it adds one stage; text that is not a whole number adds none.
    private void AddLevels()
    {
        // Typing 12 raises the stored level by 12. An empty field still counts as a field, so its
        // text goes to Str2Int and not to the default of 1.
        var added = InputOf("btn4") is { } text ? CommFun.Str2Int(text) : 1;
        Storage.addInt(LOCALKEY.MAX_LEVEL, added);
    }

    private static void Open<T>(string logLine, string panel)
        where T : Panel
    {
        CommFun.Log(logLine);
        UIMgr.ins.showUI<T>(panel);
    }

    /// <summary>
    /// The plate is loaded once the video reports back, whether or not it was rewarded; the result
    /// itself is only logged.
    /// </summary>
    private void WatchVideo() => CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.NULL, isRewarded =>
    {
        CommFun.Log($"看广告结果 + {isRewarded}");
        LoadTestShow();
    });

    /// <summary>
    /// Only a success that carries data is logged; any other reply passes without a trace.
    /// </summary>
    private static void LogIn() => CorvaneSDK.VuveMgr.GetUserInfo((state, data) =>
    {
        if (state == ResponseState.Success && data is not null)
        {
            CommFun.Log("用户信息获取成功!");
        }
    });

    private static void PlayFlight()
    {
        CommFun.Log("播放活动获取动画");
        // The flight ends at the red bag button when its path is set and a node is found there,
        // and otherwise at the zero vector, so the animation is played either way.
        var target = RuntimeData.RedBagBtnPath is { } path && Scenes.Find(path) is { } button
            ? button.Position
            : Vector2.Zero;
        UIMgr.ins.ShowMulRedBagAni(FlightYuan, FlightStart, target);
    }

    private static void LoadTestShow()
    {
        // The template, the path of the SDK's root and the node on that path must all be there
        // before anything is made. If one is missing, the press ends here without a log line, so
        // the line below is the sign that loading worked.
        if (LoadMgr.ins.loadPanel(PanelDefined.TestShow) is not { } template
            || RuntimeData.CorvaneRootPath is not { } path
            || Scenes.Find(path) is not { } sdkRoot)
        {
            return;
        }

        var shown = CommFun.CreateItem(template, sdkRoot);
        CommFun.Log("--动态加载成功");
        // Unscaled time takes the plate away after a second even while the game's own time is
        // slowed or stopped.
        Timers.After(TestShowSeconds, shown.Destroy, unscaled: true);
    }

    private static void CheckVerified()
    {
        if (CommFun.IsVerified)
        {
            Toast(Pick("实名认证已通过", "The identity check is passed"));
        }
        else
        {
            UIMgr.ins.showUI<Panel>(PanelDefined.VerifiedPanel);
        }
    }

    private static void CountVideo()
    {
        // The day's count and the running total go up together, and the event goes last so that
        // its listeners find the new counts.
        RingStorage.day.addInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT);
        Storage.addInt(LOCALKEY.SHOW_REWARDAD_COUNT);
        EventMgr.ins.send(EVENT_KEY.UPDATE_DAILY_ADCT);
    }

    private static void AddPushTag()
    {
        // A handset without a push service has nothing to tag, so the press is only logged.
        if (Handset.Current.Push is not { } push)
        {
            CommFun.Log("没有推送服务");
            return;
        }

        push.AddTag(TestPushTag, static (a, b) => CommFun.Log($"a = {a}| b = {b}"));
    }

    private void JumpLevel()
    {
        // The text is passed on unparsed, so the event's listeners have to interpret it. A missing
        // field sends an empty text, and the event still goes out.
        var text = InputOf("btn24") ?? "";
        EventMgr.ins.send(EVENT_KEY.ON_JUMP_LEVEL, new EventParam(text));
        CommFun.Log("选择关卡:" + text);
    }

    private static void LogForGood()
    {
        // Logging is switched in three places: the app's debug flag, a stored entry and the
        // engine's own log switch. Nothing here turns them back, so a second press changes
        // nothing.
        CvAppConfig.Ins.IsDebug = true;
        Storage.setBool("ForcedLog", true);
        Engine.Log.IsOn = true;
    }
}
