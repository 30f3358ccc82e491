namespace Gorvindle.Device;

// The host's own rewarded video.
public sealed partial class StandInHostChannel
{
    private bool _isPlaying;

    /// <summary>Off, the host has no video to offer and leaves every request unanswered.</summary>
    public bool HasVideo { get; set; } = true;

    private bool IsVideoReady => HasVideo && !_isPlaying;

    private static string DrawEcpmLevel()
    {
        var levels = PilkuWebConfig.ECPMLevelConfigDict.Keys;
        return levels.Count == 0 ? "" : $"{levels.ElementAt(Chance.Effects.Next(levels.Count))}";
    }

    /// <summary>The reward is reported at the close, so that a revived stage does not start behind the video.</summary>
    private void PlayVideo()
    {
        if (!IsVideoReady)
        {
            return;
        }

        var isEarned = false;
        _isPlaying = true;
        EventMgr.ins.send(EVENT_KEY.PAUSE_BGM);
        SampleVideo.Play(news =>
        {
            isEarned |= news.Event == AdEvent.Rewarded;
            if (news.Event == AdEvent.Closed)
            {
                EndVideo(isEarned);
            }
        });
    }

    private void EndVideo(bool isEarned)
    {
        _isPlaying = false;
        EventMgr.ins.send(EVENT_KEY.RESUME_BGM);
        if (isEarned)
        {
            Deliver(PlatMsgManager.PLATFORM_MSG_PLAYVIDEOCALLBACK, DrawEcpmLevel());
        }
    }
}
