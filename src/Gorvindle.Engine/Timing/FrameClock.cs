namespace Gorvindle.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    /// <summary>Lets a deadline that falls on a frame's edge be met despite rounding.</summary>
    private const double Slack = 1e-5;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public long Frame { get; private set; }

    /// <summary>See <see cref="Time.IsAmbientFrame"/>.</summary>
    public bool IsAmbientFrame => Frame % 2 == 0;

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = -1;

    public double Read(bool unscaled) => unscaled ? UnscaledNow : Now;

    public bool HasReached(double deadline, bool unscaled) => Read(unscaled) + Slack >= deadline;

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
