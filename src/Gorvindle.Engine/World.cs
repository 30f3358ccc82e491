namespace Gorvindle.Engine;

/// <summary>
/// One running game: its scenes, clocks and services, advanced a frame at a time by whoever hosts it.
/// The engine's static entry points (<see cref="Time"/>, <see cref="Scenes"/>, ...) act on the current world.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>A longer frame is cut to this, so that a stall doesn't make the game jump.</summary>
    private const float LongestFrame = 0.1f;

    private static World? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public World(Host host)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A process runs one world at a time.");
        }

        // A world draws, measures and logs as the options say, so it cannot start without them.
        _ = EngineOptions.Current;

        Stores = new StoreSet(new DataFolder(host.DataFolder));
        _current = this;
        Host = host;
        GameChance = new Random(host.Seed);
        EffectsChance = new Random(~host.Seed);
        SynchronizationContext.SetSynchronizationContext(Queue);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    /// <summary>Where the host delivers pointer and key events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Where the host pulls the sound from.</summary>
    public Mixer Mixer { get; } = new();

    public WebCallList WebCalls { get; } = new();

    public bool IsQuitRequested { get; internal set; }

    internal static World? CurrentOrNull => _current;

    internal FrameClock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal SceneSet Scenes { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TimerList Timers { get; } = new();

    internal TweenList Tweens { get; } = new();

    internal Simulation Simulation { get; } = new();

    internal MainThreadQueue Queue { get; } = new();

    internal CanvasList Canvases { get; } = new();

    internal LayoutList Layouts { get; } = new();

    internal OverlayList Overlays { get; } = new();

    internal AssetLibrary Library { get; } = new();

    internal QuietCollection Collection { get; } = new();

    /// <summary>
    /// Whether the last third of a second built nothing and moved nothing but decoration: a pause for housekeeping
    /// does not show then.
    /// </summary>
    public bool IsStill => Collection.IsQuiet;

    internal StoreSet Stores { get; }

    /// <summary>Collects the young objects now, after building that is kept: see <see cref="QuietCollection.CollectYoung"/>.</summary>
    public void CollectYoung() => Collection.CollectYoung();

    internal Random GameChance { get; }

    internal Random EffectsChance { get; }

    internal Action<Exception>? Unhandled { get; set; }

    internal bool IsGameLogOn { get; set; } = true;

    /// <summary>Advances the world by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Frame(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(Queue);
        Clock.Advance(Math.Clamp(seconds, 0, LongestFrame));
        Queue.Drain();
        WebCalls.Step();
        Scenes.CompletePending();
        Lifecycle.RunStarts();
        Input.Dispatch();
        Simulation.Advance(Clock.Delta);
        Lifecycle.RunEachFrame();
        Routines.Step();
        Timers.Step();
        Tweens.Step(Clock);
        Lifecycle.RunAfterFrame();
        Overlays.Draw();
        Routines.StepEndOfFrame();
        Lifecycle.RunDestructions();
        Layouts.Settle();
        Stores.Step(Clock);
        Collection.AfterFrame(isStill: !Tweens.IsAnythingUnderWay);
    }

    /// <summary>Tells every running component that the window gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus) => Lifecycle.Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);

    /// <summary>Tells every running component that the game went to the background or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        Lifecycle.Broadcast(isPaused ? Hook.Paused : Hook.Resumed);
        if (isPaused)
        {
            Stores.Flush();
        }
    }

    /// <summary>Destroys every object, then shuts the services down.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.DestroyEverything();
        Stores.Flush();
        Close();
    }

    /// <summary>
    /// Stops as a killed process would: nothing is destroyed, and only what the stores would have written by themselves
    /// by now is saved. A write that a slow one held up counts as made, as it would be in the real time of a frame.
    /// </summary>
    public void Kill()
    {
        if (_current != this)
        {
            return;
        }

        Stores.AwaitSaving();
        Close();
    }

    private void Close()
    {
        WebCalls.Abandon();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }
}
