namespace Gorvindle.Client.Invite;

/// <summary>A row of the overall rank of invite earnings, which awards nothing.</summary>
public sealed class MainRankItem : RankRow
{
    protected override void Refresh(bool isReused) => ShowCommon(RankRowText.WholeScoreText(_data!.score));
}
