/*
 * Holds the portrait rows in four lists, which Sheets returns in order with the inherited m_sheet1
 * first; a further list would have to be added there too.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The table of player portraits, in four sheets.</summary>
public sealed class Head : Table<HeadInfo>
{
    public List<HeadInfo> m_sheet2 { get; init; } = [];

    public List<HeadInfo> m_sheet3 { get; init; } = [];

    public List<HeadInfo> m_sheet4 { get; init; } = [];

    public override IEnumerable<List<HeadInfo>> Sheets() => [m_sheet1, m_sheet2, m_sheet3, m_sheet4];
}

/// <summary>One portrait, and how it is unlocked.</summary>
public sealed class HeadInfo : TableRow<Head, HeadInfo>
{
    /// <summary>
    /// Text fields default to empty and not null, so a row that leaves one out can still be read.
    /// </summary>
    public string m_type { get; init; } = "";

    public int m_Price { get; init; }

    public string m_Icon { get; init; } = "";

    public string m_template { get; init; } = "";

    public bool m_Islock { get; init; }

    public int m_CanAdGet { get; init; }

    public int m_lock { get; init; }
}
