namespace Gorvindle.Client.Activities;

/// <summary>
/// The pop-up that presents one promoted app after a withdrawal: its icon, name and description over a button that
/// opens or downloads it, which gives way to the download's progress while one runs.
/// </summary>
public sealed class PushInternalCompt : Panel
{
    private const float TurnSeconds = 5;

    private PushGameItem? _currentData;
    private bool _isRotaing;
    private Tween? _rotaTween;

    public RawImage Icon { get; set; } = null!;

    public Label Name { get; set; } = null!;

    public Label Des { get; set; } = null!;

    public Node BtnStart { get; set; } = null!;

    public Node BtnLoading { get; set; } = null!;

    /// <summary>The spinner inside <see cref="BtnLoading"/>.</summary>
    public Node BtnLoadingZhuanzi { get; set; } = null!;

    public Label downLoadText { get; set; } = null!;

    /// <summary>The app on show.</summary>
    public PushGameItem? CurrentData => _currentData;

    /// <summary>Shows the app; while a download runs, the downloading app instead. Closes when there is neither.</summary>
    public void initData(PushGameItem? game)
    {
        _currentData = RuntimeData.IsDownloadingApp && RuntimeData.DownLoadData is { } downloading ? downloading : game;
        if (_currentData is null)
        {
            CommFun.Log("没拿到推送配置!");
            hide();
            return;
        }

        PushGameDownload.ReportShow(_currentData, PushGameDownload.FromPopup);

        // The last app's icon must not stand for this one while its own loads.
        Icon.Texture = null;
        CorvaneSDK.RemoteLoader?.SetAsyncImage(_currentData.InternalIcon, Icon);
        CommFun.SetLabel(Des, DesFor(_currentData));
        CommFun.SetLabel(Name, NameFor(_currentData));
        RefreshIndicator();
    }

    public void onTryPlayClick() => PushGameDownload.Open(_currentData, PushGameDownload.FromPopup, "onTryPlayClick");

    protected override void onInit()
    {
        _currentData = null;
        EventMgr.ins.register(EVENT_KEY.APP_DOWNLOAD_PROGRESS, OnDownloadProgress, this);
    }

    protected override void onHide() => StopListening();

    protected override void WhenDestroyed()
    {
        StopListening();
        base.WhenDestroyed();
    }

    /// <summary>The configured name; an English player gets the English one where there is one.</summary>
    private static string NameFor(PushGameItem game) =>
        Locale.Pick(game.Name ?? "", game.EnName is { Length: > 0 } english ? english : game.Name ?? "");

    private static string DesFor(PushGameItem game) =>
        Locale.Pick(game.Des ?? "", game.EnDes is { Length: > 0 } english ? english : game.Des ?? "");

    private void StopListening() =>
        EventMgr.ins.unRegister(EVENT_KEY.APP_DOWNLOAD_PROGRESS, OnDownloadProgress, this);

    private void OnDownloadProgress(EventParam? progress)
    {
        CommFun.Log($"下载进度:{progress?.p1} , {JniBridge.getCurrentDownloadPac()}");
        if (!PushGameDownload.IsAbout(_currentData))
        {
            return;
        }

        var percent = PushGameDownload.Percent(progress);
        downLoadText.Text = $"{percent}%";
        if (PushGameDownload.IsOver(percent))
        {
            _isRotaing = false;
            PushGameDownload.End(_currentData!, percent, PushGameDownload.FromPopup);
        }
        else
        {
            PushGameDownload.Begin(_currentData!);
        }

        RefreshIndicator();
    }

    private void RefreshIndicator()
    {
        var isDownloading = RuntimeData.IsDownloadingApp;
        BtnStart.Active = !isDownloading;
        BtnLoading.Active = isDownloading;
        if (isDownloading && !_isRotaing)
        {
            _isRotaing = true;
            Turn();
        }
    }

    /// <summary>One turn; the next follows while the download runs, so the spinner stops only at the end of a turn.</summary>
    private void Turn()
    {
        _rotaTween?.Stop();
        _rotaTween = BtnLoadingZhuanzi.TurnBy(-360, TurnSeconds).Eased(Ease.Linear).Unscaled().OwnedBy(this).Then(() =>
        {
            if (_isRotaing)
            {
                Turn();
            }
        });
    }
}
