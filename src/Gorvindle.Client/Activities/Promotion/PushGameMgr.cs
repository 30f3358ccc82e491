namespace Gorvindle.Client.Activities;

/// <summary>
/// Ends the tracked download when the host says it is over, also while neither promotion view is open to hear it.
/// The SDK makes one at start-up and keeps it for the whole run.
/// </summary>
public sealed class PushGameMgr
{
    public PushGameMgr() => EventMgr.ins.register(EVENT_KEY.APP_DOWNLOAD_PROGRESS, OnDownloadProgress, this);

    private static void OnDownloadProgress(EventParam? progress)
    {
        if (progress?.p1 is not null && PushGameDownload.IsOver(PushGameDownload.Percent(progress)))
        {
            PushGameDownload.Forget();
        }
    }
}
