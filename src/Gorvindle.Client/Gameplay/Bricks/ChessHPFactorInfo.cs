namespace Gorvindle.Client.Gameplay;

/// <summary>The factor that scales a brick whose recorded hit points lie within a range.</summary>
public sealed class ChessHPFactorInfo
{
    public const int FieldCount = 4;

    public ChessHPFactorInfo(string text)
    {
        var fields = new RecordFields(text);
        m_Id = fields.Int(0);
        m_minHp = fields.Int(1);
        m_maxHp = fields.Int(2);
        m_factor = fields.Real(3);
    }

    public int m_Id { get; }

    public int m_minHp { get; }

    public int m_maxHp { get; }

    public float m_factor { get; }
}
