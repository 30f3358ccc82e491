/*
 * Tests routines, timers and posted work against the driver's frame loop. xUnit makes a new
 * instance for each test case, so each has a fresh driver and host, and _count, which the Count
 * routine raises, starts at 0. Waiting routines, timers and posted actions move on as Step or Wait
 * runs frames, whereas a routine's first stretch runs inside StartRoutine.
 */
namespace Gorvindle.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly Driver _driver = Driver.StartEmpty();
    private readonly Probe _host = new Node("host").Add<Probe>();
    private int _count;

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// At scale 1, 2.4 s hold 2.4 / 0.08 = 30 waits; at scale 2 they make 4.8 s of game time and 60
    /// waits. Time by which a frame overshoots a wait has to count towards the next, or the total
    /// would fall behind.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 60)]
    [InlineData(0, 0)]
    public void ARoutineBeginsAtOnceAndKeepsItsCadenceInGameTime(float scale, int steps)
    {
        Time.Scale = scale;
        _host.StartRoutine(Count(Wait.Seconds(0.08f)));
        Assert.Equal(1, _count);

        _driver.Wait(2.4f);
        Assert.Equal(1 + steps, _count);
    }

    [Fact]
    public void ARoutineStopsForGoodWithItsHost()
    {
        var routine = _host.StartRoutine(Count(Wait.NextFrame));
        // Disabling the component does not stop the routine, which counts to 2 in the next frame.
        // Deactivating the node ends it, and activating the node again does not bring it back.
        _host.Enabled = false;
        _driver.Step();
        _host.Node.Active = false;
        _host.Node.Active = true;
        _driver.Step();
        Assert.Equal((2, false), (_count, routine.IsRunning));

        _host.StartRoutine(Count(Wait.EndOfFrame));
        // Starting counted to 3, and the removed host's routine still gets one more turn, which
        // makes 4; the other frames add nothing.
        _host.Remove();
        _driver.Step(3);
        Assert.Equal(4, _count);
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("stop", true)]
    [InlineData("deactivate", false)]
    [InlineData("deactivate", true)]
    public void AStoppedRoutineCleansUpOnceAndOnlyAfterItsStep(string way, bool fromInside)
    {
        List<string> trace = [];
        Routine? routine = null;
        Action stop = way == "stop" ? () => routine!.Stop() : () => _host.Node.Active = false;
        routine = _host.StartRoutine(Work());
        _driver.Step();
        stop();
        Assert.Equal(["step", "clean"], trace);

        _driver.Step(2);
        Assert.Equal(["step", "clean"], trace);

        IEnumerator<Wait> Work()
        {
            try
            {
                while (true)
                {
                    // StartRoutine runs up to this yield before it returns, so the routine
                    // variable is assigned by the time stop is called from inside.
                    yield return Wait.NextFrame;
                    if (fromInside)
                    {
                        stop();
                    }

                    trace.Add("step");
                }
            }
            finally
            {
                trace.Add("clean");
            }
        }
    }

    [Fact]
    public void TimersRepeatCanBeCancelledAndMayIgnoreTheTimeScale()
    {
        List<string> calls = [];
        Timers.Repeat(0.5f, () => calls.Add($"{Time.Now:0.0}"), iterations: 3, interval: 0.2f);
        Timers.After(0.1f, () => calls.Add("cancelled")).Cancel();
        _driver.Wait(2);
        Time.Scale = 0;
        Timers.After(0.1f, () => calls.Add("scaled"));
        Timers.After(0.1f, () => calls.Add("unscaled"), unscaled: true);
        _driver.Wait(1);

        Assert.Equal(["0.5", "0.7", "0.9", "unscaled"], calls);
    }

    [Fact]
    public void OtherThreadsAndAwaitsComeBackThroughTheFrameLoop()
    {
        List<int> threads = [];
        var work = new TaskCompletionSource();
        Await();
        var thread = new Thread(() =>
        {
            // The await must not resume right here on this thread: the list is still empty after
            // Join, and both ids have to come from the frame loop.
            work.SetResult();
            MainThread.Post(() => threads.Add(Environment.CurrentManagedThreadId), delay: 0.5f);
        });
        thread.Start();
        thread.Join();
        Assert.Empty(threads);

        _driver.Wait(0.4f);
        Assert.Single(threads);
        _driver.Wait(0.2f);
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);

        async void Await()
        {
            await work.Task;
            threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void AFailingCallbackIsLoggedEvenWithTheGameLogOffAndTheOthersRun()
    {
        Log.IsOn = false;
        Log.Info("silenced");
        Assert.Empty(_driver.Machine.Log.Lines);
        MainThread.Post(() => throw new InvalidOperationException("boom"));
        Timers.After(0, () => throw new InvalidOperationException("boom"));
        // Starting the routine counts 1 and the last timer makes 2. The failing condition must end
        // its routine, since another try in a later frame would log a fourth error.
        _host.StartRoutine(Count(Wait.Until(() => throw new InvalidOperationException("boom"))));
        Timers.After(0, () => _count++);
        _driver.Step(3);

        Assert.Equal((3, 2), (_driver.Machine.Log.TakeErrors("boom").Count, _count));
    }

    private IEnumerator<Wait> Count(Wait between)
    {
        while (true)
        {
            _count++;
            yield return between;
        }
    }
}
