namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    /// <summary>The component on the SDK root; null until that has woken.</summary>
    public static CorvaneSDK? Ins { get; private set; }

    /// <summary>Loads and caches pictures from the web; null until the SDK root has woken.</summary>
    public static AsyncDownload? RemoteLoader { get; private set; }

    /// <summary>A parent for panels that are laid out in canvas units.</summary>
    public Node? RootNoScale { get; init; }

    /// <summary>Opens the download page of the newest version.</summary>
    public static void JumpToUpdateView()
    {
        IOSBridge.Ins.JumpToShowApp(Config?.CurrentAppIOSID is { Length: > 0 } id ? id : CvAppConfig.Ins.IOSID);
        Platform.OpenAddress(Config?.DownloadJumpUrl ?? "");
    }

    protected override void WhenWoken()
    {
        Ins = this;
        RemoteLoader = new AsyncDownload(this);
        Node.KeepAcrossScenes();

        // Pending: listen to GET_IDFA and REQUEST_PERSSION
        RuntimeData.CorvaneRootPath = CommFun.GetRoute(Node, "/");
        _resetRootScale();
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
