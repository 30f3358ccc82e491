namespace Gorvindle.Client.Activities;

// The countdown reads the device's clock at every tick, so a clock that is set forward ends it at once.
public sealed partial class GuogKillEnterCompt
{
    /// <summary>The ticks of one timer; the last of them starts the next.</summary>
    public const int GAP = 20;

    private const int SecondsPerHour = 3600;

    private DelayedCall? _timer;
    private int _cdCount;
    private int _remainSec;
    private int _targetSec;

    /// <summary>Seconds to the full hour, as the label shows them.</summary>
    public int RemainSeconds => _remainSec;

    private void _countDown()
    {
        var now = DataTimeHelper.getTimestamp();
        if (_targetSec == 0)
        {
            var local = Platform.LocalNow;
            _targetSec = now - local.Minute * 60 - local.Second + SecondsPerHour;
        }

        _remainSec = _targetSec - now;
        if (_remainSec <= 0)
        {
            _timer?.Cancel();
            GuogKillState.IsOpen = true;
            _enterGuogKill();
            return;
        }

        Lb_CountDown.Text =
            DataTimeHelper.conversionTime(_remainSec, isDot: true, havaD: false, havaH: true, havaM: false);
        if (_cdCount is 0 or >= GAP)
        {
            _timer?.Cancel();
            _cdCount = 0;
            _timer = Timers.Repeat(1, _countDown, iterations: GAP, unscaled: true);
        }

        _cdCount++;
    }

    private void _enterGuogKill()
    {
        if (GuogKillState.IsRegistered)
        {
            hide(isFromClick: false);
            CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.GUOGKILL_ENTER, "Rst", 0);
            UIMgr.ins.showUI<Panel>(PanelDefined.GuogKillTxPanel);
        }
        else
        {
            CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.GUOGKILL_ENTER, "Rst", 1);
            (_cdCount, _targetSec) = (0, 0);
            _countDown();
        }
    }

    protected override void WhenDestroyed()
    {
        StopCountDown();
        base.WhenDestroyed();
    }

    private void StopCountDown()
    {
        _timer?.Cancel();
        (_timer, _cdCount, _remainSec, _targetSec) = (null, 0, 0, 0);
    }
}
