namespace Gorvindle.Device;

/// <summary>The bounded, masked file in the profile's folder where all that the phone would report ends up.</summary>
internal sealed class ReportFile
{
    private const int MaxBytes = 256 << 10;

    private readonly string _path = Platform.DataFolder.Join("reports.log");
    private readonly TimeProvider _clock = World.Current.Host.Clock;

    public void Write(string line, LogLevel level = LogLevel.Info)
    {
        // Opened for each line, since reports are few and a handset is never shut down.
        using var file = new FileLog(_path, _clock, MaxBytes);
        file.Write(level, line);
    }
}
