/*
 * Follows a panel through UIMgr.ins from opening to hiding, including repeated, failed, early and
 * made-ahead openings. The constructor puts a probe panel into the bundle and loads it; the
 * probe's hooks, the opener's callbacks and the show and hide events then write to one list, so a
 * single string checks the order of all three. Reports sent through the SDK are gathered in a
 * second list. Opening answers within the call, while animations and closing need frames from the
 * player.
 */
namespace Gorvindle.Client.Tests;

public sealed class PanelTests : IDisposable
{
    private const string Name = "Probe";

    private readonly Player _player = Player.StartPlaying();
    private readonly List<string> _steps = [];
    private readonly List<string> _reports = [];

    public PanelTests()
    {
        // Keeps the game's own panels beside the two test ones, as prompts are opened here too.
        // Bare has no panel component and serves a failure case. The reset is needed before the
        // preload so that the manager drops what it had and takes up this definition.
        Bundle.Define("wz", () =>
        [
            .. PanelBundle.Templates(),
            new(Name, root => root.PanelBody(new Probe(_steps))),
            new("Bare", _ => { }),
        ]);
        UIMgr.ins.ResetAB();
        UIMgr.ins.PreLoadAB();
        CorvaneSDK.Report.Submitted += (key, fields) => _reports.Add($"{key} {string.Join(' ', fields.Values)}");
        EventMgr.ins.register(EVENT_KEY.UI_SHOW, _ => _steps.Add("UI_SHOW"), this);
        // Records the event's p2 and whether a panel still counts as open at that moment. It reads
        // False at the end, so the panel is off the books before listeners hear of the hide.
        EventMgr.ins.register(EVENT_KEY.UI_HIDE, e => _steps.Add($"UI_HIDE:{e!.p2}:{UIMgr.ins.IsHavaOpendUI()}"), this);
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.1f)]
    public void EachStepRunsOnceAndInOrderEvenWhenPausedOrHiddenEarly(float timeScale, float openSeconds)
    {
        Time.Scale = timeScale;
        var panel = Open();
        _player.Wait(openSeconds);
        // Hiding is asked for three times: now, during the closing and after it. Only the first
        // may have an effect, and it disables the buttons at once. At 0.1 s the opening is still
        // under way, yet its remaining steps run before the hide's.
        panel.hide();
        Assert.False(panel.Node.GetInTree<Button>()!.IsOperable);
        _player.Step(5);
        panel.hide();
        _player.Wait(0.25f);
        Assert.False(panel.Node.Active);
        panel.hide();
        _player.Wait(2);

        Assert.Equal("onInit setUp onShow shown UI_SHOW hidden onHide UI_HIDE:True:False", string.Join(' ', _steps));
    }

    [Fact]
    public void TheBodyOvershootsAndSettles()
    {
        var body = Open().Node.Find("UI")!;
        _player.Wait(0.22f);
        Assert.InRange(body.LocalScale.X, 1.05f, 1.15f);
        _player.Wait(0.2f);
        // The 3 is an int, so it means three decimals, not a tolerance of 3.
        Assert.Equal(1, body.LocalScale.X, 3);
    }

    [Fact]
    public void AFailingOpenerDoesNotSkipThePanelsOwnHide()
    {
        Open(() => throw new InvalidOperationException("boom")).hide();
        _player.AwaitClosed(Name);

        // The opener's callback runs before the panel's own hook, so its exception has to be
        // caught in between; otherwise the panel would never finish its hide.
        Assert.Equal(["onHide", "UI_HIDE:True:False"], _steps[^2..]);
        Assert.Single(_player.Phone.Log.TakeErrors("code = 10004, msg = Name:Probe | Err:"));
        Assert.Single(_reports, report => report.StartsWith("pb_hide_panel_err Probe"));
    }

    [Fact]
    public void AnOpenFromTheHideCallbackReusesThePanelAfterItsHide()
    {
        // The opener's callback opens the same panel again while it is closing. That opening has
        // to wait until onHide and UI_HIDE are through, or the hide would shut the panel just
        // opened.
        var panel = Open(() => Open());
        (panel.IsAutoOpenRedBag, panel.IsShowVideo) = (false, true);
        panel.hide();
        _steps.Clear();

        Assert.Same(panel, _player.AwaitPanel<Probe>(Name));
        Assert.Equal("onHide UI_HIDE:False:False onInit setUp onShow shown UI_SHOW", string.Join(' ', _steps));
        // Reuse puts both switches back to their defaults, so settings of the last opening do not
        // reach the next.
        Assert.True(panel is { IsAutoOpenRedBag: true, IsShowVideo: false });
    }

    [Fact]
    public void ARepeatedOpenAnswersAtOnceUnlessThePanelWasDeactivated()
    {
        // Opened first to show what the error lists: the prompt is named there, the notify panel
        // is not.
        UIMgr.ins.ShowNotifyPanel();
        UIMgr.ins.ShowPromptDialog("Hello");
        var panel = Open();
        // A second open of an open panel runs its shown and hidden callbacks at once and sets
        // nothing up, so its caller is not left waiting. After the deactivation below the panel
        // counts as closed, and the third open sets it up again.
        Open();
        panel.Node.Active = false;
        Open();

        Assert.Equal("onInit setUp shown hidden onInit setUp", string.Join(' ', _steps));
        Assert.Single(_player.Phone.Log.TakeErrors("Name:Probe | Err:重复打开,PromptPanel,Probe,Probe,"));
        Assert.Contains("pb_dl_popui_err 重复打开:Probe", _reports);
    }

    [Fact]
    public void AnOpenThatFailsIsReportedAndAResetBundleLoadsAgain()
    {
        var first = Open();
        UIMgr.ins.showUI<Panel>("Absent");
        UIMgr.ins.showUI<Panel>("Bare");
        UIMgr.ins.ResetAB();
        // The reset also forgets the open panel, so nothing exists to return.
        Assert.Null(Open());

        // The number in the report tells the cases apart: 0 while the bundle was loaded but had no
        // such name, 1 after the reset.
        Assert.Equal(
            ["Get[Absent]Err:0", "没监测到panel:Bare", "Get[Probe]Err:1"],
            _reports.Where(report => report.StartsWith("pb_dl_popui_err")).Select(report => report.Split(' ')[1]));
        Assert.Equal(2, _player.Phone.Log.TakeErrors("10008").Count);

        UIMgr.ins.PreLoadAB();
        Open();
        // A preload with the bundle already there must not disturb the panel opened just before.
        UIMgr.ins.PreLoadAB();
        Assert.NotSame(first, _player.AwaitPanel<Probe>(Name));
    }

    [Fact]
    public void ADevelopBuildNeedsNoBundle()
    {
        UIMgr.ins.ResetAB();
        CvAppConfig.Ins.IsDevelop = true;
        UIMgr.ins.ShowPromptDialog("Hello");
        _player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.True(_player.Sees("Hello"));
    }

    [Fact]
    public void TheNewestPanelIsOnTopWhicheverRootItIsUnder()
    {
        UIMgr.ins.ShowNotifyPanel();
        UIMgr.ins.showUI<Probe>(Name, useNoScaleRoot: true);
        UIMgr.ins.ShowPromptDialog("Hello");
        _player.Tap(_player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Obj_ConfirmBtn);
        _player.AwaitClosed(PanelDefined.PromptPanel);
        // The probe lies under the other root, yet it was below the newer prompt and is above the
        // older notify panel: order follows the opening, not the root.
        Assert.EndsWith("RootNoScale/Probe/Mask", HitTest.Top(Screen.Bounds.Center)!.Path);
    }

    [Fact]
    public void APanelMadeAheadSleepsUnseenAndWakesAsItsFirstOpenTakesIt()
    {
        UIMgr.ins.MakeAhead(Name);
        UIMgr.ins.ShowPromptDialog("Hello");
        MakeAllAhead();
        // Nothing is made while a prompt is open, however many frames pass; the name stays queued
        // until it closes.
        Assert.True(UIMgr.ins.IsMakingAhead);
        Assert.Null(UIMgr.ins.root!.Find(Name));

        _player.Tap(_player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Obj_ConfirmBtn);
        _player.AwaitClosed(PanelDefined.PromptPanel);
        // Drops the prompt's own show and hide events, which went into the same list.
        _steps.Clear();
        MakeAllAhead();
        var made = UIMgr.ins.root!.Find(Name)!.Require<Probe>();
        _player.Step(3);
        // The panel is built but neither woken nor active, and getExistUI does not admit to it.
        // Opening then wakes this same instance without building it again.
        Assert.True(made is { Builds: 1, HasWoken: false, Node.Active: false });
        Assert.Null(UIMgr.ins.getExistUI<Probe>(Name));
        Assert.Empty(_steps);

        Assert.Same(made, Open());
        Assert.True(made is { Builds: 1, HasWoken: true });
        Assert.Equal("onInit setUp", string.Join(' ', _steps));
    }

    [Fact]
    public void APanelMadeAheadIsMadeAgainFromTheNextBundleOrUnderTheRootItIsOpenedUnder()
    {
        UIMgr.ins.MakeAhead(Name);
        MakeAllAhead();
        var first = UIMgr.ins.root!.Find(Name)!;
        UIMgr.ins.ResetAB();
        UIMgr.ins.PreLoadAB();
        MakeAllAhead();
        _player.Step();
        var second = UIMgr.ins.root!.Find(Name)!;
        Assert.False(first.IsAlive());

        UIMgr.ins.showUI<Probe>(Name, useNoScaleRoot: true);
        var opened = _player.AwaitPanel<Probe>(Name);
        // The sleeping panel hangs under the ordinary root and cannot serve here. A new one is
        // built under the other root and the sleeper is destroyed a frame later.
        Assert.NotSame(second.Get<Probe>(), opened);
        Assert.EndsWith("RootNoScale/Probe", opened.Node.Path);
        Assert.Equal(1, opened.Builds);
        _player.Step();
        Assert.False(second.IsAlive());
    }

    /// <summary>As many frames of a waiting board as there are panels to make ahead.</summary>
    private static void MakeAllAhead()
    {
        for (var frames = 0; frames < 100; frames++)
        {
            UIMgr.ins.MakeNextAhead();
        }
    }

    /// <summary>
    /// Looks the panel up right after the call, without a frame between. The result is null when
    /// the opening failed, in spite of the null-forgiving mark.
    /// </summary>
    private Probe Open(Action? onHide = null)
    {
        onHide ??= () => _steps.Add("hidden");
        UIMgr.ins.showUI<Probe>(Name, _ => _steps.Add("setUp"), () => _steps.Add("shown"), onHide);
        return UIMgr.ins.getExistUI<Probe>(Name)!;
    }

    /// <summary>
    /// Writes its hooks to the list it is given. Builds and wakings are kept on the instance
    /// instead, which leaves the expected step strings free of them.
    /// </summary>
    private sealed class Probe(List<string> steps) : Panel
    {
        public int Builds { get; private set; }

        public bool HasWoken { get; private set; }

        protected override void WhenWoken() => HasWoken = true;

        protected override void onBuild() => Builds++;

        protected override void onInit() => steps.Add("onInit");

        protected override void onShow() => steps.Add("onShow");

        protected override void onHide() => steps.Add("onHide");
    }
}
