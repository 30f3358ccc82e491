namespace Gorvindle.Client.Activities;

/// <summary>
/// The promotion banner at the foot of the screen, under the panels that allow it. Two picture slots take turns
/// inside a clipping area, each showing a promoted app for that app's seconds. There is one, in the SDK root.
/// </summary>
public sealed partial class PushGamesCompt : Component
{
    private const float AppearDelay = 0.1f;
    private const float AppearSeconds = 0.2f;
    private const int TickSeconds = 5;
    private const float NotchOffset = 20;

    private bool _isClose;
    private bool _isInit;
    private bool _isPause;

    /// <summary>The banner of the SDK root; null until that has been built.</summary>
    public static PushGamesCompt? Ins { get; private set; }

    /// <summary>Slot A.</summary>
    public RawImage GameADIcon { get; set; } = null!;

    /// <summary>Slot B.</summary>
    public RawImage NextGameADIcon { get; set; } = null!;

    /// <summary>Shown while an app downloads.</summary>
    public Node BtnLoading { get; set; } = null!;

    public Label downLoadText { get; set; } = null!;

    /// <summary>The app on show.</summary>
    public PushGameItem? CurrentData => _currentData;

    public void Show()
    {
        if (!RuntimeData.IsCanShowPushBanner())
        {
            Hide();
            return;
        }

        _isPause = false;
        StopSlide();
        Place();
        NextGameADIcon.Node.Active = false;
        _fillAdData(GameADIcon);
        RefreshIndicator();
        _startRollingTimer();
        _isClose = false;
        Timers.After(AppearDelay, Appear, unscaled: true);
        RefreshIndicator();
        Listen(true);
    }

    /// <summary>A slide under way ends on the hidden banner, and changes nothing more.</summary>
    public void Hide()
    {
        _rollingTimer?.Cancel();
        _rollingTimer = null;
        (_isClose, _nextData) = (true, null);
        Node.Active = false;
        Listen(false);
    }

    public void OnClick() => PushGameDownload.Open(_currentData, PushGameDownload.FromBanner, "onClick!");

    protected override void WhenWoken()
    {
        Ins = this;
        Node.Active = false;
    }

    protected override void WhenStarted()
    {
        if (_rollingTimer is not { IsPending: true })
        {
            _startRollingTimer();
        }
    }

    protected override void WhenDestroyed()
    {
        _rollingTimer?.Cancel();
        StopSlide();
        Listen(false);
        if (Ins == this)
        {
            Ins = null;
        }
    }

    private void Appear()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (_isClose)
        {
            Hide();
            return;
        }

        // Over the panel that has just shown, whose mask would otherwise take the taps.
        Node.Active = true;
        Node.BringToFront();
        Node.Scaled(0);
        Node.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack).Unscaled().OwnedBy(this);
    }

    /// <summary>Once: the banner stands at the foot of the SDK root, and stays on the screen however that is scaled.</summary>
    private void Place()
    {
        if (_isInit)
        {
            return;
        }

        // The root is scaled to fit the canvas; only a scale that carries it past the canvas's foot would take the
        // banner off the screen, so that much of the root's scale is made up for here.
        var frame = Node.Parent!.Size.Y;
        var scale = RuntimeData.CurrentRootScale * frame / Screen.Height;
        var height = Node.Size.Y;
        var y = frame * 0.5f * (scale - 1) - (height * scale - height);
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = y + (IOSBridge.Ins.IsIpx() ? NotchOffset : 0) };
        _isInit = true;
    }

    private void Listen(bool isOn)
    {
        (string Key, Action<EventParam?> Handler)[] handlers =
        [
            (EVENT_KEY.ON_PAUSE, OnPause),
            (EVENT_KEY.ON_RESUME, OnResume),
            (EVENT_KEY.TIMER_TRIGGER, OnTick),
            (EVENT_KEY.APP_DOWNLOAD_PROGRESS, OnDownloadProgress),
        ];
        foreach (var (key, handler) in handlers)
        {
            if (isOn)
            {
                EventMgr.ins.register(key, handler, this);
            }
            else
            {
                EventMgr.ins.unRegister(key, handler, this);
            }
        }
    }

    private void OnPause(EventParam? _)
    {
        CommFun.Log("pushGames onPause-------------------");
        _rollingTimer?.Cancel();
        _rollingTimer = null;
        _isPause = true;
    }

    private void OnResume(EventParam? _)
    {
        _isPause = false;
        _startRollingTimer();
    }

    private void OnTick(EventParam? _)
    {
        if (_isInit)
        {
            _timeCounter += TickSeconds;
        }
    }

    private void OnDownloadProgress(EventParam? progress)
    {
        if (!PushGameDownload.IsAbout(_currentData))
        {
            return;
        }

        var percent = PushGameDownload.Percent(progress);
        downLoadText.Text = $"{percent}%";
        if (PushGameDownload.IsOver(percent))
        {
            PushGameDownload.End(_currentData!, percent, PushGameDownload.FromBanner);
            _startRollingTimer();
        }
        else if (!RuntimeData.IsDownloadingApp)
        {
            PushGameDownload.Begin(_currentData!);
            _rollingTimer?.Cancel();
        }

        RefreshIndicator();
    }

    private void RefreshIndicator() => BtnLoading.Active = RuntimeData.IsDownloadingApp;
}
