namespace Gorvindle.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Woken,
    Enabled,
    Started,
    EachFrame,
    AfterFrame,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
}

/// <summary>The two lists of components that are walked every frame.</summary>
[Flags]
internal enum FrameHooks
{
    Each = 1,
    After = 2,
}
