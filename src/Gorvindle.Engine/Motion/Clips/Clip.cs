namespace Gorvindle.Engine;

/// <summary>A named animation: a function that poses the bones for any moment, and events on the way.</summary>
public sealed class Clip
{
    /// <summary>The frames a second that clips are drawn for. They play smoothly at any rate.</summary>
    public const float FrameRate = 60;

    internal Clip(string name, float duration, Action<Pose> pose, (float Time, string Name)[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        (Name, Duration, Pose) = (name, duration, pose);
        Events = [.. events.OrderBy(item => item.Time)];
    }

    public string Name { get; }

    public float Duration { get; }

    internal Action<Pose> Pose { get; }

    internal (float Time, string Name)[] Events { get; }
}
