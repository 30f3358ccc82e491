namespace Gorvindle.Client.Invite;

/// <summary>
/// A row of a day rank, today's or yesterday's, and the player's own row above today's: besides what every rank row
/// shows, the award of the rank's range and, on the player's own row, the red point of an unclaimed rank reward.
/// </summary>
public sealed class DayRankItem : RankRow
{
    /// <summary>The award of the rank's range; empty when no range covers the rank.</summary>
    public Label Award { get; set; } = null!;

    /// <summary>Only the player's own row has one. Once hidden it stays hidden until the row is built again.</summary>
    public Node? RedPoint { get; set; }

    public RankAwards? _awardsInfo { get; private set; }

    /// <summary>Whether the row has shown another record before this one, as the pooled rows of a list do.</summary>
    public bool _isNeedUpdate { get; private set; }

    protected override void Refresh(bool isReused)
    {
        var data = _data!;
        _isNeedUpdate |= isReused;
        ShowCommon(RankRowText.ScoreText(data.score));

        _awardsInfo = RankRowText.AwardFor(CorvaneSDK.Rank?.AwardsInfo, data.rank);
        CommFun.SetLabel(Award, RankRowText.AwardName(_awardsInfo));

        if (RedPoint is { Active: true } point)
        {
            point.Active = RankRowText.HasUnclaimed(CorvaneSDK.Rank?.MyRankRewards);
        }
    }
}
