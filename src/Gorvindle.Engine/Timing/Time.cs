namespace Gorvindle.Engine;

/// <summary>
/// The two clocks of the frame loop, in seconds: game time, which the time scale drives, and unscaled time.
/// </summary>
public static class Time
{
    public const float MaxScale = 8;

    public static double Now => Clock.Now;

    public static double UnscaledNow => Clock.UnscaledNow;

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static long Frame => Clock.Frame;

    /// <summary>
    /// Whether this frame brings ambient motion up to date: decoration that moves for ever, such as a pulsing button
    /// or turning rays, which moves on every other frame. It still reads smoothly, and a screen on which only such
    /// decoration moves redraws at half the frame rate, which halves what it costs.
    /// </summary>
    public static bool IsAmbientFrame => Clock.IsAmbientFrame;

    /// <summary>From 0, which stops game time, to <see cref="MaxScale"/>. Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MaxScale);
    }

    /// <summary>The frames a second that the host aims for; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    private static FrameClock Clock => World.Current.Clock;
}
