/*
 * Adds to the node's local position, at each step, the difference between a curve's present value
 * and the value applied before. An OnPlay method clears that memory and the progress, then gives
 * its step to the inherited Run. Past the end the step unregisters itself but still makes one last
 * shift. The plays share one progress, so starting one also rewinds another that is running.
 */
using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>Offsets its node along curves, on top of whatever else moves it meanwhile.</summary>
public sealed class CurveTranslation : CurvePlayer
{
    public const string Play = "VibrationScreenPlay";

    private float offsetX;
    private float offsetY;

    public CurveTranslation() => m_speed = 0.5f;

    public Curve? m_curveX { get; set; }

    public Curve? m_curveY { get; set; }

    /// <summary>The sum of the moves made by <see cref="OnPlay"/>.</summary>
    public float AccOffsetX { get; private set; }

    /// <inheritdoc cref="AccOffsetX"/>
    public float AccOffsetY { get; private set; }

    /// <summary>
    /// Zeroed offsets make the new curve count from where the node stands now, not from where an
    /// earlier play began.
    /// </summary>
    public void OnPlay(Curve? curveX, Curve? curveY, float dur)
    {
        (m_curveX, m_curveY, offsetX, offsetY, m_curr) = (curveX, curveY, 0, 0, 0);
        Run(StepBoth, dur);
    }

    public void OnPlayX(Curve? curveX, float dur)
    {
        (m_curveX, offsetX, m_curr) = (curveX, 0, 0);
        Run(StepX, dur);
    }

    public void OnPlayY(Curve? curveY, float dur)
    {
        (m_curveY, offsetY, m_curr) = (curveY, 0, 0);
        Run(StepY, dur);
    }

    private void StepBoth()
    {
        if (Advance())
        {
            End(StepBoth);
        }

        AccOffsetX += Shift(Vector2.UnitX, m_curveX, ref offsetX);
        AccOffsetY += Shift(Vector2.UnitY, m_curveY, ref offsetY);
    }

    private void StepX()
    {
        if (Advance())
        {
            End(StepX);
        }

        Shift(Vector2.UnitX, m_curveX, ref offsetX);
    }

    private void StepY()
    {
        if (Advance())
        {
            MyDebug.LogCyan(m_curr);
            End(StepY);
        }

        Shift(Vector2.UnitY, m_curveY, ref offsetY);
    }

    /// <summary>
    /// With 3 applied before and a curve value of 5, the node moves 2 along the axis, and 2 is
    /// returned.
    /// </summary>
    private float Shift(Vector2 axis, Curve? curve, ref float offset)
    {
        var value = Shaped(curve);
        var move = value - offset;
        offset = value;
        Node.LocalPosition += axis * move;
        return move;
    }
}
