namespace Gorvindle.Engine;

/// <summary>
/// A piece of behaviour on a node. It wakes once, when its node is first active; starts once, just before its first
/// frame; and runs while it is enabled and its node is active. An exception in a hook is logged and goes no further.
/// </summary>
public abstract partial class Component : IMortal, IHasNode
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _isAwake;
    private bool _isDying;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The frame lists that hold this component now, so that it is never listed twice.</summary>
    internal FrameHooks ListedIn { get; set; }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => World.Current.Lifecycle.DestroyLater(this);

    /// <summary>
    /// Runs the first step now and the others as their waits end. The routine stops when this component is destroyed
    /// or its node is deactivated; on an inactive node it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines()
    {
        // A copy, because a routine that is stopped may stop or start others as it cleans up.
        foreach (var routine in _routines?.ToArray() ?? [])
        {
            routine.Stop();
        }
    }

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    internal void Adopt(Routine routine) => (_routines ??= []).Add(routine);

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{this} is already on a node.");

    /// <summary>Brings the component's state in line with its switches, running the hooks that this takes.</summary>
    internal void Sync()
    {
        if (_node is null || IsDestroyed)
        {
            return;
        }

        if (_node.IsActiveInTree && !_isAwake && !_isDying)
        {
            _isAwake = true;
            Run(Hook.Woken);
        }

        if (!_node.IsActiveInTree)
        {
            StopRoutines();
        }

        var shouldRun = Enabled && _node.IsActiveInTree && !_isDying;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
            {
                World.Current.Lifecycle.Enlist(this);
                World.Current.Overlays.Enlist(this);
            }

            Run(shouldRun ? Hook.Enabled : Hook.Disabled);
        }
    }

    internal void Die()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        Sync();
        if (_isAwake)
        {
            Run(Hook.Destroyed);
        }

        IsDestroyed = true;
        StopRoutines();
    }
}
