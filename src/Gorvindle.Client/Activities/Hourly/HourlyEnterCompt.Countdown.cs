namespace Gorvindle.Client.Activities;

// The countdown to the next full hour. It is read off the device's clock at every tick, so a clock that is moved
// on is followed at the next one.
public sealed partial class HourlyEnterCompt
{
    /// <summary>Ticks on one timer before it is replaced by a fresh one.</summary>
    public const int GAP = 20;

    private DelayedCall? _timer;
    private int _cdCount;
    private int _remainSec;

    /// <summary>Epoch seconds of the hour counted to; 0 until it has been worked out.</summary>
    private int _targetSec;

    private void _countDown()
    {
        if (_targetSec == 0)
        {
            _targetSec = HourlyCycle.NextFullHour();
        }

        _remainSec = _targetSec - DataTimeHelper.getTimestamp();
        var shown = DataTimeHelper.conversionTime(
            Math.Max(0, _remainSec), isDot: true, havaD: false, havaH: true, havaM: true);
        CommFun.SetLabel(Lb_CountDown, Language.G_HOURLY_ENTER_CD, shown);
        SecondHand?.LocalRotation = -6 * Platform.LocalNow.Second;
        if (_remainSec <= 0)
        {
            CancelTimer();
            HourlyCycle.MarkOpen(true);
            _enterHourlyKill();
            return;
        }

        if (_cdCount == 0 || _cdCount >= GAP)
        {
            CancelTimer();
            _cdCount = 0;

            // Unscaled, since the draw keeps the wall clock's time even over a paused stage.
            _timer = Timers.Repeat(1, _countDown, iterations: GAP, unscaled: true);
        }

        _cdCount++;
    }

    private void _enterHourlyKill()
    {
        if (_isCanEnter)
        {
            hide(isFromClick: false);
            UIMgr.ins.showUI<Panel>(PanelDefined.HourlyKillPanel);
        }
        else
        {
            (_cdCount, _targetSec) = (0, 0);
            _countDown();
        }
    }

    private void CancelTimer()
    {
        _timer?.Cancel();
        _timer = null;
    }

    private void ForgetCountdown()
    {
        CancelTimer();
        (_cdCount, _remainSec, _targetSec) = (0, 0, 0);
    }
}
