namespace Gorvindle.Client.Sdk;

/// <summary>The phone's push-notification service, which groups devices by the tags that they carry.</summary>
public interface IPushService
{
    /// <summary>
    /// Adds a tag to this device. The answer comes later, with the service's result code (0 on success) and the
    /// number of tags that the device carries then.
    /// </summary>
    void AddTag(string tag, Action<int, int> answer);
}
