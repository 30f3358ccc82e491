namespace Gorvindle.Client.Sdk;

/// <summary>The phone's analytics service, which takes no event until it has been started.</summary>
public interface IAnalytics
{
    void Start(string appKey, string channel);

    void Record(string eventKey, IReadOnlyDictionary<string, string> fields);
}
