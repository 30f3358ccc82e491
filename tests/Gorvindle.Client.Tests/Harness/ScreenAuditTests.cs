/*
 * Puts faulty content on the canvas of an empty game and checks that ScreenAudit reports it, and
 * that a logged error makes disposing the player throw.
 */
namespace Gorvindle.Client.Tests;

public class ScreenAuditTests
{
    /// <summary>
    /// "edge" is short enough for its 200 wide box, so it is its position at 530 that gets it
    /// clipped.
    /// </summary>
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
        // Picture and button sit on the same node, so one node yields two faults, the picture's
        // first.
        player.Canvas.Child("Icon").Add(new Image { Picture = Picture.Asset("art/nothing") }).Node.Add<Button>();

        Assert.Collection(
            ScreenAudit.FindFaults(),
            fault => Assert.Contains("art/nothing", fault),
            fault => Assert.Contains("no handler", fault));
    }

    [Fact]
    public void AnUnexpectedErrorFailsTheRun()
    {
        // There is no using here, because disposing is the very call that must throw.
        var player = Player.StartEmpty();
        Log.Error("surprise");

        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(player.Dispose).Message);
    }
}
