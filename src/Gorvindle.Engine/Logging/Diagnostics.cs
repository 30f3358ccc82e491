namespace Gorvindle.Engine;

/// <summary>The engine's own log lines: faults that must be seen whatever the game does with its log.</summary>
public static class Diagnostics
{
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Report(Exception exception) => Write(LogLevel.Error, $"Unhandled: {exception}");

    /// <summary>Runs a callback; an exception is reported and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal static void Write(LogLevel level, string message) =>
        World.CurrentOrNull?.Host.Log.Write(level, LogMask.Apply(message));
}
