/*
 * Keeps running countdowns in one static list and hands out ids to control them. StartTimer adds
 * one, and each Update adds the elapsed time to those that are not paused, runs the callback of
 * any that is due and drops the finished ones. Pausing, resuming or stopping an id that is no
 * longer listed does nothing.
 */
namespace Gorvindle.Client.Core;

/// <summary>Countdowns known by an id, which advance only when <see cref="Update"/> is called.</summary>
public sealed class Timer
{
    private static readonly List<Timer> _timerList = [];
    private static int _timerId;

    private readonly int _id = _timerId++;
    private readonly double _durtime;
    private readonly Action? _callback;
    private double _curtime;
    private bool _isWorking = true;
    private bool _IsFulled;

    private Timer(double durtime, Action? callback) => (_durtime, _callback) = (durtime, callback);

    public static int StartTimer(double durtime, Action? callback)
    {
        var timer = new Timer(durtime, callback);
        _timerList.Add(timer);
        return timer._id;
    }

    public static void PauseTimer(int id) => Find(id)?._isWorking = false;

    public static void ResumeTimer(int id) => Find(id)?._isWorking = true;

    /// <summary>
    /// Only marks the timer; the next Update removes it, without running its callback.
    /// </summary>
    public static void StopTimer(int id) => Find(id)?._IsFulled = true;

    public static void Update(double dt)
    {
        // Walking backwards lets RemoveAt shift only timers already visited. A timer started by a
        // callback lands at the end and first advances in the next Update.
        for (var i = _timerList.Count - 1; i >= 0; i--)
        {
            _timerList[i].Advance(dt);
            if (_timerList[i]._IsFulled)
            {
                _timerList.RemoveAt(i);
            }
        }
    }

    private static Timer? Find(int id) => _timerList.Find(timer => timer._id == id);

    private void Advance(double dt)
    {
        if (!_isWorking || _IsFulled)
        {
            return;
        }

        _curtime += dt;
        // With a duration of 1 and steps of 0.4 this is reached at the third step, at about 1.2. A
        // duration of 0 ends at the first Update, not inside StartTimer.
        if (_curtime >= _durtime)
        {
            (_isWorking, _IsFulled) = (false, true);
            // The timer is marked finished beforehand, so a callback that resumes its own id can't
            // restart it, and one that throws is not run again.
            _callback?.Invoke();
            Log.Info("FinishTimer:" + _timerList.Count);
        }
    }
}
