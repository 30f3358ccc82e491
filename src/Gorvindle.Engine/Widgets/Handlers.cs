namespace Gorvindle.Engine;

/// <summary>Raises a widget's events so that one failing handler doesn't keep the rest from running.</summary>
internal static class Handlers
{
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Diagnostics.Guard(handler, argument);
        }
    }
}
