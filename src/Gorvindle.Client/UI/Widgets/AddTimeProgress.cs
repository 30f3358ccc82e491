/*
 * Reports progress measured from a start time, on the scaled or unscaled clock that OnPlay chose,
 * instead of summing frame deltas. OnPlay has to run before the first EachFrame, which removes a
 * component that has no update callback.
 */
namespace Gorvindle.Client.UI;

/// <summary>Feeds a callback with a progress from 0 to 1 every frame, and then removes itself.</summary>
public sealed class AddTimeProgress : Component
{
    private Action<float>? UpdateValueFunc;
    private Action? FinishFunc;
    private float m_duration;
    private bool m_isReverse;
    private bool m_isIngoreTime;
    private double m_time;

    private double Now => m_isIngoreTime ? Time.UnscaledNow : Time.Now;

    /// <summary>A duration that is not positive counts as one second.</summary>
    public void OnPlay(
        float dur,
        Action<float>? floatDelegate,
        Action? voidDelegate = null,
        bool isReverse = false,
        bool isIngoreTime = false)
    {
        (UpdateValueFunc, FinishFunc) = (floatDelegate, voidDelegate);
        (m_isReverse, m_isIngoreTime) = (isReverse, isIngoreTime);
        m_duration = dur > 0 ? dur : 1;
        m_time = Now;
    }

    protected override void EachFrame()
    {
        if (UpdateValueFunc is null)
        {
            Remove();
            return;
        }

        var progress = (float)Math.Clamp((Now - m_time) / m_duration, 0, 1);
        UpdateValueFunc(m_isReverse ? 1 - progress : progress);
        // The clamp makes exactly 1 reachable even when a frame overshoots, so the last value
        // reported is 1, or 0 in reverse, before the finish callback runs.
        if (progress == 1)
        {
            Remove();
            FinishFunc?.Invoke();
        }
    }
}
