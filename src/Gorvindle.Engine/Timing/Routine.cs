/*
 * Drives an iterator of waits: a step runs it to its next yield and stores the wait it gives,
 * which IsDue then tests. Begin takes the first step at once, and StepIfDue takes the later ones.
 * The iterator's end, an exception and an outside request all go through Stop, which clears
 * IsRunning and has the host forget the routine.
 */
namespace Gorvindle.Engine;

/// <summary>A piece of work spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
[NotCloned]
public sealed class Routine
{
    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private bool _isStepping;
    private Wait _wait;
    private long _steppedInFrame;
    private double _deadline;

    internal Routine(Component host, IEnumerator<Wait> steps) => (_host, _steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and runs its <c>finally</c> blocks: at once, or from inside when it yields.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _host.Forget(this);
        // Disposing an iterator from within its own code would not run its finally blocks, so
        // Advance does that after MoveNext returns.
        if (!_isStepping)
        {
            Diagnostics.Guard(_steps.Dispose);
        }
    }

    internal void StepIfDue(FrameClock clock, bool atEndOfFrame)
    {
        try
        {
            // Asked twice, because the condition of a wait may stop the routine.
            if (IsRunning && IsDue(clock, atEndOfFrame) && IsRunning)
            {
                Step(clock);
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin(FrameClock clock)
    {
        try
        {
            Step(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Diagnostics.Report(exception);
    }

    private bool IsDue(FrameClock clock, bool atEndOfFrame)
    {
        if (atEndOfFrame)
        {
            // There is no frame test here, so a routine that yields this wait during the main pass
            // resumes at the end of the same frame.
            return _wait.Kind == WaitKind.EndOfFrame;
        }

        return _steppedInFrame < clock.Frame && _wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Seconds => clock.HasReached(_deadline, unscaled: false),
            WaitKind.UnscaledSeconds => clock.HasReached(_deadline, unscaled: true),
            WaitKind.Until => _wait.Condition!(),
            _ => false,
        };
    }

    private bool Advance()
    {
        _isStepping = true;
        try
        {
            // False also when the routine stopped itself and then yielded, so that Step ignores
            // that wait.
            return _steps.MoveNext() && IsRunning;
        }
        finally
        {
            _isStepping = false;
            if (!IsRunning)
            {
                Diagnostics.Guard(_steps.Dispose);
            }
        }
    }

    private void Step(FrameClock clock)
    {
        _steppedInFrame = clock.Frame;
        if (!Advance())
        {
            Stop();
            return;
        }

        var previous = _wait.Kind;
        _wait = _steps.Current;

        // Back-to-back waits count from the last deadline, so a cadence doesn't stretch to whole frames.
        var now = clock.Read(_wait.Kind == WaitKind.UnscaledSeconds);
        // With waits of 0.1 and a deadline of 1.00 met at 1.03, the next is 1.10, not 1.13. If the
        // clock already reads 1.25, it is 1.25, so lost time brings no burst of steps.
        _deadline = Math.Max(now, (previous == _wait.Kind ? _deadline : now) + _wait.Duration);
    }
}
