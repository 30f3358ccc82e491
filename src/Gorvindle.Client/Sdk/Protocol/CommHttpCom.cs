using System.Text.Json;

namespace Gorvindle.Client.Sdk;

/// <summary>Sends the SDK's requests and hands each reply to its caller as a JSON object.</summary>
public sealed class CommHttpCom : Component
{
    private const string ControlKey = "sdsc";
    private const int LongestReportedAddress = 100;

    private static CommHttpCom? com;

    /// <summary>Gets an error text or a reply, never both.</summary>
    public delegate void Callback(string? err, JsonObject? data);

    public static CommHttpCom ins =>
        com is { IsDestroyed: false } ? com : com = FindOrMakeHome().GetOrAdd<CommHttpCom>();

    /// <summary>In seconds; 0 waits for ever.</summary>
    public int timeout { get; set; } = 10;

    /// <summary>Only a "result" of 0 is a success; a missing or unreadable one is not.</summary>
    public static bool IsSuccess(JsonObject? data) => data?["result"]?.ToString() == "0";

    /// <summary>Treats a reply that lacks a field as one that cannot be read.</summary>
    public static void RefuseIncomplete(string url, Callback? cb, JsonObject data, string key) =>
        Refuse(LogMask.Apply(url), cb, LogMask.Apply(data.ToJsonString()), $"The reply has no \"{key}\".");

    public Routine get(string url, Callback? cb, IReadOnlyDictionary<string, string>? headers = null) =>
        StartRoutine(GetRequest(url, cb, headers));

    public Routine post(
        string url,
        IEnumerable<KeyValuePair<string, string>> bodys,
        Callback? cb,
        IReadOnlyDictionary<string, string>? headers = null) =>
        StartRoutine(PostRequest(url, bodys, cb, headers));

    public IEnumerator<Wait> GetRequest(
        string url, Callback? cb, IReadOnlyDictionary<string, string>? headers = null) =>
        Exchange(new WebQuery(url) { Headers = headers }, cb);

    public IEnumerator<Wait> PostRequest(
        string url,
        IEnumerable<KeyValuePair<string, string>> bodys,
        Callback? cb,
        IReadOnlyDictionary<string, string>? headers = null) =>
        Exchange(new WebQuery(url) { Form = bodys, Headers = headers }, cb);

    /// <summary>Gives the request up; its callback is not called.</summary>
    public void stop(Routine? handle) => handle?.Stop();

    private static Node FindOrMakeHome()
    {
        if (RuntimeData.CorvaneRootPath is { } path && Scenes.Find(path) is { } root)
        {
            return root;
        }

        var node = new Node(nameof(CommHttpCom));
        node.KeepAcrossScenes();
        return node;
    }

    private static bool IsOnSdkHost(string url) =>
        AddressPolicy.Allows(url, out var address)
        && AddressPolicy.Allows(CommFun.GetHost(""), out var host)
        && (address.Scheme, address.Authority) == (host.Scheme, host.Authority);

    private static void onRsp(string url, Callback? cb, string text, bool mayControl)
    {
        JsonObject data;
        try
        {
            data = Json.Parse(text) as JsonObject ?? throw new JsonException("The reply is not a JSON object.");
        }
        catch (JsonException exception)
        {
            Refuse(LogMask.Apply(url), cb, LogMask.Apply(text), LogMask.Apply(exception.Message));
            return;
        }

        if (data.Remove(ControlKey, out var control) && mayControl)
        {
            EventMgr.ins.send(EVENT_KEY.SAFE_CTRL, new EventParam(control));
        }

        cb?.Invoke(null, data);
    }

    private static void Refuse(string url, Callback? cb, string text, string failure)
    {
        cb?.Invoke($"http error ! msg:{text}\nError:{failure}", null);
        CommFun.OnError(SdkError.UnreadableReply, $"{text} | {failure}");
        var cutUrl = url[..Math.Min(url.Length, LongestReportedAddress)];
        CorvaneSDK.Report.SubmitEvent("pb_dl_http_err", "ErrMsg", $"{text}|{failure}", "url", cutUrl);
    }

    private IEnumerator<Wait> Exchange(WebQuery query, Callback? cb)
    {
        // Decided now, since another reply may move the SDK to a new host while this one is under way.
        var mayControl = IsOnSdkHost(query.Address);
        using var call = Web.Send(query with { TimeoutSeconds = timeout });
        yield return call.Done;

        if (call.Reply.IsSuccess)
        {
            onRsp(query.Address, cb, call.Reply.Text, mayControl);
        }
        else
        {
            cb?.Invoke(call.Reply.Error, null);
        }
    }
}
