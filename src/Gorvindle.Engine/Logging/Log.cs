namespace Gorvindle.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives the log. Lines may arrive from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);

    /// <summary>Hears of an error that the game's log dropped because it is switched off.</summary>
    void NoteSilencedError(string message)
    {
    }
}

/// <summary>The game's log, which the game may switch off.</summary>
public static class Log
{
    /// <summary>Off silences this log; <see cref="Diagnostics"/> keeps writing.</summary>
    public static bool IsOn
    {
        get => World.Current.IsGameLogOn;
        set => World.Current.IsGameLogOn = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (IsOn)
        {
            Diagnostics.Write(level, message);
        }
        else if (level == LogLevel.Error)
        {
            World.Current.Host.Log.NoteSilencedError(LogMask.Apply(message));
        }
    }
}
