/*
 * Puts small motion components on bare nodes, steps the player and reads back where the nodes
 * ended up. The clip tests share one static rig, and every node is made inside its test, after the
 * player has started. Expected values follow from the starting numbers and the length of a frame
 * or wait.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class MotionWidgetTests : IDisposable
{
    /// <summary>
    /// Poses add to the place where a bone rests: the hand starts at (3, 4), so halfway through the
    /// walk it is at x = 3 + 5 = 8.
    /// </summary>
    private static readonly Rig Figure = new Rig(body => body.Child("hand").At(3, 4))
        .WithClip("walk", 1, pose => pose["hand"].Move(10 * pose.Progress, 0))
        .WithClip("wave", 0.5f, pose => pose["hand"].Turn(30 * pose.Progress));

    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void LocksCopyTheirTargetsHeightTurnAndSize()
    {
        var target = new Node("Target") { LocalPosition = new(50, 60), LocalRotation = 25, Size = new(100, 40) };
        var locked = new Node("Locked") { LocalPosition = new(7, 0) };
        locked.Add(new LockPosition { m_target = target });
        locked.Add(new InverseRotate { m_target = target });
        var frame = new Node("Frame");
        target.Add(new CanvasSize { m_rectTransform = frame, m_xy = new(20, 10) });
        _player.Step();
        // Only the height is copied, so x stays 7, and the turn of 25 is reversed. The frame gets
        // the target's size plus m_xy: 100 + 20 and 40 + 10.
        Assert.Equal((new Vector2(7, 60), -25f), (locked.LocalPosition, locked.LocalRotation));
        Assert.Equal(new Vector2(120, 50), frame.Size);
    }

    [Theory]
    [InlineData(1, 20, 0)]
    [InlineData(0, 20, -5)]
    public void AFallStopsOnThePointsAxisOnlyWhenItsTypeSaysSo(int type, float x, float y)
    {
        var point = new Node("Point");
        var falling = new Node("Falling") { Position = new(20, 10) };
        // Without gravity the speed stays constant and moves the node 15 down in one frame, from
        // 10 to -5. Type 1 stops it at the point's height of 0, type 0 lets it pass; x stays 20 in
        // both.
        falling.Add(new GravitySystem
        {
            m_gravityPoint = point,
            type = type,
            m_g = 0,
            m_speedY = -15 / Player.FrameSeconds,
        });
        _player.Step();
        Assert.Equal(new Vector2(x, y), falling.Position, new Vector2Near());
    }

    [Fact]
    public void AFallThatReachesItsPointEndsOnIt()
    {
        var point = new Node("Point") { Position = new(100, 100) };
        var falling = new Node("Falling") { Position = new(100, 105) };
        var gravity = falling.Add(new GravitySystem { m_gravityPoint = point });
        gravity.isSetSpeed = true;
        _player.Wait(2);
        // The last frame may step past the point, so the end position is set to the point exactly.
        // The component then lets go of its point and clears its flag.
        Assert.Equal(point.Position, gravity.Node.Position);
        Assert.Null(gravity.m_gravityPoint);
        Assert.False(gravity.isSetSpeed);
    }

    [Fact]
    public void AClipThatIsPlayingAlreadyIsNotRestartedAndAClipPlayedOnceHidesItsFigure()
    {
        var figure = new Node("Figure");
        var clips = figure.Add(new ClipPlayer { Rig = Figure });
        var tools = figure.Add(new animalTools { animal = clips });
        tools.showPlay("walk", true);
        _player.Wait(0.5f);
        tools.showPlay("walk", true);
        _player.Step();
        // After 0.5 s the hand is near 8 and still moving on; a restarted walk would have put it
        // back near 3.
        Assert.True(clips.FindBone("hand")!.LocalPosition.X > 8, "the walk went on");
        Assert.Equal(new Vector3(clips.FindBone("hand")!.LocalPosition.X, 4, 0), tools.getBonePoint("hand"));
        // An unknown bone gives zero, not an exception.
        Assert.Equal(Vector3.Zero, tools.getBonePoint("tail"));

        tools.showPlay("wave", false);
        // A clip played once does not replace the remembered looping one, so these still name the
        // walk while the wave runs.
        Assert.Equal(("walk", true), (tools.currPlayName, tools.currLoop));
        _player.Wait(1);
        Assert.False(figure.Active);
        Assert.Null(clips.StartingClip);
    }

    [Fact]
    public void APointerMarksItsTargetsScreenPlaceAndItsButtonFillsTheStepsOverTwoSeconds()
    {
        var target = new Node("Target") { Position = new(100, 200) };
        var (marker, arrow) = (new Node("Marker"), new Node("Arrow") { Position = new(640, 0) });
        List<Node> steps = [.. Enumerable.Range(0, 4).Select(i => new Node($"Step{i}") { Active = false })];
        var follow = new Node("Follow").Add(new Follow3DTarget
        {
            m_target = target,
            m_imageTarget = marker,
            m_image = arrow,
            m_objectLists = steps,
        });
        _player.Step();
        // The marker's place is the target's shifted by (540, 960). The arrow also stands at x =
        // 640, directly below it, and so has to point straight up.
        Assert.Equal(new Vector2(640, 1160), marker.LocalPosition);
        Assert.Equal(Vector2.UnitY, arrow.Up, new Vector2Near());

        follow.OnButton();
        _player.Wait(1.1f);
        // Four steps over two seconds is one each 0.5 s, so two are on after 1.1 s. Once all are
        // on, the timer component removes itself from the node.
        Assert.Equal([true, true, false, false], steps.Select(step => step.Active));
        _player.Wait(1);
        Assert.All(steps, step => Assert.True(step.Active));
        Assert.Null(follow.Node.Get<AddTimeProgress>());
    }

    private sealed class Vector2Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.001f;

        /// <summary>
        /// Nearly equal vectors must not differ in hash, and no hash of the coordinates could
        /// promise that, so all share one.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
