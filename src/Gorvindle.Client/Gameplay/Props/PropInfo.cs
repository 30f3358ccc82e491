namespace Gorvindle.Client.Gameplay;

/// <summary>The table of props.</summary>
public sealed class PropInfo : Table<PropInfoInfo>;

/// <summary>A prop's words, its price in gold and its pack size; the id is its <see cref="ePropType"/>.</summary>
public sealed class PropInfoInfo : TableRow<PropInfo, PropInfoInfo>
{
    public string m_name { get; init; } = "";

    public string m_des { get; init; } = "";

    public string m_nameEn { get; init; } = "";

    public string m_desEn { get; init; } = "";

    /// <summary>How many one purchase or one video gives.</summary>
    public int m_buyNum { get; init; }

    public int m_price { get; init; }

    /// <summary>How many a new player has.</summary>
    public int m_startNum { get; init; }

    public string ShownName => Locale.Pick(m_name, m_nameEn);

    public string ShownDescription => Locale.Pick(m_des, m_desEn);
}
