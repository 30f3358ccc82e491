using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>Shows its node and moves it between two world points, paced by a curve that may overshoot.</summary>
public sealed class CurveMove : CurvePlayer
{
    private bool isShow;

    public Curve? m_curve { get; set; }

    public Vector2 form { get; set; }

    public Vector2 to { get; set; } = Vector2.One;

    /// <summary>A positive <paramref name="hideTime"/> hides the node after that many seconds.</summary>
    public void OnPlay(Vector2 form, Vector2 to, Curve? curve, float duration, float hideTime = 0)
    {
        (this.form, this.to, m_curve, m_curr, isShow) = (form, to, curve, 0, true);
        Run(Step, duration);
        if (hideTime > 0)
        {
            DelayFunction.Static_RunFunctionForSeconds(() => Node.Active = false, Node, hideTime);
        }
    }

    private void Step()
    {
        if (Advance())
        {
            End(Step);
        }

        Node.Position = form + (to - form) * Shaped(m_curve);
        if (isShow)
        {
            isShow = false;
            Node.Active = true;
        }
    }
}
