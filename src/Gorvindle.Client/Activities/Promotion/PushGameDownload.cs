namespace Gorvindle.Client.Activities;

/// <summary>
/// What the banner and the detail pop-up share: the tap that opens or downloads a promoted app, the reading of the
/// host's progress reports, and the one download that the whole game tracks.
/// </summary>
public static class PushGameDownload
{
    /// <summary>Where a promotion was shown, as the reports name it.</summary>
    public const int FromBanner = 0, FromPopup = 1;

    /// <summary>The progress text of a failed download.</summary>
    public const int Failed = -1;

    public const int Finished = 100;

    private const int ShowEvent = 0, ClickEvent = 1, DownloadEvent = 2;

    /// <summary>The percentage of a progress report; unreadable text reads as 0.</summary>
    public static int Percent(EventParam? progress) => CommFun.Str2Int(progress?.p1?.ToString());

    /// <summary>The download has finished or failed.</summary>
    public static bool IsOver(int percent) => percent >= Finished || percent == Failed;

    /// <summary>Whether the host's download in progress is this app's; reports of other downloads are not ours.</summary>
    public static bool IsAbout(PushGameItem? game) =>
        game is { AndroidPackage: { Length: > 0 } package } && JniBridge.getCurrentDownloadPac() == package;

    public static void ReportShow(PushGameItem game, int from) =>
        CorvaneSDK.Report.SubmitPushGame(ShowEvent, from, game.AppId, isDownload: false);

    /// <summary>Opens the app, or has the host download it. Nothing while a download runs.</summary>
    public static void Open(PushGameItem? game, int from, string logLine)
    {
        if (game is null || RuntimeData.IsDownloadingApp)
        {
            return;
        }

        CommFun.Log(logLine);
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        var isDownload = !JniBridge.checkInstalled(game.AndroidPackage);
        CorvaneSDK.Report.SubmitPushGame(ClickEvent, from, game.AppId, isDownload);
        JniBridge.JumpToShowApp(game.Name, game.AndroidPackage, game.AndroidUrl, game.OfficialUrl);
    }

    public static void Begin(PushGameItem game) => (RuntimeData.IsDownloadingApp, RuntimeData.DownLoadData) = (true, game);

    /// <summary>Forgets the download; the view that heard its end toasts a failure or reports a finished one.</summary>
    public static void End(PushGameItem game, int percent, int from)
    {
        Forget();
        if (percent == Failed)
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("下载失败!", "Download failed!"));
        }
        else
        {
            CorvaneSDK.Report.SubmitPushGame(DownloadEvent, from, game.AppId, isDownload: false);
        }
    }

    public static void Forget() => (RuntimeData.IsDownloadingApp, RuntimeData.DownLoadData) = (false, null);
}
