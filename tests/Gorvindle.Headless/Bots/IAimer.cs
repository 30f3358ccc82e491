namespace Gorvindle.Headless;

/// <summary>A way of choosing where to fire.</summary>
public interface IAimer
{
    /// <summary>The flattest aim either way, in degrees from straight up.</summary>
    const float Widest = 82;

    /// <summary>The next aim, in degrees left of straight up.</summary>
    float Aim(UIMain stage);
}
