/*
 * Checks the piggy bank's two pieces of pure arithmetic without starting a game: PiggyTier reads a
 * table row and computes how full the tier is, and PiggyPrompts picks the line to show from the
 * day's counts.
 */
namespace Gorvindle.Client.Tests.Activities;

public sealed class PiggyTierTests
{
    /// <summary>
    /// Videos fill the base percent first and the balance fills the remainder. With a base of 60,
    /// 10 of 10 videos and 50 of 100 fen give 60 + 20 = 80. Excess is capped, negative videos count
    /// as 0, and a target of 0 is already reached.
    /// </summary>
    [Theory]
    [InlineData("0,100,a,b,60,10", 5, 0, 30, false)]
    [InlineData("0,100,a,b,60,10", 10, 50, 80, false)]
    [InlineData("0,100,a,b,60,10", 10, 99, 99, false)]
    [InlineData("0,100,a,b,60,10", 10, 100, 100, true)]
    [InlineData("0,100,a,b,60,10", 12, 300, 100, true)]
    [InlineData("0,100,a,b,60,10", -4, 300, 0, false)]
    [InlineData("0,150,a,b,40,3", 3, 50, 60, false)] // a share of one third, which floats would round down to 59
    [InlineData("0,100,a,b,50,2.5", 2, 0, 40, false)]
    [InlineData("0,100,a,b,100,0", 0, 0, 100, true)]
    public void VideosReachTheBaseAndTheBalanceInWholeFenFillsTheRest(
        string row, int videos, int balanceFen, int percent, bool isFull)
    {
        var fill = PiggyTier.Read(row.Split(','))!.FillWith(videos, balanceFen);
        Assert.Equal((percent, isFull), (fill.Percent, fill.IsFull));
        // The bar is not cut down to a whole percent, so it may lie up to one percent above the
        // number shown.
        Assert.InRange(fill.Bar, percent / 100f, (percent + 1) / 100f);
    }

    [Theory]
    [InlineData("0,30,a,b,60", null)]
    [InlineData("0,0,a,b,60,3", null)]
    [InlineData("0,abc,a,b,60,3", null)]
    [InlineData("2,30,a,b,60,3", "2 30 a b 60 3 -")]
    [InlineData("1,30,a,b,60,3,50", "1 30 a b 60 3 50")]
    public void ARowNeedsSixCellsAndAPositiveAmount(string row, string? read) =>
        Assert.Equal(read, PiggyTier.Read(row.Split(',')) is { } tier
            ? $"{tier.Key} {tier.Fen} {tier.ActId} {tier.RewardId} {tier.BasePercent} {tier.VideoTarget} "
                + $"{tier.ShownFrom?.ToString() ?? "-"}"
            : null);

    [Theory]
    [InlineData(12, 0, 0, "few clicks")]
    [InlineData(12, 1, 0, "first")] // a rate of 8.3 is not below 5
    [InlineData(3, 0, 0, "first")]
    [InlineData(3, 0, 1, "second")]
    [InlineData(3, 0, 5, "second")] // the lines run out: the last one again
    public void ThePromptIsTheFirstRowThatTodaysCountsMatch(int shows, int clicks, int prompted, string text)
    {
        // The negative row wants ten shows and a click rate below 5%, the row with one cell is
        // skipped, and the zero row matches any counts. Its text holds one line per prompt.
        string[][] rows = [["-10", "5", "few clicks"], ["7"], ["0", "0", "first\nsecond"]];
        Assert.Equal(text, PiggyPrompts.Choose(rows, shows, clicks, prompted));
    }

    /// <summary>
    /// Six shows are enough for this row, but no clicks make a rate of 0, which does not reach 10.
    /// </summary>
    [Fact]
    public void WithoutAZeroRowSomeCountsMatchNothing() =>
        Assert.Null(PiggyPrompts.Choose([["5", "10", "many clicks"]], shows: 6, clicks: 0, promptsToday: 0));
}
