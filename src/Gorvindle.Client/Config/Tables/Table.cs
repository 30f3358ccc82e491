namespace Gorvindle.Client.Config;

/// <summary>A table asset. One with more sheets adds a list for each and overrides <see cref="Sheets"/>.</summary>
public abstract class Table<TRow>
{
    public List<TRow> m_sheet1 { get; init; } = [];

    public virtual IEnumerable<List<TRow>> Sheets() => [m_sheet1];
}
