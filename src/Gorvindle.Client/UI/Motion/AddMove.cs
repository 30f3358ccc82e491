namespace Gorvindle.Client.UI;

/// <summary>Moves its node a distance in a straight line.</summary>
public sealed class AddMove : OneShotMotion
{
    private float m_TmpDistanc;

    public WardType m_ward { get; set; }

    public float m_distance { get; set; } = 100;

    public float m_speed { get; set; } = 10;

    public static void Play(Node go, WardType ward, float distance, float time) =>
        go.Add<AddMove>().OnPlayByTime(ward, distance, time);

    /// <summary>A time of 0 does nothing.</summary>
    public void OnPlayByTime(WardType ward, float distance, float time)
    {
        if (time != 0)
        {
            OnPlay(ward, distance, distance / time);
        }
    }

    /// <summary>A negative distance goes the opposite way.</summary>
    public void OnPlay(WardType ward, float distance, float speed)
    {
        m_ward = distance < 0 ? ward.Opposite() : ward;
        m_TmpDistanc = m_distance = Math.Abs(distance);
        m_speed = Math.Abs(speed);
        Begin(m_distance > 0);
    }

    protected override bool Step() => Node.Travel(m_ward, m_speed, ref m_TmpDistanc);
}
