namespace Gorvindle.Engine;

/// <summary>Web requests. Each completes exactly once, on the main thread, in a later frame.</summary>
public static class Web
{
    /// <summary>Whether the device believes that it has a network.</summary>
    public static bool IsReachable => World.Current.Host.IsNetworkReachable();

    public static WebCall Get(string address, Action<WebReply>? whenDone = null) =>
        Send(new WebQuery(address), whenDone);

    public static WebCall Post(
        string address, IEnumerable<KeyValuePair<string, string>> form, Action<WebReply>? whenDone = null) =>
        Send(new WebQuery(address) { Form = form }, whenDone);

    public static WebCall Send(WebQuery query, Action<WebReply>? whenDone = null) =>
        World.Current.WebCalls.Send(query, whenDone);
}
