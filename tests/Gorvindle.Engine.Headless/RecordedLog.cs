namespace Gorvindle.Engine.Headless;

/// <summary>Keeps the log in memory. An error stays pending until a test takes it as expected.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly Lock _lock = new();
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lock)
            {
                return [.. _lines];
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            _lines.Add(message);
            if (level == LogLevel.Error)
            {
                _errors.Add(message);
            }
        }
    }

    /// <summary>Returns the pending errors that contain a text, and forgets them.</summary>
    public List<string> TakeErrors(string containing = "")
    {
        lock (_lock)
        {
            var taken = _errors.FindAll(error => error.Contains(containing));
            _errors.RemoveAll(taken.Contains);
            return taken;
        }
    }
}
