namespace Gorvindle.Client.UI;

/// <summary>Takes one number of its node from a value to another at an even pace.</summary>
public abstract class TimedMotion : OneShotMotion
{
    private float m_totlaTime;
    private float m_time;

    public float form { get; private set; }

    public float to { get; private set; }

    public void OnPlay(float form, float to, float time, float delay = 0) =>
        DelayFunction.Static_RunFunctionForSeconds(
            () =>
            {
                (this.form, this.to, m_time, m_totlaTime) = (form, to, time, 0);
                Launch(time);
            },
            Node,
            delay);

    /// <summary>Called when the delay is over.</summary>
    protected abstract void Launch(float time);

    protected abstract void Show(float value);

    protected sealed override bool Step()
    {
        m_totlaTime += Time.Delta;
        var continues = m_time > m_totlaTime;
        Show(continues ? float.Lerp(form, to, m_totlaTime / m_time) : to);
        return continues;
    }
}
