/*
 * Simulates one ad unit from request to close. Load tells the market and sets a timer; Answer then
 * turns the market's outcome into a fill, a failure, a time-out or silence. A fill makes the ad
 * ready, and Show spends that readiness on the sample view that suits the unit's form. News from
 * here and from the views goes through Report, which falls silent after Close until the next Load.
 */
using System.Globalization;

namespace Gorvindle.Device;

/// <summary>One simulated ad: it takes a moment to load, and shows once for each load.</summary>
internal sealed class StandInAd(StandInAdNetwork network, AdUnit unit, Action<AdNews> listener) : INetworkAd
{
    private const int NotStarted = 2001, NotReady = 4014, NoFill = 5004;
    private const float CacheSeconds = 0.1f;
    /// <summary>
    /// Integer division drops the remainder, so a price of 4800 is 9 whole steps and gives the
    /// level "4500"; anything under 500 gives "0".
    /// </summary>
    private const int LevelStep = 500;

    /// <summary>
    /// The one timer slot, shared by the answer, the time-out and the Cached report. Setting a new
    /// timer cancels the one before, so a second Load replaces a pending first.
    /// </summary>
    private DelayedCall? _pending;
    private Node? _view;
    private bool _isGivenUp;

    public double Ecpm { get; private set; }

    /// <summary>The floor of the price's band.</summary>
    public string EcpmLevel => ((int)Ecpm / LevelStep * LevelStep).ToString(CultureInfo.InvariantCulture);

    public string Source { get; private set; } = "";

    public bool IsReady { get; private set; }

    public bool IsVideo { get; private set; }

    public void Load()
    {
        IsReady = _isGivenUp = false;
        network.Market.Request(unit);
        Later(network.Market.LoadSeconds, Answer);
    }

    public void PreloadVideo() => Later(CacheSeconds, () => Report(new(AdEvent.Cached)));

    public void Show()
    {
        if (!IsReady)
        {
            Report(new(AdEvent.Failed, NotReady, "The ad is not ready."));
            return;
        }

        // Spent before the view opens, so another Show without a new Load reports Failed.
        IsReady = false;
        _view = unit.Form switch
        {
            AD_TYPE.VIDEO => SampleVideo.Play(Report),
            AD_TYPE.SPLASH => SampleSplash.Show(Report),
            AD_TYPE.INTERSTITIAL => SampleInterstitial.Show(Report),
            AD_TYPE.NATIVE => SampleStrip.ShowNative(IsShort, Report),
            _ => SampleStrip.ShowBanner(Report),
        };
    }

    public void Close()
    {
        IsReady = false;
        // Set before the view goes, and the view is destroyed directly rather than through its own
        // Close, so the listener hears no Closed event from this call.
        _isGivenUp = true;
        _pending?.Cancel();
        if (_view.IsAlive())
        {
            _view.Hidden().Destroy();
        }
    }

    /// <summary>A native unit's layout belongs to its id, as if it had been chosen on the network's side.</summary>
    private bool IsShort => unit.Id.Contains("short", StringComparison.OrdinalIgnoreCase);

    private void Answer()
    {
        // Checked when the answer is due, so a network started during the delay still counts. An
        // unstarted one returns before TakeOutcome and uses up no queued outcome.
        if (!network.IsStarted)
        {
            Report(new(AdEvent.Failed, NotStarted, "The network has not been started."));
            return;
        }

        switch (network.Market.TakeOutcome())
        {
            case LoadOutcome.Fill:
                Fill();
                break;
            case LoadOutcome.Fail:
                Report(new(AdEvent.Failed, NoFill, "No ad is available."));
                break;
            // LoadSeconds have already passed here, so only the rest is waited: with a time-out of
            // 5 and a load of 0.2, another 4.8 seconds. A hang without a time-out matches no case
            // and reports nothing.
            case LoadOutcome.Hang when unit.Timeout > 0:
                Later(Math.Max(0, unit.Timeout - network.Market.LoadSeconds), () => Report(new(AdEvent.TimedOut)));
                break;
        }
    }

    private void Fill()
    {
        Ecpm = network.Market.TakePrice();
        Source = network.Source;
        IsVideo = unit.Form == AD_TYPE.NATIVE && network.Market.NativesHaveVideo;
        IsReady = true;
        if (unit.Form == AD_TYPE.VIDEO)
        {
            // Set going before Loaded is reported, since the listener may call Load or Close in
            // reply. Afterwards, this timer would cancel the new load's answer.
            PreloadVideo();
        }

        Report(new(AdEvent.Loaded));
    }

    private void Later(float seconds, Action step)
    {
        _pending?.Cancel();
        _pending = Timers.After(seconds, step, unscaled: true);
    }

    /// <summary>Calls from another thread, as a network does, but waits for it so that every run is the same.</summary>
    private void Report(AdNews news)
    {
        if (_isGivenUp)
        {
            return;
        }

        // The calling thread is blocked until the listener returns, so the listener must not wait
        // for that thread. GetResult also rethrows here whatever the listener throws.
        var call = new Task(() => listener(news), TaskCreationOptions.LongRunning);
        call.Start(TaskScheduler.Default);
#pragma warning disable RS0030 // Waits on purpose, so that the news comes at the same point of every run.
        call.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
