using System.Collections.Concurrent;
using System.Reflection;

namespace Gorvindle.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> FrameHooksByType = new();

    /// <summary>The per-frame hooks that this type overrides; the others cost nothing.</summary>
    internal FrameHooks FrameHooks => HooksOf(GetType());

    /// <summary>
    /// Reads, on any thread, which per-frame hooks a type of component overrides, so that the first component of it,
    /// as a panel first opens, does not look for them.
    /// </summary>
    internal static void Learn(Type type) => HooksOf(type);

    private static FrameHooks HooksOf(Type type) => FrameHooksByType.GetOrAdd(type, static type =>
        (Overrides(type, nameof(EachFrame)) ? FrameHooks.Each : 0)
        | (Overrides(type, nameof(AfterFrame)) ? FrameHooks.After : 0));

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Diagnostics.Report(exception);
        }
    }

    /// <summary>Once, when the node is first active, even if this component is disabled.</summary>
    protected virtual void WhenWoken()
    {
    }

    protected virtual void WhenEnabled()
    {
    }

    /// <summary>Once, just before the component's first frame.</summary>
    protected virtual void WhenStarted()
    {
    }

    protected virtual void EachFrame()
    {
    }

    /// <summary>Every frame, after all <see cref="EachFrame"/> hooks, routines, timers and tweens.</summary>
    protected virtual void AfterFrame()
    {
    }

    protected virtual void WhenDisabled()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void WhenDestroyed()
    {
    }

    protected virtual void WhenFocusChanged(bool hasFocus)
    {
    }

    protected virtual void WhenPauseChanged(bool isPaused)
    {
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Woken:
                WhenWoken();
                break;
            case Hook.Enabled:
                WhenEnabled();
                break;
            case Hook.Started:
                WhenStarted();
                break;
            case Hook.EachFrame:
                EachFrame();
                break;
            case Hook.AfterFrame:
                AfterFrame();
                break;
            case Hook.Disabled:
                WhenDisabled();
                break;
            case Hook.Destroyed:
                WhenDestroyed();
                break;
            case Hook.FocusGained or Hook.FocusLost:
                WhenFocusChanged(hook == Hook.FocusGained);
                break;
            case Hook.Paused or Hook.Resumed:
                WhenPauseChanged(hook == Hook.Paused);
                break;
        }
    }
}
