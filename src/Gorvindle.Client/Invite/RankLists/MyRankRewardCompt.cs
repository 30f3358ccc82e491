namespace Gorvindle.Client.Invite;

/// <summary>
/// The panel of the player's rank rewards, claimed ones too, each with its claim button. Its opener hands it the rank
/// store's list with <see cref="SetData"/>.
/// </summary>
public sealed class MyRankRewardCompt : Panel
{
    /// <summary>The row template, which carries <see cref="MyRankRewardItem"/>, and the list.</summary>
    public ApprenticeToggleObj? toggleObjs { get; set; }

    /// <summary>What the list shows while it has no rows.</summary>
    public Node emptyState { get; set; } = null!;

    public List<RankRewardData>? _data { get; private set; }

    /// <summary>An empty or missing list keeps the rows that are shown.</summary>
    public void SetData(List<RankRewardData>? data)
    {
        _data = data;
        RankPanelRows.Rebuild(toggleObjs, data, (row, reward) => row.Require<MyRankRewardItem>().Init(reward));
        emptyState.Active = !RankPanelRows.HasRows(toggleObjs);
    }

    protected override void onInit() => emptyState.Active = !RankPanelRows.HasRows(toggleObjs);
}
