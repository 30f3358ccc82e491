namespace Gorvindle.Client.Invite;

/// <summary>
/// The panel of yesterday's day rank, with the award of each rank from the current award table. Its opener hands it
/// the rank store's rows of yesterday with <see cref="SetData"/>.
/// </summary>
public sealed class YestodayRewardCompt : Panel
{
    /// <summary>The row template, which carries <see cref="DayRankItem"/>, and the list.</summary>
    public ApprenticeToggleObj? toggleObjs { get; set; }

    /// <summary>What the list shows while it has no rows.</summary>
    public Node emptyState { get; set; } = null!;

    public List<RankItemData>? _data { get; private set; }

    /// <summary>An empty or missing list keeps the rows that are shown.</summary>
    public void SetData(List<RankItemData>? data)
    {
        _data = data;
        RankPanelRows.Rebuild(toggleObjs, data, (row, record) => row.Require<DayRankItem>().Init(record));
        emptyState.Active = !RankPanelRows.HasRows(toggleObjs);
    }

    protected override void onInit() => emptyState.Active = !RankPanelRows.HasRows(toggleObjs);
}
