namespace Gorvindle.Client.Activities;

// The countdown to the opening. It only reads the server's time, which moves on by itself.
public sealed partial class SurpriseBoxCompt
{
    /// <summary>The ticks of one timer, after which a new one is armed, so that no drift can build up.</summary>
    public const int GAP = 20;

    private DelayedCall? _timer;
    private int _cdCount;
    private int _remainSec;

    /// <summary>Epoch seconds at which the countdown ends; 0 until the next tick works it out.</summary>
    private int _targetSec;

    private void _countDown()
    {
        if (_targetSec == 0)
        {
            _targetSec = DataTimeHelper.ServerTime + SurpriseAppointment.SecondsToCountDown();
        }

        _remainSec = _targetSec - DataTimeHelper.ServerTime;
        if (_remainSec < 1)
        {
            _timer?.Cancel();
            CommFun.SetLabel(Lb_CountDown, Language.G_SURPRISE_ENTER_CD, "00:00:00");
            if (SurpriseAppointment.IsRegistered)
            {
                _showDrawBtn();
            }

            return;
        }

        var left = DataTimeHelper.conversionTime(_remainSec, isDot: true, havaD: false, havaH: true, havaM: false);
        CommFun.SetLabel(Lb_CountDown, Language.G_SURPRISE_ENTER_CD, left);
        if (_cdCount == 0 || _cdCount >= GAP)
        {
            _timer?.Cancel();
            _cdCount = 0;

            // In real time, since the panel may be open over a paused game.
            _timer = Timers.Repeat(1, _countDown, iterations: GAP, unscaled: true);
        }

        _cdCount++;
    }

    private void StopCountDown()
    {
        _timer?.Cancel();
        (_cdCount, _remainSec, _targetSec) = (0, 0, 0);
    }
}
