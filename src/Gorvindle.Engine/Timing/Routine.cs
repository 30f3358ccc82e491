namespace Gorvindle.Engine;

/// <summary>A piece of work spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
[NotCloned]
public sealed class Routine
{
    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _epoch;
    private bool _hasEnded;
    private Wait _wait;
    private long _steppedInFrame;
    private double _deadline;

    internal Routine(Component host, IEnumerator<Wait> steps) => (_host, _steps, _epoch) = (host, steps, host.RoutineEpoch);

    public bool IsRunning => !_hasEnded && _host.RoutineEpoch == _epoch;

    public void Stop() => _hasEnded = true;

    internal void StepIfDue(FrameClock clock, bool atEndOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(clock, atEndOfFrame))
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

    private void Step(FrameClock clock)
    {
        _steppedInFrame = clock.Frame;
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        var previous = _wait.Kind;
        _wait = _steps.Current;

        // Back-to-back waits count from the last deadline, so a cadence doesn't stretch to whole frames.
        var now = clock.Read(_wait.Kind == WaitKind.UnscaledSeconds);
        _deadline = Math.Max(now, (previous == _wait.Kind ? _deadline : now) + _wait.Duration);
    }
}
