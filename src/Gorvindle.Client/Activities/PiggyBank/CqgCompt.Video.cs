namespace Gorvindle.Client.Activities;

// The video button: a prompt now and then, the video, and a rest after it.
public sealed partial class CqgCompt
{
    private const int LeastRest = 5;
    private const int MostRest = 15;
    private const float PromptToVideoSeconds = 0.6f;

    /// <summary>Seconds of rest left; it outlives hiding, and ends at 1, which a later opening counts again.</summary>
    private int _cdProgress;

    private DelayedCall? _cdTimer;
    private bool _isWatching;

    public void onShowADClick()
    {
        if (CorvaneSDK.Config is not { WDBPop: { } rows } config)
        {
            return;
        }

        var prompts = RingStorage.day.getInt(LOCALKEY.WDBShowCt);
        if (prompts >= config.WDBPopDayLimit)
        {
            _showAD();
            return;
        }

        var text = PiggyPrompts.Choose(
            rows.Values,
            RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT),
            RingStorage.day.getInt(LOCALKEY.CV_DAILY_CLICK_AD_CT),
            prompts);
        if (text is null)
        {
            return;
        }

        UIMgr.ins.ShowPromptDialog(text, prompt =>
        {
            prompt.hide();
            Timers.After(PromptToVideoSeconds, _showAD, unscaled: true);
        });
        RingStorage.day.addInt(LOCALKEY.WDBShowCt);
    }

    private static int DrawRest()
    {
        var (least, most) = CorvaneSDK.Config?.WDBShowLimit switch
        {
            [var first, var second, ..] => (Math.Min(first, second), Math.Max(first, second)),
            [var only] => (only, only),
            _ => (LeastRest, MostRest),
        };
        return Math.Max(1, Sdk.Tools.rangeInt(least, most));
    }

    private void _showAD()
    {
        if (_isWatching)
        {
            return;
        }

        _isWatching = true;
        Btn_ShowADBtn.Interactable = false;
        MainThread.Post(() => CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.CQG_TX, _ =>
        {
            _isWatching = false;
            if (this.IsAlive())
            {
                // The video counts towards the tiers even before the server's reply says what it saved.
                _countDown(0);
                _updateView();
            }
        }));
    }

    /// <summary>Shows the rest from so many seconds, or from a new length for 0. One timer counts it down.</summary>
    private void _countDown(int seconds)
    {
        if (seconds == 0)
        {
            seconds = DrawRest();
        }

        _cdTimer?.Cancel();
        SetVideoReady(false);
        Lbs_CD.Text = Locale.Pick($"{seconds} 秒后可以再看", $"Next video in {seconds} s");
        _cdProgress = seconds;
        _cdTimer = Timers.After(
            1,
            () =>
            {
                if (seconds - 1 <= 0)
                {
                    _countDownEnd();
                }
                else
                {
                    _countDown(seconds - 1);
                }
            },
            unscaled: true);
    }

    private void _countDownEnd()
    {
        _cdTimer?.Cancel();
        _cdTimer = null;
        SetVideoReady(true);
    }

    private void SetVideoReady(bool isReady)
    {
        Lbs_CD.Node.Active = !isReady;
        Btn_ShowADBtn.Interactable = isReady;
        Btn_ShowADBtn.Node.Require<UIGray>().isGray = !isReady;
    }
}
