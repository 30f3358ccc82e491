namespace Gorvindle.Device;

/// <summary>Stands in for the analytics service by writing each event to the report file.</summary>
internal sealed class LocalAnalytics(ReportFile file) : IAnalytics
{
    private bool _isStarted;

    public void Start(string appKey, string channel)
    {
        _isStarted = true;
        file.Write($"analytics started for {channel}");
    }

    public void Record(string eventKey, IReadOnlyDictionary<string, string> fields)
    {
        if (_isStarted)
        {
            file.Write($"event {eventKey} {string.Join(' ', fields.Select(field => $"{field.Key}={field.Value}"))}");
        }
    }
}
