/*
 * Plays each motion component on one bare node and samples the node at chosen moments, midway and
 * after the end. The player supplies the frames, so nothing moves between two waits, and the
 * values read there depend only on the time waited.
 */
using System.Numerics;

namespace Gorvindle.Client.Tests.UI;

public sealed class MotionTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();
    private readonly Node _node = new("Mover");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OneShotMotionsArriveAndRemoveThemselves()
    {
        _node.Add<AddMove>().OnPlay(WardType.Up, -50, 100);
        _node.Add<AddLocalRotate>().OnPlay(10, 90, 0);
        AddLocalScale.Play(_node, 1, 3, 0.5f, delay: 0.5f);
        AddLocalScale.Play(_node, 7, 9, 0);
        _player.Wait(0.25f);
        // Speed 100 covers the 50 units in 0.5 s, so half is done after 0.25 s; the tolerance
        // allows for frame steps. The turn of zero length is already complete, and the scale is
        // still 1 within its delay. The zero-length scale leaves no trace: the end is 3, not 9.
        Assert.Equal(-25, _node.LocalPosition.Y, 2f);
        Assert.Equal((90, Vector2.One), (_node.LocalRotation, _node.LocalScale));
        _player.Wait(1);
        Assert.Equal(-50, _node.LocalPosition.Y, 0.01f);
        Assert.Equal(new Vector2(3), _node.LocalScale);
        Assert.Empty(_node.Components);
    }

    [Fact]
    public void ACurveMoveShowsItsNodeOvershootsAndHidesIt()
    {
        // The curve ends at 2, so the node passes its goal at 100 and rests at 200. Playing also
        // shows the hidden node, which is still visible at 1.2 s and gone by 2.2 s.
        _node.Hidden().Add<CurveMove>().OnPlay(Vector2.Zero, new(100, 0), Curve.Linear((0, 0), (1, 2)), -1, 2);
        _player.Wait(1.2f);
        Assert.Equal((true, 200), (_node.Active, _node.Position.X));
        _player.Wait(1);
        Assert.False(_node.Active);
    }

    [Fact]
    public void ATranslationKeepsTheMovesOfOthers()
    {
        _node.Add<CurveTranslation>().OnPlayX(Curve.Linear((0, 0), (1, 40)), 1);
        _player.Wait(0.5f);
        // The translation adds its change per frame instead of writing a position, so this push
        // survives: 40 + 5 = 45.
        _node.LocalPosition += new Vector2(5, 0);
        _player.Wait(1);
        Assert.Equal(45, _node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void OverlappingShakesLeaveTheNodeWhereItWas()
    {
        var ends = 0;
        var shake = _node.At(10, 20).Add<ShakeUI>();
        shake.statShake(() => ends++);
        _player.Step(4);
        Assert.NotEqual(new Vector2(10, 20), _node.LocalPosition);
        // This shake starts while the node is displaced, yet must return it to (10, 20) and not to
        // the displaced spot. The first shake's callback still runs, and only once.
        shake.statShake();
        _player.Wait(1);
        Assert.Equal((new Vector2(10, 20), 1), (_node.LocalPosition, ends));
        Assert.Empty(_node.Components);
    }

    [Fact]
    public void AMarkedChildKeepsItsSizeThroughAnInterruptedOpening()
    {
        var backdrop = _node.Child("Backdrop").Add<IgnoreTransition>().Node;
        _node.Add<AniTransition>();
        _player.Step(3);
        Assert.True(_node.LocalScale.X < 1);
        Assert.Equal(1, backdrop.WorldScale.X, 0.001f);
        // Switching off midway must not leave the half-grown scale, or the backdrop's opposite
        // scale, as the resting size.
        _node.Active = false;
        _node.Active = true;
        _player.Wait(0.3f);
        Assert.Equal((Vector2.One, Vector2.One), (_node.LocalScale, backdrop.LocalScale));
    }
}
