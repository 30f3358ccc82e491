namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const int PauseNode = 3;
    private const int ResumeNode = 4;
    private const int DevelopWarnings = 10;

    /// <summary>The component on the SDK root; null until that has woken.</summary>
    public static CorvaneSDK? Ins { get; private set; }

    /// <summary>Loads and caches pictures from the web; null until the SDK root has woken.</summary>
    public static AsyncDownload? RemoteLoader { get; private set; }

    /// <summary>A parent for panels that are laid out in canvas units.</summary>
    public Node? RootNoScale { get; init; }

    /// <summary>The host's word on how far a download has come.</summary>
    public void OnJavaMsg(string message) =>
        EventMgr.ins.send(EVENT_KEY.APP_DOWNLOAD_PROGRESS, new EventParam(message));

    protected override void WhenWoken()
    {
        Ins = this;
        RemoteLoader = new AsyncDownload(this);
        Node.KeepAcrossScenes();
        EventMgr.ins.register(EVENT_KEY.GET_IDFA, onAuth, this);
        RuntimeData.CorvaneRootPath = CommFun.GetRoute(Node, "/");
        _resetRootScale();
    }

    protected override void WhenStarted()
    {
        JniBridge.registerEvent(OnJavaMsg);
        if (!CvAppConfig.Ins.IsDevelop)
        {
            return;
        }

        for (var i = 0; i < DevelopWarnings; i++)
        {
            Log.Info("开发模式已打开,正式版本请一定要关闭");
        }

        _init();
        Language.checkUpdateNotify();
    }

    protected override void WhenDestroyed() => EventMgr.ins.unRegister(EVENT_KEY.GET_IDFA, onAuth, this);

    protected override void WhenPauseChanged(bool isPaused)
    {
        CommFun.Log($"OnApplicationPause,,,,,, isPause : {(isPaused ? 1 : 0)}");
        if (isPaused)
        {
            onPause();
        }
        else
        {
            onResume();
        }
    }

    private static void onPause()
    {
        Storage.setInt(LOCALKEY.LAST_TIME_LEAVE, DataTimeHelper.getTimestamp());
        EventMgr.ins.send(EVENT_KEY.ON_PAUSE);
        Report.SubmitEvent("pb_on_pause", "Interval", Interval, "Path", Report.GetTop3Events());
        JniBridge.keyNodesUpLoad(PauseNode, true);
    }

    private static void onResume()
    {
        EventMgr.ins.send(EVENT_KEY.ON_RESUME);
        if (IsInit && CommFun.IsVerified)
        {
            Report.ReportGDTAction("START_APP");
        }

        ReportMilestone("pb_on_resume");
        JniBridge.keyNodesUpLoad(ResumeNode, true);
    }

    /// <summary>Panels are laid out for the design width and scaled up to the canvas.</summary>
    private void _resetRootScale()
    {
        var designWidth = CvAppConfig.Ins.DesignWidth;
        RuntimeData.CurrentRootScale = (float)Screen.Width / designWidth;
        CommFun.Log($"game width : ->{Screen.Width} | {designWidth}| {RuntimeData.CurrentRootScale}");
        Node.Scaled(RuntimeData.CurrentRootScale);
    }
}
