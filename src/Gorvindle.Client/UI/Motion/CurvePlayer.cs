namespace Gorvindle.Client.UI;

/// <summary>
/// A progress from 0 to 1 for curves to shape. The scheduler steps it, so it runs on an inactive node too.
/// </summary>
public abstract class CurvePlayer : Component
{
    /// <summary>Progress per second.</summary>
    public float m_speed { get; set; } = 1;

    protected float m_curr { get; set; }

    /// <summary>A step that is running already only changes its speed.</summary>
    protected void Run(DelayFunction.VoidDelegate step, float duration)
    {
        m_speed = CommonFunction.DurationToSpeed(duration);
        DelayFunction.Static_RunFunctionLoopUpdate2(step, Node);
    }

    /// <summary>Moves the progress on by a frame, and says whether it has passed its end.</summary>
    protected bool Advance()
    {
        // A duration of 0 is an infinite speed, which a paused frame would turn into NaN.
        if (Time.Delta > 0)
        {
            m_curr += m_speed * Time.Delta;
        }

        return m_curr > 1;
    }

    protected float Shaped(Curve? curve) => CommonFunction.CurveValue(curve, m_curr);

    protected static void End(DelayFunction.VoidDelegate step) =>
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(step);
}
