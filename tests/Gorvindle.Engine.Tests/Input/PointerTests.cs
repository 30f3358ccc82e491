namespace Gorvindle.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly List<string> _clicks = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheTopmostHitTakesTheClickAndBubblesIt()
    {
        AddButton("under");
        var over = AddButton("over");
        over.Node.Child("face").Stretched().Add(new Image { BlocksPointer = true });
        _player.Canvas.Child("decoration").Stretched().Add<Image>();
        _player.Tap(Vector2.Zero);

        _player.Canvas.Child("mask").Stretched().Add(new Image { Color = Color.Clear, BlocksPointer = true });
        _player.Tap(Vector2.Zero);

        Assert.Equal(["over"], _clicks);
    }

    [Fact]
    public void ClicksShorterThanAFrameCountButAReleaseElsewhereDoesNot()
    {
        AddButton("button");
        foreach (var end in new[] { Vector2.Zero, new Vector2(400), Vector2.One })
        {
            _player.World.Input.Press(Vector2.Zero);
            _player.World.Input.Release(end);
        }

        _player.Step();

        Assert.Equal(2, _clicks.Count);
    }

    [Fact]
    public void DraggingAListCancelsItsButton()
    {
        var list = ScrollView.AddTo(_player.Canvas.Child("list").Sized(600, 600));
        var button = AddButton("row", list.Content.Sized(600, 2000)).Stretched();

        _player.Drag(Vector2.Zero, new Vector2(0, 5));
        _player.Drag(Vector2.Zero, new Vector2(0, 100), release: false);
        Assert.False(button.IsPressed);
        _player.Release(new Vector2(0, 100));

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
        var holder = _player.Canvas.Child("holder").Sized(state == "clipped" ? 20 : 200, 200);
        holder.Add<Clipper>();
        holder.Add(new CanvasGroup
        {
            Interactable = state != "not interactable",
            BlocksPointer = state != "not blocking",
        });
        AddButton("over", holder.Scaled(state == "scaled to 0" ? 0 : 1));

        _player.Tap(new Vector2(50, 0));

        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    [Fact]
    public void AListThatShrinksAwayMidDragKeepsAFinitePosition()
    {
        var list = ScrollView.AddTo(_player.Canvas.Child("list").Sized(600, 600));
        list.Content.Sized(600, 2000);
        _player.Drag(Vector2.Zero, new Vector2(0, 100), release: false);

        list.Scaled(0);
        _player.Release(new Vector2(0, 200));
        _player.Wait(2);

        Assert.InRange(list.Offset, 0, list.MaxOffset);
    }

    [Fact]
    public void ATargetDestroyedMidPressClicksNothing()
    {
        AddButton("under");
        var over = AddButton("over");
        _player.World.Input.Press(Vector2.Zero);
        over.Node.Destroy();
        _player.Step();
        _player.Release(Vector2.Zero);
        Assert.Empty(_clicks);

        _player.Tap(Vector2.Zero);
        Assert.Equal(["under"], _clicks);
    }

    private Button AddButton(string name, Node? parent = null)
    {
        var button = (parent ?? _player.Canvas).Child(name).Sized(200, 200).Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
