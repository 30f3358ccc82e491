namespace Gorvindle.Client.UI;

/// <summary>Fades its node and everything below it along a curve.</summary>
public sealed class CurveCabvasGroupAlpha : CurvePlayer
{
    public Curve? m_curve { get; set; }

    public CanvasGroup? canvasGroup { get; private set; }

    /// <summary>Does not rewind: played again after its end, it jumps to the curve's last value.</summary>
    public void Play(Curve? curve, float dur)
    {
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        m_curve = curve;
        Run(Step, dur);
    }

    private void Step()
    {
        if (Advance())
        {
            End(Step);
        }

        canvasGroup?.Alpha = Shaped(m_curve);
    }
}
