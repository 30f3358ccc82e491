namespace Gorvindle.Device;

/// <summary>Stands in for the attribution service by writing each action to the report file.</summary>
internal sealed class LocalAttribution(ReportFile file) : IAttribution
{
    private bool _isStarted;

    public void Start(string actionSetId, string secretKey)
    {
        LogMask.AddSecret(secretKey);
        _isStarted = true;
        file.Write("attribution started");
    }

    public void Record(string action)
    {
        if (_isStarted)
        {
            file.Write($"action {action}");
        }
    }
}
