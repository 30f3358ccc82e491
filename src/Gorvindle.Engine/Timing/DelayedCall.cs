/*
 * Holds a callback with its next deadline and the number of calls left, where zero means finished
 * or cancelled; each RunIfDue makes at most one call.
 */
namespace Gorvindle.Engine;

/// <summary>A call that <see cref="Timers"/> will make, unless it is cancelled.</summary>
[NotCloned]
public sealed class DelayedCall
{
    private readonly FrameClock _clock = World.Current.Clock;
    private readonly Action _callback;
    private readonly float _interval;
    private readonly bool _unscaled;
    private readonly long _setInFrame;
    private double _deadline;
    private int _callsLeft;

    internal DelayedCall(Action callback, float delay, int iterations, float interval, bool unscaled)
    {
        (_callback, _callsLeft, _interval, _unscaled) = (callback, iterations, interval, unscaled);
        _setInFrame = _clock.Frame;
        _deadline = _clock.Read(unscaled) + delay;
    }

    public bool IsPending => _callsLeft != 0;

    public void Cancel() => _callsLeft = 0;

    internal void RunIfDue()
    {
        // A call set in this frame waits for a later one, even with no delay.
        if (!IsPending || _setInFrame == _clock.Frame || !_clock.HasReached(_deadline, _unscaled))
        {
            return;
        }

        // A negative count is never lowered, so the call repeats until cancelled.
        if (_callsLeft > 0)
        {
            _callsLeft--;
        }

        // Missed intervals are not made up: due at 1.0 with interval 0.1 but run at 1.5, it is
        // next due at 1.5, not 1.1.
        _deadline = Math.Max(_deadline + _interval, _clock.Read(_unscaled));
        Diagnostics.Guard(_callback);
    }
}
