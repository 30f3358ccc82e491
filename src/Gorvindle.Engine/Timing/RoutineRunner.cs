/*
 * Start lists a routine and takes its first step at once; Step and StepEndOfFrame then resume
 * those that are due, and the latter removes the ended ones.
 */
namespace Gorvindle.Engine;

/// <summary>Steps a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Node.IsActiveInTree)
        {
            Diagnostics.Warning($"A routine was not started because {host} is not active.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        // The host adopts it before the first step, which may already end the routine and make the
        // host forget it.
        host.Adopt(routine);
        routine.Begin(World.Current.Clock);
        return routine;
    }

    public void Step() => StepAll(atEndOfFrame: false);

    public void StepEndOfFrame()
    {
        StepAll(atEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void StepAll(bool atEndOfFrame)
    {
        var clock = World.Current.Clock;
        // The count is fixed beforehand, so routines appended during this pass wait for the next
        // one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].StepIfDue(clock, atEndOfFrame);
        }
    }
}
