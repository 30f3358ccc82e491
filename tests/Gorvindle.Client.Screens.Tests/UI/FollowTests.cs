/*
 * Checks how nodes are moved by other things: a card by a drag within its container, and followers
 * by the node they are tied to. Movement is passed on during a Step, so the tests change a
 * position, step the player once and then compare. Parents and sons find each other through a
 * shared PositionEvent value, and only when FindPositionSon is called.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class FollowTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ADraggedRectangleStaysInsideItsContainerAndStaysPutOffTheScreen()
    {
        var box = new Node("Box") { Size = new(400, 300), Pivot = new(0, 0), Position = new(-100, -100) };
        var card = new Node("Card", box) { Size = new(100, 50), Pivot = new(0.5f, 0.5f) };
        card.Position = Vector2.Zero;

        var arg = limitRect.setLimitArg(Screen.FromWorld(new(10, 5)), card, box);
        // The box spans -100 to 300 across and -100 to 200 upwards. Half the card's 100 by 50 is
        // taken off at each side, which leaves -50 to 250 and -75 to 175 for its centre.
        Assert.Equal((-50f, 250f, -75f, 175f), (arg.minX, arg.maxX, arg.minY, arg.maxY));

        limitRect.onDrag(Screen.FromWorld(new(60, 25)), arg);
        // The card keeps the grip it was taken by: from (10, 5) to (60, 25) is a move of (50, 20).
        Assert.Equal(new Vector2(50, 20), card.Position);
        limitRect.onDrag(Screen.FromWorld(new(500, -800)), arg);
        Assert.Equal(new Vector2(250, -75), card.Position);
        // A pointer left of the screen is ignored rather than clamped.
        limitRect.onDrag(new(-20, 5), arg);
        Assert.Equal(new Vector2(250, -75), card.Position);

        var blind = limitRect.setLimitArg(new(5000, 5), card, box);
        // A drag that begins off the screen yields zero limits and no offset.
        Assert.Equal((Vector2.Zero, 0f), (blind.offset, blind.maxX));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ASonJoinsTheFirstParentOrEveryParentAndMovesWithIt(bool isMul, int parents)
    {
        var son = Son("Son", isMul);
        var follower = son.Node.Child("Marker").Add<PositionFollow>();
        var pin = new Node("Pin");
        follower.m_sons.Add(pin);
        var (first, second) = (Parent("First"), Parent("Second"));
        _player.Step();
        first.FindPositionSon();
        second.FindPositionSon();
        // With isMul off the son stays with the first parent that looked for it, so the order of
        // the two calls above matters.
        Assert.Equal(parents, new[] { first, second }.Count(parent => parent.m_sons.Contains(son.Node)));

        first.Node.Position += new Vector2(30, -10);
        _player.Step();
        Assert.Equal(new Vector2(30, -10), son.Node.Position);
        // One step carries the move down the whole chain: parent, son, the Marker below the son,
        // and the pin that follows Marker.
        Assert.Equal(new Vector2(30, -10), pin.Position);

        // A parent that stands still leaves its sons where they have been put.
        son.Node.Position = new(5, 5);
        _player.Step();
        Assert.Equal(new Vector2(5, 5), son.Node.Position);

        son.Node.Destroy();
        _player.Step();
        Assert.Empty(first.m_sons);
        Assert.Empty(first.m_followsons);
        Assert.Empty(second.m_sons);
    }

    [Fact]
    public void FollowersCopyAMoveOnlyWhenThereIsOne()
    {
        var (follow, locked) = (new Node("F").Add<PositionFollow>(), new Node("L").Add<PositionFollowLock>());
        var (a, b) = (new Node("A") { Position = new(7, 7) }, new Node("B") { Position = new(7, 7) });
        follow.m_sons.Add(a);
        locked.m_Items.Add(b);
        _player.Step();
        // A follower is not pulled to its leader at the start; it waits for the leader to move.
        Assert.Equal(new Vector2(7, 7), a.Position);

        locked.Zero();
        Assert.Equal(Vector2.Zero, b.Position);
        follow.Node.Position = locked.Node.Position = new(3, 4);
        _player.Step();
        // The leader's position is copied, not its shift: a goes from (7, 7) to (3, 4), not to
        // (10, 11).
        Assert.Equal((new Vector2(3, 4), new Vector2(3, 4)), (a.Position, b.Position));

        var control = new Node("Control").Add<PositionFollowControl>();
        PositionFollowControl.AddiItem(follow);
        // Adding the same item twice must leave one entry, so that a single removal empties the
        // list.
        PositionFollowControl.AddiItem(follow);
        Assert.Same(control, PositionFollowControl.m_control);
        Assert.Equal([follow], control.list);
        PositionFollowControl.RemoveItem(follow);
        Assert.Empty(control.list);
    }

    private static PositionEventSon Son(string name, bool isMul) =>
        new Node(name).Add(new PositionEventSon { m_Event = PositionEvent.引导棋盘坐标, isMul = isMul });

    private static PositionEventParent Parent(string name) =>
        new Node(name).Add(new PositionEventParent { m_Event = PositionEvent.引导棋盘坐标 });
}
