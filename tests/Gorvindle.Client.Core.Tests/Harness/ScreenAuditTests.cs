namespace Gorvindle.Client.Tests;

public class ScreenAuditTests
{
    [Theory]
    [InlineData("far too long for its box", 40, 0, "clipped")]
    [InlineData("edge", 40, 530, "clipped")]
    [InlineData("tiny", 20, 0, "too small")]
    [InlineData("🦖", 40, 0, "missing glyph U+1F996")]
    public void FindsBadText(string text, float size, float x, string fault)
    {
        using var player = Player.StartEmpty();
        player.Canvas.Child("Text").Sized(200, 50).At(x, 0).Add(new Label { Text = text, FontSize = size });

        Assert.Contains(fault, Assert.Single(ScreenAudit.FindFaults()));
    }

    [Fact]
    public void FindsMissingPicturesAndDeadButtons()
    {
        using var player = Player.StartEmpty();
        player.Canvas.Child("Icon").Add(new Image { Picture = Picture.Asset("art/nothing") }).Node.Add<Button>();

        Assert.Collection(
            ScreenAudit.FindFaults(),
            fault => Assert.Contains("art/nothing", fault),
            fault => Assert.Contains("no handler", fault));
    }

    [Theory]
    [InlineData("over the ribbon", 0, 390, true)]
    [InlineData("over a line of the card", 0, 190, true)]
    [InlineData("beside the ribbon, on the card's corner", -310, 390, false)]
    [InlineData("on the card, over a line that the card hides", 0, 100, false)]
    public void FindsAWidgetOverAnother(string _, float x, float y, bool lies)
    {
        using var player = Player.StartEmpty();
        var sheet = player.Canvas.Child("Layer").Sheet();
        sheet.Note("Under the card", 300).At(0, 100);
        var card = sheet.Dialog("Title", 400, null).At(0, 200);
        card.Body("A line of the card", 300).At(0, -10);
        sheet.SmallButton("Go", () => { }).At(x, y);

        var faults = ScreenAudit.FindFaults();
        Assert.Equal(lies, faults.Any(fault => fault.Contains(" lies over ", StringComparison.Ordinal)));
    }

    [Fact]
    public void LetsTheBadgeOfARowLieOverItsButton()
    {
        using var player = Player.StartEmpty();
        var row = player.Canvas.Child("Layer").Sheet().Tile(500, 100).Named("Row");
        row.SmallButton("Buy", () => { }).Pinned(Align.Right, -14, 0);
        row.Badge("3").Node.Parent!.Pinned(Align.Right, -6, 36);

        Assert.Empty(ScreenAudit.FindFaults());
    }

    /// <summary>Where an outside check saw one widget of a screen over another that was meant to be seen.</summary>
    [Theory]
    [InlineData("RoulettePanel")] // Its balances over the top bar's counters and the wallet button.
    [InlineData("ShopNewPanel")] // Its balances over the top bar, its shaking bag by its ribbon.
    [InlineData("ShopPanel")] // Its balance over the top bar.
    [InlineData("RedBagBalancePanel-bag")] // The play-money line twice, and over the prop buttons.
    [InlineData("CloseRedBagPanel")] // The play-money line over the prop buttons.
    public void NothingLiesOverWhatIsMeantToBeSeen(string name)
    {
        foreach (var tongue in (Tongue[])[Tongue.Chinese, Tongue.English])
        {
            Assert.Empty(ShotList.All.Single(shot => shot.Name == name).Take(tongue));
        }
    }

    [Fact]
    public void AnUnexpectedErrorFailsTheRun()
    {
        var player = Player.StartEmpty();
        Log.Error("surprise");

        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(player.Dispose).Message);
    }
}
