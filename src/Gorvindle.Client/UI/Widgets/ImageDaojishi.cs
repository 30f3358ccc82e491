namespace Gorvindle.Client.UI;

/// <summary>Whether an <see cref="ImageDaojishi"/> is counting.</summary>
public enum ImageDaojishiState
{
    Idle = 0,
    Running = 1,
}

/// <summary>A countdown shown as an image that fills up.</summary>
public sealed class ImageDaojishi : Component
{
    private double m_StartTime;
    private Action? m_FinishFunc;

    public Image? m_image { get; set; }

    public float m_duration { get; set; } = 10;

    public ImageDaojishiState m_state { get; private set; }

    private float m_GetDuration => m_duration > 0 ? m_duration : 1;

    public void Play(float duration, Action? FinishFunc = null)
    {
        m_state = ImageDaojishiState.Running;
        (m_StartTime, m_duration, m_FinishFunc) = (Time.Now, duration, FinishFunc);
    }

    public void Stop()
    {
        m_state = ImageDaojishiState.Idle;
        m_FinishFunc = null;
        m_image?.FillAmount = 0;
    }

    protected override void EachFrame()
    {
        if (m_image is null || m_state != ImageDaojishiState.Running)
        {
            return;
        }

        var elapsed = (float)(Time.Now - m_StartTime);
        m_image.FillAmount = elapsed / m_GetDuration;
        if (elapsed > m_GetDuration)
        {
            // Idle first, so that the callback can play again.
            m_state = ImageDaojishiState.Idle;
            m_FinishFunc?.Invoke();
        }
    }
}
