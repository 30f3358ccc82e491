namespace Gorvindle.Engine;

/// <summary>Drives a property from the value that it has when the tween first begins. A single number uses X.</summary>
internal sealed class PropertyTween<T>(
    T target, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 goal, float seconds, bool isRelative = false)
    : Tween(target, seconds)
    where T : IMortal
{
    private Vector2? _from;

    private protected override void Show(float time)
    {
        var from = _from ??= read(target);
        write(target, Vector2.Lerp(from, isRelative ? from + goal : goal, EasedProgress(time)));
    }

    private protected override void Rewind()
    {
        if (_from is { } from)
        {
            write(target, from);
        }
    }
}
