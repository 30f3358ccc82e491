namespace Gorvindle.Client.Sdk;

/// <summary>The phone's crash reporter.</summary>
public interface ICrashReporter
{
    /// <summary>From now on, records the exceptions that the game leaves unhandled.</summary>
    void Start(string appId);
}
