namespace Gorvindle.Client.UI;

/// <summary>Scrolls its node to the left for ever, jumping back after each loop's distance.</summary>
public sealed class MoveLoop : Component
{
    private float m_TmpDistanc;
    private float m_baseX;

    public float m_LoopDistan { get; set; } = 100;

    public float m_Speed { get; set; } = 20;

    protected override void WhenStarted() => m_baseX = Node.LocalPosition.X;

    protected override void EachFrame()
    {
        m_TmpDistanc += m_Speed * Time.Delta;
        if (m_TmpDistanc > m_LoopDistan)
        {
            m_TmpDistanc -= m_LoopDistan;
        }

        Node.LocalPosition = Node.LocalPosition with { X = m_baseX - m_TmpDistanc };
    }
}
