namespace Gorvindle.Device;

/// <summary>Stands in for the crash reporter by writing each unhandled exception to the report file.</summary>
internal sealed class LocalCrashReporter(ReportFile file) : ICrashReporter
{
    private bool _isStarted;

    public void Start(string appId)
    {
        if (!_isStarted)
        {
            _isStarted = true;
            file.Write("crash reporter started");
            Diagnostics.Unhandled += exception => file.Write($"crash {exception}", LogLevel.Error);
        }
    }
}
