/*
 * Checks how nodes are placed, reparented and cloned. The layout tests compare world rectangles
 * and positions worked out by hand, with y pointing up and a rectangle given by its lower left
 * corner and size. The clone tests use Row and BuildRow, whose lists and click handlers point both
 * inside and outside the cloned tree.
 */
namespace Gorvindle.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly Driver _driver = Driver.StartEmpty();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        var card = _driver.Canvas.Child("card").Sized(400, 200);
        var corner = card.Child("corner").Sized(40, 40).Pinned(Align.TopRight, -10, -10);
        var lining = card.Child("lining").Stretched(new Insets(10, 20, 30, 40));
        // The card spans -200 to 200 and -100 to 100. Ten in from its top right corner puts the
        // far edges at 190 and 90, less the size of 40.
        Assert.Equal(new Rect(150, 50, 40, 40), corner.WorldRect);

        card.Sized(600, 300).At(100, 0);
        Assert.Equal(new Rect(350, 100, 40, 40), corner.WorldRect);
        // Insets run left, top, right, bottom: the width is 600 - 10 - 30, and the lower edge is
        // -150 + 40.
        Assert.Equal(new Rect(-190, -110, 560, 240), lining.WorldRect);
    }

    [Theory]
    [InlineData(true, 30, 0, 1)]
    [InlineData(false, 100, 60, 2)]
    public void ReparentingKeepsEitherPlacement(bool keepWorld, float x, float y, float scale)
    {
        // Without keepWorld, the local (30, 0) is doubled and turned by 90 degrees, which adds 60
        // upwards to the parent's (100, 0).
        var node = new Node("node").At(30, 0);
        node.SetParent(new Node("parent").At(100, 0).Turned(90).Scaled(2), keepWorld);

        Assert.True(Vector2.Distance(new Vector2(x, y), node.Position) < 0.001f, node.Position.ToString());
        Assert.Equal(new Vector2(scale), node.WorldScale);
        Assert.Throws<InvalidOperationException>(() => node.Parent!.SetParent(node));
    }

    [Fact]
    public void AParentScaledToZeroGivesNoNaN()
    {
        var parent = new Node("parent").Scaled(0);
        var node = new Node("node").At(30, 0);
        // A scale of zero cannot be inverted, so no local placement matches the world one. The
        // node falls back to a plain local placement, seen once the parent has a size again.
        node.SetParent(parent, keepWorldPlacement: true);
        node.Position = new Vector2(5, 5);

        parent.Scaled(1);
        Assert.Equal(Matrix3x2.Identity, node.LocalToWorld);
    }

    [Fact]
    public void ACloneRefersToItselfWhereTheOriginalDid()
    {
        var outsider = new Node("outsider");
        var outerClicks = 0;
        var original = new Template("row", root => BuildRow(root, outsider)).Instantiate(_driver.Canvas).Require<Row>();
        original.Node.Require<Button>().Clicked += () => outerClicks++;

        var copy = original.Node.Clone(_driver.Canvas).At(0, 300).Require<Row>();
        _driver.Tap(copy);

        Assert.Equal([copy.Node.Children[0], outsider], copy.Parts);
        // The method handler adds 1 and the lambda 10. The original's 0 shows that both the
        // delegate's target and the captured row were replaced.
        Assert.Equal((0, 11), (original.Clicks, copy.Clicks));
        Assert.Same(copy.Parts[0], copy.SeenWhenWoken);
    }

    [Fact]
    public void ANodeCanBeClonedIntoItself()
    {
        var node = new Node("node");
        node.Child("child");

        // The count covers the clone and its child only, so the clone did not copy itself.
        Assert.Equal(2, node.Clone(node).Subtree().Count);
    }

    private static void BuildRow(Node root, Node outsider)
    {
        var row = root.Sized(200, 100).Add(new Row { Parts = [root.Child("part"), outsider] });
        var button = root.Add<Button>();
        button.Clicked += row.Click;
        button.Clicked += () => row.Clicks += 10;
    }

    private sealed class Row : Component
    {
        public List<Node> Parts { get; init; } = [];

        public int Clicks { get; set; }

        public Node? SeenWhenWoken { get; private set; }

        public void Click() => Clicks++;

        protected override void WhenWoken() => SeenWhenWoken = Parts[0];
    }
}
