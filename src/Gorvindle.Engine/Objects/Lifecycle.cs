/*
 * Keeps the work lists behind the component hooks. Node notes its components here when their
 * activation changes, and ApplyChanges syncs them; a component that begins to run enlists itself
 * for its start and its frame hooks. The frame walks then run those hooks and drop whatever has
 * stopped running. Destruction is queued and carried out by RunDestructions.
 */
namespace Gorvindle.Engine;

/// <summary>Calls the components' hooks in order. Every list here may grow while it is being walked.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _changed = [];
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _eachFrame = [];
    private readonly List<Component> _afterFrame = [];
    private readonly List<IMortal> _doomed = [];

    /// <summary>Opens a batch of activation changes. Batches nest, since a hook may switch other nodes.</summary>
    public int BeginChanges() => _changed.Count;

    public void NoteChanges(List<Component> components) => _changed.AddRange(components);

    public void ApplyChanges(int mark)
    {
        // The end is fixed because a hook may open a nested batch, which appends beyond it and
        // removes its own entries before returning. With 3 entries noted from mark 0, a nested
        // batch starts at mark 3 and leaves 3 behind.
        var end = _changed.Count;
        for (var i = mark; i < end; i++)
        {
            _changed[i].Sync();
        }

        _changed.RemoveRange(mark, end - mark);
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Add(component);
        }

        // Only lists that do not hold the component yet: with both hooks (3) and already in Each
        // (1), 2 is missing. One switched off and on between walks is thus not listed twice.
        var missing = component.FrameHooks & ~component.ListedIn;
        component.ListedIn |= missing;
        if ((missing & FrameHooks.Each) != 0)
        {
            _eachFrame.Add(component);
        }

        if ((missing & FrameHooks.After) != 0)
        {
            _afterFrame.Add(component);
        }
    }

    public void DestroyLater(IMortal mortal) => _doomed.Add(mortal);

    public void RunStarts()
    {
        for (var i = 0; i < _unstarted.Count; i++)
        {
            // Skips duplicates, and components that have stopped since; those enlist again when
            // they next run. The flag is set before the hook, so a start that throws is not
            // repeated.
            if (_unstarted[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                component.Run(Hook.Started);
            }
        }

        _unstarted.Clear();
    }

    public void RunEachFrame() => RunFrameHook(_eachFrame, FrameHooks.Each, Hook.EachFrame);

    public void RunAfterFrame() => RunFrameHook(_afterFrame, FrameHooks.After, Hook.AfterFrame);

    public void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
        {
            component.Run(hook);
        }
    }

    public void RunDestructions()
    {
        // Count is read anew each time, so what a hook dooms meanwhile goes in this same pass. A
        // second entry for one object does nothing, as Die and DestroyNow return early.
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i] is Component component)
            {
                component.Die();
                component.Node.ComponentList.Remove(component);
            }
            else
            {
                ((Node)_doomed[i]).DestroyNow();
            }
        }

        _doomed.Clear();
    }

    private void RunFrameHook(List<Component> components, FrameHooks list, Hook hook)
    {
        // Starting here too means that whatever appeared earlier in this frame is set up before it is first drawn.
        RunStarts();
        // Components enlisted during the walk land beyond count and wait for the next one. Those
        // still running are moved forward over the gaps: if the second of 4 has stopped, kept ends
        // at 3 and one slot is removed, with later additions closing up behind.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~list;
                continue;
            }

            components[kept++] = component;
            if (component.HasStarted)
            {
                component.Run(hook);
            }
        }

        components.RemoveRange(kept, count - kept);
    }
}
