namespace Gorvindle.Client.Tests.Journeys;

/// <summary>A new player's first five minutes are spent mostly on the board, not on panels that open by themselves.</summary>
public sealed class FirstMinutesTests(ITestOutputHelper output)
{
    private static readonly TimeSpan FiveMinutes = TimeSpan.FromMinutes(5);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerPlaysMoreThanAllElseAndEachActivityInterruptsOnceAtMost(bool takesMoney)
    {
        var minutes = Player.PlayFirstMinutes(FiveMinutes, takesMoney);
        output.WriteLine(minutes.ToString());

        Assert.True(minutes.InPlay > minutes.InPanels + minutes.InVideos, $"{minutes}");
        Assert.True(minutes.StagesWon >= 8, $"{minutes}");
        Assert.Equal(takesMoney, minutes.Popups.Exists(popup => popup is { Panel: PanelDefined.TxOK, ByItself: false }));

        // The ladder comes up once for each rung that the player has met; every other activity once at most.
        var interruptions = minutes.Interruptions;
        var others = interruptions.Where(popup => popup.Panel != PanelDefined.RedBagBalancePanel).ToList();
        Assert.True(others.Count == others.DistinctBy(popup => popup.Panel).Count(), $"{minutes}");

        // The first red bag, the wheel and the invite panel greet the player; the hourly draw, the surprise box and
        // the ladder follow the first bags. Nothing else comes before the player has played a while.
        Assert.True(interruptions.Count(popup => popup.Stage < 5) <= 6, $"{minutes}");
        Assert.DoesNotContain(interruptions, popup => popup.Stage < 5
            && popup.Panel is PanelDefined.SignInPanel or PanelDefined.PushInternal);
    }
}
