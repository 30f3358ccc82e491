namespace Gorvindle.Client.Sdk;

/// <summary>The service that tells an ad network what its players do; it takes no action until started.</summary>
public interface IAttribution
{
    void Start(string actionSetId, string secretKey);

    void Record(string action);
}
