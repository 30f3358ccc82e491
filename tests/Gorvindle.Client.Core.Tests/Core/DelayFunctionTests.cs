/*
 * Exercises the static scheduling calls, which depend on a DelayFunction component living on a
 * node. Scheduled callbacks append a letter to one string, so a single comparison shows which ran,
 * how often and in what order. Tests schedule work for an owner node, let the player's time pass
 * through After, and then read that string.
 */
namespace Gorvindle.Client.Tests;

public sealed class DelayFunctionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the player is started before the nodes below are
    /// made.
    /// </summary>
    private readonly Player _player = Player.StartEmpty();
    private readonly DelayFunction _scheduler = new Node("scheduler").Add<DelayFunction>();
    private readonly Node _owner = new("owner");
    private string _calls = "";

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ACountedLoopReplacesItsTwinAndCompletesWithItsLastCall()
    {
        DelayFunction.Static_RunFunctionLoop(A, _owner, 0.1f);
        // Same callback and owner as the line above, so this replaces that loop. Its calls fall at
        // about 0, 0.5 and 1 second: two by 0.9, then the third with the completion right behind
        // it.
        DelayFunction.Static_RunFunctionLoopCallBack(A, _owner, 3, 0.5f, 0, B);

        Assert.Equal("aa", After(0.9f));
        Assert.Equal("aaab", After(2));
    }

    [Fact]
    public void APauseHoldsOnlyWhatCountsGameTime()
    {
        Time.Scale = 0;
        DelayFunction.Static_RunFunctionForSeconds(A, _owner, 0.1f);
        // Unlike loops, one-shot delays do not replace each other, hence two a's once time runs
        // again.
        DelayFunction.Static_RunFunctionForSeconds(A, _owner, 0.1f);
        // Counts frames rather than seconds, so it finishes during the pause.
        DelayFunction.Static_RunFunctionLoopUpdate(B, _owner, 2);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => _calls += "u", _owner, 0.5f);
        Assert.Equal("bbu", After(1));

        Time.Scale = 1;
        Assert.Equal("bbuaa", After(1));
    }

    [Fact]
    public void RepeatedRequestsPutOffADebouncedCallAndAreIgnoredDuringACoolDown()
    {
        // Requests come at 0, 0.2, 0.4 and 0.6 seconds. B runs at 0 and again at 0.6, when its
        // half second is over; A is put off each time and runs once, at about 1.1.
        for (var i = 0; i < 4; i++)
        {
            DelayFunction.Static_RunFunctionInfiniteDelay(A, _owner, 0.5f);
            DelayFunction.Static_CoolDownFun(B, 0.5f);
            _player.Wait(0.2f);
        }

        Assert.Equal("bba", After(1));
    }

    [Fact]
    public void NothingIsCalledForADestroyedOwner()
    {
        // The completion callback is dropped along with the loop, so B must not appear either.
        DelayFunction.Static_RunFunctionLoopCallBack(A, _owner, 1, 1, 0.5f, B);
        DelayFunction.Static_RunFunctionForSeconds(A, _owner, 0.5f);
        _owner.Destroy();

        Assert.Equal("", After(2));
    }

    [Fact]
    public void AFailingCallIsReportedOnceAndHoldsUpNoOtherCall()
    {
        // The loop's only call throws, yet its completion still runs, which gives the b before A's
        // a.
        DelayFunction.Static_RunFunctionLoopCallBack(Fail, _owner, 1, 1, 0, B);
        DelayFunction.Static_RunFunctionLoopUpdate(A, _owner, 1);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(Fail, _owner, 0.1f);
        DelayFunction.Static_RunFunctionInfiniteDelay(Fail, _owner, 0.1f);
        _player.Step();

        Assert.Equal("ba", _calls);
        Assert.Equal("ba", After(2));
        Assert.Equal(3, _player.Phone.Log.TakeErrors("Unhandled").Count);
    }

    [Fact]
    public void WithoutASchedulerOnlyCompletionsAreCalled()
    {
        // The step lets the destruction take effect before anything is scheduled.
        _scheduler.Node.Destroy();
        _player.Step();
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(A, _owner, 0);
        // The two loop calls are skipped, but the completion still comes, so code waiting on it is
        // not left hanging.
        DelayFunction.Static_RunFunctionLoopCallBackIndex(_ => A(), _owner, 2, 0, 0, B);

        Assert.Equal("b", After(1));
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbage()
    {
        var count = 0;
        DelayFunction.Static_RunFunctionLoop(() => count++, _owner, 0.01f);
        DelayFunction.Static_RunFunctionLoopUpdate(() => count++, _owner);
        // Warm-up frames, so that one-time allocations fall before the measurement.
        _player.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _player.Step(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two loops over ten frames: the short interval yields one call a frame, like the
        // per-frame loop.
        Assert.Equal(20, count);
    }

    private string After(float seconds)
    {
        _player.Wait(seconds);
        return _calls;
    }

    private void A() => _calls += "a";

    private void B() => _calls += "b";

    private void Fail() => throw new InvalidOperationException("A scheduled call failed.");
}
