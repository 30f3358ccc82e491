namespace Gorvindle.Client.UI;

/// <summary>Moves its node a distance in a straight line when it starts, and again on request.</summary>
public sealed class MoveWard : Component
{
    private float m_TmpDistanc;

    public WardType m_ward { get; set; }

    public float m_distance { get; set; }

    public float m_speed { get; set; }

    /// <summary>Goes the whole distance again from where the node is now.</summary>
    public void ReSet() => m_TmpDistanc = m_distance;

    protected override void WhenStarted() => ReSet();

    protected override void EachFrame()
    {
        if (m_TmpDistanc > 0)
        {
            Node.Travel(m_ward, m_speed, ref m_TmpDistanc);
        }
    }
}
