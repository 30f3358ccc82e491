/*
 * Plays tweens and sequences against a driver that advances time on demand, then reads back what
 * they wrote to a node. xUnit builds a new instance for each test, so the driver, the node and the
 * call counter are not shared between tests. Count serves as the callback whose tally tells how
 * often a step or a completion ran.
 */
namespace Gorvindle.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Driver _driver = Driver.StartEmpty();
    private readonly Node _node = new("mover");
    private int _calls;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ATweenEasesOutFromTheValueItFindsAndCompletesOnceOnItsGoal()
    {
        var tween = _node.MoveYTo(200, 1).Delayed(0.5f).Then(Count);
        _driver.Wait(0.25f);
        _node.At(7, 100);
        _driver.Wait(0.75f);
        // Half of the second waited was delay, so the tween is half way, where its default ease
        // has covered three quarters. The start is the 100 set during the delay: 100 + 0.75 * 100
        // = 175.
        Assert.Equal(175, _node.LocalPosition.Y, 0.01f);

        _driver.Wait(0.5f);
        Assert.Equal((new Vector2(7, 200), 1, false), (_node.LocalPosition, _calls, tween.IsPlaying));
        _driver.Wait(1);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void OnlyUnscaledAndInstantTweensEndWhileGameTimeStandsStill()
    {
        Time.Scale = 0;
        _node.MoveXTo(50, 0.1f);
        // The goal must come back as -1130, so the rotation may not be wrapped into a single turn.
        _node.TurnTo(-1130, 0.1f).Unscaled();
        _node.ScaleTo(3, 0);
        _driver.Wait(0.1f);
        Assert.Equal((0f, -1130f, 3f), (_node.LocalPosition.X, _node.LocalRotation, _node.LocalScale.X));
    }

    [Fact]
    public void ALoopCarriesItsLeftOverTimeAndAnEmptyOneDoesNotHang()
    {
        _node.TurnBy(-360, 0.07f).Eased(Ease.Linear).Looped();
        new Sequence().Call(Count).Looped();
        _driver.Wait(1);
        // Fourteen whole turns take 0.98 of the second, which leaves 0.02 of the next 0.07.
        // Dropping the remainder at each loop would end elsewhere.
        Assert.Equal(-360 * 0.02f / 0.07f, _node.LocalRotation, 0.1f);
        // A loop without length runs once per frame, 60 times in this second, instead of repeating
        // endlessly within one frame.
        Assert.Equal(60, _calls);
    }

    [Fact]
    public void AnAmbientTweenMovesOnEveryOtherFrameAndLosesNoTimeOnTheOnesBetween()
    {
        var steady = new Node("steady");
        steady.TurnBy(-360, 1).Eased(Ease.Linear).Looped();
        _node.TurnBy(-360, 1).Eased(Ease.Linear).Looped().Ambient();
        var moves = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            var before = _node.LocalRotation;
            _driver.Step();
            moves += _node.LocalRotation != before ? 1 : 0;
            if (Time.IsAmbientFrame)
            {
                // On its own frames the ambient tween has caught up with its steady twin, so the
                // skipped frame's time was added.
                Assert.Equal(steady.LocalRotation, _node.LocalRotation, 0.01f);
            }
            else
            {
                Assert.Equal(before, _node.LocalRotation);
            }
        }

        Assert.InRange(moves, 44, 46);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.35f, 0, -1)]
    [InlineData(Ease.OutQuad, 0.5f, 0.2f, 1)]
    [InlineData(Ease.InBack, 0.3f, 0, 2)]
    public void ATweenForetellsWhatEachFrameAheadShows(Ease ease, float seconds, float delay, int loops)
    {
        _driver.Step(3);
        var tween = _node.MoveXTo(100, seconds).Eased(ease).Delayed(delay).Looped(loops);
        for (var frame = 0; frame < 60; frame++)
        {
            var ahead = Time.Now + 4 * Driver.FrameSeconds;
            // The move runs from 0 to 100, so progress times 100 is the X to expect, also when an
            // ease dips below zero.
            var foretold = 100 * tween.ProgressAt(ahead);
            _driver.Step(4);
            Assert.Equal(_node.LocalPosition.X, foretold, 0.001f);
            // Zero to two extra frames vary the point in the loop from which the next forecast is
            // made.
            _driver.Step(frame % 3);
        }

        tween.Stop();
        Assert.Equal(_node.LocalPosition.X, 100 * tween.ProgressAt(Time.Now + 1), 0.001f);
    }

    [Fact]
    public void ATweenEndsSilentlyWhenStoppedOrWhenItsTargetIsDestroyed()
    {
        var other = new Node("other");
        Tween[] tweens =
        [
            _node.ScaleTo(2, 1).Then(Count),
            Tween.Value(0, 1, 1, _ => { }).OwnedBy(_node).Then(Count),
            new Sequence().Wait(0.5f).Append(_node.ScaleTo(2, 0.1f)).Call(Count).Looped(),
            other.ScaleTo(2, 1).WithId("toast").Then(Count),
        ];
        // The first step loses its target, yet the sequence goes on because its second moves a
        // living node, and X still reaches 9. The looped sequence above has only the destroyed
        // node and ends before its Call.
        new Sequence().Append(_node.ScaleTo(2, 0.5f)).Append(other.MoveXTo(9, 0.5f));
        _driver.Step();
        _node.Destroy();
        Tween.StopAll("toast");
        _driver.Wait(1);
        Assert.DoesNotContain(tweens, tween => tween.IsPlaying);
        Assert.Equal((0, 9f), (_calls, other.LocalPosition.X));
    }

    [Fact]
    public void AFailingCallbackIsLoggedOnceAndTheRestGoesOn()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("boom"));
        new Sequence().Call(() => throw new InvalidOperationException("boom")).Wait(0.1f).Then(Count);
        _driver.Wait(0.5f);
        // Two errors, one for each tween: the value callback is not tried again on the remaining
        // frames, and the sequence passes its failed Call and completes.
        Assert.Equal((2, 1), (_driver.Machine.Log.TakeErrors("boom").Count, _calls));
    }

    [Fact]
    public void StepsFollowOneAnotherEachFromWhereTheLastEnded()
    {
        var group = _node.Add(new CanvasGroup { Alpha = 0 });
        var sequence = new Sequence()
            .Append(_node.MoveBy(new Vector2(0, 100), 0.25f)).Join(group.FadeTo(1, 0.5f))
            .Wait(0.5f)
            .Append(_node.MoveBy(new Vector2(0, 50), 0.5f)).Join(group.FadeTo(0, 0.5f))
            .Call(Count)
            .Eased(Ease.Linear);
        _driver.Wait(1.25f);
        // The joined fade stretches the first step to 0.5 and the wait ends at 1, so 1.25 is half
        // way through the last step: 100 + 25 = 125, with alpha back down to 0.5.
        Assert.Equal(125, _node.LocalPosition.Y, 0.01f);
        Assert.Equal(0.5f, group.Alpha, 0.001f);

        _driver.Wait(0.25f);
        Assert.Equal((150f, 0f, 1), (_node.LocalPosition.Y, group.Alpha, _calls));

        sequence.Restart();
        // Restarting puts back the values found at the very start, at once and without waiting for
        // a frame.
        Assert.Equal((0f, 0f), (_node.LocalPosition.Y, group.Alpha));
    }

    [Fact]
    public void ALongFrameSkipsNoStepAndNoLoop()
    {
        Time.Scale = 8;
        List<float> seen = [];
        new Sequence()
            .Call(() => seen.Add(_node.LocalScale.X))
            .Append(_node.ScaleTo(2, 0.1f))
            .Append(new Sequence().Append(_node.ScaleTo(3, 0.05f)).Call(() => seen.Add(_node.LocalScale.X)))
            .Looped(3);
        // One frame of 0.1 at scale 8 is 0.8 of game time, longer than three loops of 0.15. Each
        // loop must still begin from scale 1 and make both calls.
        _driver.World.Frame(0.1f);
        Assert.Equal([1, 3, 1, 3, 1, 3], seen);
    }

    [Fact]
    public void ACallbackMayStopOrRestartItsOwnTween()
    {
        var stopped = new Sequence();
        // Stopping from inside the first step must prevent the instant move after it and the
        // completion, so X stays 0 and -100 is not written.
        stopped.Call(stopped.Stop).Append(_node.MoveXTo(5, 0)).Then(() => _calls = -100);
        var again = _node.ScaleTo(2, 0.1f);
        // Callbacks add up and run in order, so each of the three completions within 0.3 is
        // counted before the restart.
        again.Then(Count).Then(again.Restart);
        _driver.Wait(0.3f);
        Assert.Equal((0f, 3, true), (_node.LocalPosition.X, _calls, again.IsPlaying));
    }

    [Fact]
    public void PlayingAndRestartingMakeNoGarbage()
    {
        var image = _node.Add<Image>();
        var flash = image.FadeTo(0, 0.1f).Eased(Ease.Linear);
        new Sequence().Append(_node.ScaleTo(2, 0.1f)).Call(Count).Append(_node.ScaleTo(1, 0.1f)).Looped();
        _driver.Wait(1);

        // The second played beforehand gets first-time allocations out of the way, so the byte
        // count can be compared exactly.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 63; frame++)
        {
            if (frame % 10 == 0)
            {
                flash.Restart();
            }

            _driver.World.Frame(Driver.FrameSeconds);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The last restart falls on frame 60, and the three frames from there cover 0.05 of the
        // 0.1 fade.
        Assert.Equal(0.5f, image.Alpha, 0.001f);
    }

    private void Count() => _calls++;
}
