namespace Gorvindle.Client.Config;

/// <summary>A clock in seconds that is set from outside and then runs on unscaled time.</summary>
public sealed class SystemTime : Component
{
    private static double _time;
    private static long _timestamp;

    public static SystemTime? Instance { get; private set; }

    public static bool IsApplied { get; private set; }

    public static double time
    {
        get => _time;
        set
        {
            _time = value;
            _timestamp = (long)value;
            IsApplied = true;
        }
    }

    /// <summary>The value last set, plus the whole seconds since the game started.</summary>
    public static long TrueTime => _timestamp + (long)Time.UnscaledNow;

    protected override void WhenStarted() => Instance = this;

    protected override void EachFrame() => _time += Time.UnscaledDelta;
}
