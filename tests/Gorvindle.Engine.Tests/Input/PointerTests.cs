/*
 * Presses, drags and releases at canvas positions and checks which button is clicked. Each button
 * made by AddButton writes its name to a shared list when clicked, so that list shows who was
 * reached, how often and in which order. Buttons lie over the canvas centre, and later siblings
 * lie above earlier ones.
 */
namespace Gorvindle.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Driver _driver = Driver.StartEmpty();
    private readonly List<string> _clicks = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheTopmostHitTakesTheClickAndBubblesIt()
    {
        AddButton("under");
        var over = AddButton("over");
        // The face blocks the pointer but is no button, so its click must bubble up to "over"; the
        // decoration above does not block and is passed through.
        over.Node.Child("face").Stretched().Add(new Image { BlocksPointer = true });
        _driver.Canvas.Child("decoration").Stretched().Add<Image>();
        _driver.Tap(Vector2.Zero);

        // Even a fully clear mask swallows the second tap, so the list still holds one click.
        _driver.Canvas.Child("mask").Stretched().Add(new Image { Color = Color.Clear, BlocksPointer = true });
        _driver.Tap(Vector2.Zero);

        Assert.Equal(["over"], _clicks);
    }

    [Fact]
    public void ClicksShorterThanAFrameCountButAReleaseElsewhereDoesNot()
    {
        AddButton("button");
        // All three presses and releases come before a single step. The release at (400, 400) is
        // outside the button, which reaches 100 from the centre, so two clicks remain.
        foreach (var end in new[] { Vector2.Zero, new Vector2(400), Vector2.One })
        {
            _driver.World.Input.Press(Vector2.Zero);
            _driver.World.Input.Release(end);
        }

        _driver.Step();

        Assert.Equal(2, _clicks.Count);
    }

    [Fact]
    public void DraggingAListCancelsItsButton()
    {
        var list = ScrollView.AddTo(_driver.Canvas.Child("list").Sized(600, 600));
        var button = AddButton("row", list.Content.Sized(600, 2000)).Stretched();

        // A move of 5 still counts as a click and gives the one entry expected below; a move of
        // 100 becomes a scroll and takes the press from the button.
        _driver.Drag(Vector2.Zero, new Vector2(0, 5));
        _driver.Drag(Vector2.Zero, new Vector2(0, 100), release: false);
        Assert.False(button.IsPressed);
        _driver.Release(new Vector2(0, 100));

        Assert.Single(_clicks);
    }

    [Theory]
    [InlineData("not interactable", null)]
    [InlineData("not blocking", "under")]
    [InlineData("clipped", "under")]
    [InlineData("scaled to 0", "under")]
    public void AnAncestorDecidesWhetherAButtonIsReached(string state, string? clicked)
    {
        AddButton("under");
        var holder = _driver.Canvas.Child("holder").Sized(state == "clipped" ? 20 : 200, 200);
        holder.Add<Clipper>();
        holder.Add(new CanvasGroup
        {
            Interactable = state != "not interactable",
            BlocksPointer = state != "not blocking",
        });
        AddButton("over", holder.Scaled(state == "scaled to 0" ? 0 : 1));

        // The point (50, 0) lies inside a 200 wide button but outside the clipped holder, which
        // reaches only 10 from the centre.
        _driver.Tap(new Vector2(50, 0));

        // A holder that is not interactable still blocks, so nothing is clicked and this gives
        // null; two clicks would throw.
        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    [Fact]
    public void AListThatShrinksAwayMidDragKeepsAFinitePosition()
    {
        var list = ScrollView.AddTo(_driver.Canvas.Child("list").Sized(600, 600));
        list.Content.Sized(600, 2000);
        _driver.Drag(Vector2.Zero, new Vector2(0, 100), release: false);

        list.Scaled(0);
        _driver.Release(new Vector2(0, 200));
        _driver.Wait(2);

        // An offset that is not a number fails here too, because it sorts below 0.
        Assert.InRange(list.Offset, 0, list.MaxOffset);
    }

    [Fact]
    public void ATargetDestroyedMidPressClicksNothing()
    {
        AddButton("under");
        var over = AddButton("over");
        _driver.World.Input.Press(Vector2.Zero);
        over.Node.Destroy();
        _driver.Step();
        // The press began on "over", so the release must not click "under", although that is now
        // the topmost button.
        _driver.Release(Vector2.Zero);
        Assert.Empty(_clicks);

        _driver.Tap(Vector2.Zero);
        Assert.Equal(["under"], _clicks);
    }

    private Button AddButton(string name, Node? parent = null)
    {
        var button = (parent ?? _driver.Canvas).Child(name).Sized(200, 200).Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
