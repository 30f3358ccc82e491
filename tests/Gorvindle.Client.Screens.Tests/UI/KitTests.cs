/*
 * Checks the building blocks of the interface on an empty game: buttons, dialogs, the play-money
 * line and cloned pages. The pieces are built on a sheet of the player's canvas, then tapped or
 * measured in world coordinates. Layout figures from Theme are in sheet units and need scaling by
 * SheetScale before they can be compared with those.
 */
using Gorvindle.Client.UI;

namespace Gorvindle.Client.Tests;

public class KitTests
{
    [Fact]
    public void AButtonSinksWhenPressedAndTurnsGreyWhenSwitchedOff()
    {
        using var player = Player.StartEmpty();
        var button = player.Canvas.Sheet().MainButton("Go", () => { });
        player.Step();
        var (resting, outline) = (button.Face.Content.Position.Y, button.Face.Caption!.Outline);

        // Without the release the pointer stays down, so the pressed position can be read.
        player.Drag(default, default, release: false);
        Assert.True(button.Face.Content.Position.Y < resting);

        player.Release(default);
        button.Interactable = false;
        player.Step();
        Assert.Equal(resting, button.Face.Content.Position.Y);
        Assert.NotEqual(outline, button.Face.Caption!.Outline);
    }

    [Fact]
    public void ADialogKeepsThePointerFromTheScreenUntilItIsClosed()
    {
        using var player = Player.StartEmpty();
        var taps = 0;
        var behind = player.Canvas.Sheet().MainButton("Go", () => taps++).At(0, -560);
        var sheet = player.Canvas.Sheet();
        sheet.Backdrop();
        sheet.Dialog("Title", 400, sheet.Destroy);

        // The button lies well below the 400-high dialog, so it is the backdrop that has to stop
        // this tap.
        player.Tap(behind.Node.Position);
        Assert.Equal(0, taps);

        player.Tap("Close");
        player.Tap(behind);
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(600, 0, 0, false)] // Short: it hangs under the card where the card stands, over the ball count.
    [InlineData(800, 0, -76, false)] // It would hang over the props: the card goes down for it to hang under them.
    [InlineData(1110, 10, 33, false)] // Tall: the card rises just enough for the line to clear the bar.
    [InlineData(1140, 20, 20, true)] // Too tall to rise so far: the line goes into the card's foot.
    public void ThePlayMoneyLineStaysClearOfTheStageScreensBars(float height, float y, float shownY, bool inFoot)
    {
        using var player = Player.StartEmpty();
        var card = player.Canvas.Sheet().Dialog("Title", height, null).At(0, y);
        // Adding the note may move the card, so the card's position is read only after this.
        var line = card.PlayMoneyNote().Node.WorldRect;
        // Turns a height above the screen's foot from sheet units into a world Y.
        float Reach(float sheetUnits) => Screen.Bounds.Y + (sheetUnits * Theme.SheetScale);

        Assert.Equal(shownY, card.AnchoredPosition.Y);
        // Hanging under the card puts the line's lower edge below the card's; inside the foot it
        // lies above it.
        Assert.Equal(inFoot, line.Y > card.WorldRect.Y);
        Assert.True(line.Y >= Reach(Theme.BottomBarReach), $"The line's foot {line.Y} lies under the bar's top.");
        // Outside the foot, the line must be wholly above the prop bar or wholly below it.
        Assert.True(
            inFoot || line.Y >= Reach(Theme.PropBarReach) || line.Top <= Reach(Theme.PropBarFoot),
            $"The line from {line.Y} to {line.Top} lies over the props.");
        // The ribbon is allowed 42 sheet units above the card's top edge.
        Assert.True(card.WorldRect.Top + (42 * Theme.SheetScale) <= Screen.Bounds.Top, "The ribbon rises off the sheet.");
    }

    [Fact]
    public void ClonedPiecesAreIndependentOfTheirOriginals()
    {
        using var player = Player.StartEmpty();
        var page = player.Canvas.Sheet();
        var tabs = page.Tabs(["A", "B"], null);
        var bar = page.ProgressBar(1).At(0, 200);
        var copy = page.Clone(player.Canvas);

        // NaN must empty the copy's bar, not break its layout.
        copy.GetInTree<ProgressBar>()!.Value = float.NaN;
        player.Tap(copy.Find("Tabs/Tab1")!);

        Assert.Equal((0, 1), (tabs.Selected, copy.GetInTree<TabBar>()!.Selected));
        // The original still stands at 1, so its filling is as large as the bar itself.
        Assert.Equal(bar.Node.Size, bar.Filling.Node.Size);
        Assert.False(copy.GetInTree<ProgressBar>()!.Filling.Node.Active);
    }
}
