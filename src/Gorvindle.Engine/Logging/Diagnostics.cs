namespace Gorvindle.Engine;

/// <summary>The engine's own log lines: faults that must be seen whatever the game does with its log.</summary>
public static class Diagnostics
{
    /// <summary>Raised with each exception that is reported in the current world.</summary>
    public static event Action<Exception>? Unhandled
    {
        add => World.Current.Unhandled += value;
        remove => World.Current.Unhandled -= value;
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Report(Exception exception)
    {
        Write(LogLevel.Error, $"Unhandled: {exception}");
        World.CurrentOrNull?.Unhandled?.Invoke(exception);
    }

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
