/*
 * Sets the frame rate target on waking, then measures the rate against the unscaled clock, so that
 * the game's own time scale doesn't bend the figure.
 */
namespace Gorvindle.Client.DevTools;

/// <summary>Counts the frames of each half second of real time and shows the rate in the lower left corner.</summary>
public sealed class ShowFPS : Component
{
    public const int TargetRate = 144;

    public double m_LastUpdateShowTime { get; private set; }

    public float m_UpdateShowDeltaTime { get; } = 0.5f;

    public int m_FrameUpdate { get; private set; }

    public float m_FPS { get; private set; }

    public Label? m_Label { get; set; }

    protected override void WhenWoken() => Time.TargetFrameRate = TargetRate;

    protected override void WhenStarted()
    {
        m_LastUpdateShowTime = Time.UnscaledNow;
        Show();
    }

    protected override void EachFrame()
    {
        m_FrameUpdate++;
        var now = Time.UnscaledNow;
        var elapsed = now - m_LastUpdateShowTime;
        if (elapsed >= m_UpdateShowDeltaTime)
        {
            // Divides by the time that really passed, which can overshoot the half second: 36
            // frames in 0.6 s give 60.0, where dividing by 0.5 would give 72.0.
            m_FPS = (float)(m_FrameUpdate / elapsed);
            m_FrameUpdate = 0;
            m_LastUpdateShowTime = now;
            Show();
        }
    }

    private void Show()
    {
        if (m_Label is not null)
        {
            m_Label.Text = FormattableString.Invariant($"FPS: {m_FPS:0.0}");
        }
    }
}
