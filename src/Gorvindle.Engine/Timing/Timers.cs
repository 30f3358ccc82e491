namespace Gorvindle.Engine;

/// <summary>
/// Delayed calls. They follow game time unless told otherwise, and never run in the frame that set them.
/// </summary>
public static class Timers
{
    public const int Forever = -1;

    public static DelayedCall After(float delay, Action callback, bool unscaled = false) =>
        Repeat(delay, callback, iterations: 1, unscaled: unscaled);

    /// <summary>
    /// Calls first after <paramref name="delay"/>, then every <paramref name="interval"/> (0: the delay).
    /// </summary>
    public static DelayedCall Repeat(
        float delay, Action callback, int iterations = Forever, float interval = 0, bool unscaled = false)
    {
        var call = new DelayedCall(callback, delay, iterations, interval > 0 ? interval : delay, unscaled);
        World.Current.Timers.Add(call);
        return call;
    }
}

/// <summary>The delayed calls of a world.</summary>
internal sealed class TimerList
{
    private readonly List<DelayedCall> _calls = [];

    public void Add(DelayedCall call) => _calls.Add(call);

    public void Step()
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            _calls[i].RunIfDue();
        }

        _calls.RemoveAll(static call => !call.IsPending);
    }
}
