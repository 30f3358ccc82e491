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
}

/// <summary>The game's log, whose chatter the game may switch off.</summary>
public static class Log
{
    /// <summary>
    /// Off silences the information lines only: a warning or an error is always written, whoever switched the log
    /// off and why.
    /// </summary>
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
        if (IsOn || level != LogLevel.Info)
        {
            Diagnostics.Write(level, message);
        }
    }
}
