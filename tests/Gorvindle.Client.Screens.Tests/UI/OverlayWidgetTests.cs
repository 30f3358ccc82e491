/*
 * Checks how full-screen overlays pass on or hold back touches meant for what lies beneath. Each
 * test puts its targets on the shared canvas first and the overlay last, then taps or drags
 * through the player. Clicks and drag starts are written to one list, so its content shows who
 * received the touch and in what order.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class OverlayWidgetTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly Node _canvas = new("Canvas") { Size = Screen.Size };
    private readonly List<string> _heard = [];

    public OverlayWidgetTests() => _canvas.Add<Canvas>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AMaskTakesTapsEverywhereButInsideItsHole()
    {
        var button = Beneath("Go");
        var mask = Overlay();
        var hole = new Node("Hole", mask.Node) { Size = new(100, 100), Position = new(0, 0) };
        mask.Node.Add(new maskClickRect { clickRect = hole });

        _player.Tap(Vector2.Zero);
        _player.Tap(new Vector2(200, 0));
        Assert.Equal(["Go clicked"], _heard);
        // The list shows only that the button did not hear the second tap; the hit test shows that
        // the mask took it.
        Assert.Same(mask.Node, HitTest.Top(new(200, 0)));
        Assert.NotNull(button);
    }

    [Fact]
    public void AnOverlayPassesATapToTheMarkedObjectBeneathIt()
    {
        Beneath("Go");
        Beneath("Skip_btn");
        var over = Overlay().Node.Add<clickOver>();

        _player.Tap(Vector2.Zero);
        Assert.Equal(["Skip_btn clicked"], _heard);
        // canClick and canClickName are static, so overlays share them, while hasPassedEvent
        // belongs to the one overlay.
        Assert.True(clickOver.canClick);

        clickOver.canClickName = "Go";
        _player.Tap(Vector2.Zero);
        Assert.Equal(["Skip_btn clicked", "Go clicked"], _heard);

        clickOver.canClickName = "Nothing";
        _player.Tap(Vector2.Zero);
        // A name that matches nothing beneath passes no tap and turns canClick off again, so the
        // earlier success does not linger.
        Assert.False(clickOver.canClick);
        Assert.False(over.hasPassedEvent);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void ADragIsPassedOnlyWhenTheOverlayAllowsAMovedPointer(int isDrag, bool passed)
    {
        var target = new Node("Pad", _canvas) { Size = new(600, 600) }.Add(new DragProbe(_heard));
        Overlay().Node.Add(new clickOver { isDrag = isDrag });

        _player.Drag(Vector2.Zero, new(200, 0));
        Assert.Equal(passed, _heard.Contains("drag start"));
        Assert.NotNull(target);
    }

    [Fact]
    public void ADragStartMarksWhatLiesBeneathAndALaterOverlayLooksOnlyPastIt()
    {
        Beneath("Go");
        var pad = new Node("Pad", _canvas) { Size = new(600, 600) }.Add(new DragProbe(_heard));
        var over = Overlay().Node.Add(new clickOver { isDrag = 0 });

        _player.Drag(Vector2.Zero, new(200, 0));
        // With 0 the drag is not passed on, but the object beneath is still remembered for the
        // later look.
        Assert.Same(pad.Node, over.dragObj);
        Assert.DoesNotContain("drag start", _heard);

        // From 2 on the overlay looks at the marked object's place, past it, and passes nothing itself.
        over.isDrag = 2;
        // This spot lies outside the 600-wide pad, yet canClick turns true, because the pad's
        // place counts and not the finger's.
        _player.Tap(new Vector2(400, 800));
        Assert.True(clickOver.canClick);
        Assert.Empty(_heard);

        // Once the remembered object is destroyed there is no place left to look at, so the same
        // tap finds nothing.
        pad.Node.Destroy();
        _player.Tap(new Vector2(400, 800));
        Assert.False(clickOver.canClick);
        Assert.False(over.hasPassedEvent);
    }

    private Button Beneath(string name)
    {
        var button = new Node(name, _canvas) { Size = new(300, 300) }.Add<Button>();
        button.Clicked += () => _heard.Add($"{name} clicked");
        return button;
    }

    /// <summary>
    /// Must be called after the targets are made: a later child of the canvas lies above the
    /// earlier ones.
    /// </summary>
    private Image Overlay() =>
        new Node("Overlay", _canvas) { Size = Screen.Size }.Add(new Image { BlocksPointer = true });

    /// <summary>
    /// Notes only the start of a drag; the moves that follow are required by the interface but tell
    /// the tests nothing.
    /// </summary>
    private sealed class DragProbe(List<string> heard) : Component, IDragHandler
    {
        public void OnDragStart(PointerEvent pointer) => heard.Add("drag start");

        public void OnDrag(PointerEvent pointer)
        {
        }
    }
}
