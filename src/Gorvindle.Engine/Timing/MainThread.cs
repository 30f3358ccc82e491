using System.Collections.Concurrent;

namespace Gorvindle.Engine;

/// <summary>The way onto the main thread from any other.</summary>
public static class MainThread
{
    /// <summary>
    /// Runs an action at the start of the next frame, or after a delay in game time counted from then.
    /// </summary>
    public static void Post(Action action, float delay = 0) =>
        World.CurrentOrNull?.Queue.Post(delay > 0 ? () => Timers.After(delay, action) : action);
}

/// <summary>
/// A world's inbox. As the synchronization context it also brings every <c>await</c> back to the frame loop.
/// </summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _actions = [];

    public void Post(Action action) => _actions.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        for (var count = _actions.Count; count > 0 && _actions.TryDequeue(out var action); count--)
        {
            Diagnostics.Guard(action);
        }
    }
}
