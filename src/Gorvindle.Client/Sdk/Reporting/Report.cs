namespace Gorvindle.Client.Sdk;

/// <summary>The analytics reporter, through which every part of the game reports its events.</summary>
public sealed class Report
{
    /// <summary>Raised for every event, with its fields.</summary>
    public event Action<string, IReadOnlyDictionary<string, string>>? Submitted;

    public void SubmitEvent(string eventKey, Dictionary<string, string>? fields = null)
    {
        // Pending: the common fields, the analytics service and the copy for the server
        Submitted?.Invoke(eventKey, fields ?? []);
    }

    public void SubmitEvent(string eventKey, string key, object? value) =>
        SubmitEvent(eventKey, new() { [key] = $"{value}" });

    public void SubmitEvent(string eventKey, string key1, object? value1, string key2, object? value2) =>
        SubmitEvent(eventKey, new() { [key1] = $"{value1}", [key2] = $"{value2}" });
}
