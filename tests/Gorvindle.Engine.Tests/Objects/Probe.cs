/*
 * Lets several nodes report into one list, so that the order of hooks across them can be compared
 * as text.
 */
namespace Gorvindle.Engine.Tests;

/// <summary>Writes each hook into a trace as "name.hook", and can do something inside one.</summary>
internal sealed class Probe : Component
{
    public List<string> Trace { get; init; } = [];

    public Action<string>? During { get; set; }

    protected override void WhenWoken() => Note("wake");

    protected override void WhenEnabled() => Note("enable");

    protected override void WhenStarted() => Note("start");

    protected override void EachFrame() => Note("frame");

    protected override void WhenDisabled() => Note("disable");

    protected override void WhenDestroyed() => Note("destroy");

    protected override void WhenFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void WhenPauseChanged(bool isPaused) => Note($"pause {isPaused}");

    private void Note(string hook)
    {
        // The entry is written before the callback runs, so it stays even if that throws, and it
        // precedes the hooks the callback sets off.
        Trace.Add($"{Node.Name}.{hook}");
        During?.Invoke(hook);
    }
}
