namespace Gorvindle.Client.Sdk;

/// <summary>The analytics reporter, through which every part of the game reports its events.</summary>
public sealed partial class Report
{
    private const int RecentEventCount = 3;

    /// <summary>Newest first, and no more than <see cref="GetTop3Events"/> reads.</summary>
    private readonly List<string> ReportCacheList = [];

    /// <summary>Raised for every event, with the caller's own fields as they are reported.</summary>
    public event Action<string, IReadOnlyDictionary<string, string>>? Submitted;

    public void initUmSDK()
    {
        var key = CvAppConfig.Ins.AndUMKey;
        LogMask.AddSecret(key);
        Handset.Current.Analytics.Start(key, "Android");
        CommFun.Log("initUmSDK");
    }

    /// <summary>Reports an event with the common fields added and every secret masked. It never throws.</summary>
    public void SubmitEvent(string eventKey, Dictionary<string, string>? fields = null)
    {
        try
        {
            var own = (fields ?? []).ToDictionary(field => field.Key, field => Masked(field.Key, field.Value));
            var all = new Dictionary<string, string>(own);
            AddCommonFields(all);
            var text = CommFun.ParseToString(all);
            CommFun.Log($"SubmitEvent {eventKey} {text}");
            Remember(eventKey);
            SubmitTrack(eventKey, text);
            Handset.Current.Analytics.Record(eventKey, all);
            Submitted?.Invoke(eventKey, own);
        }
        catch (Exception exception)
        {
            CommFun.LogErr($"{exception}");
            SubmitTrack("SubmitEventError", LogMask.Apply($"{exception}"));
        }
    }

    public void SubmitEvent(string eventKey, string key, object? value) =>
        SubmitEvent(eventKey, new() { [key] = $"{value}" });

    public void SubmitEvent(string eventKey, string key1, object? value1, string key2, object? value2) =>
        SubmitEvent(eventKey, new() { [key1] = $"{value1}", [key2] = $"{value2}" });

    /// <summary>The keys of the last three events since the previous call, newest first.</summary>
    public string GetTop3Events()
    {
        var keys = string.Join(',', ReportCacheList);
        ReportCacheList.Clear();
        return keys;
    }

    /// <summary>Tells the attribution service of an action, unless the player's consent is still wanted.</summary>
    public void ReportGDTAction(string eventName)
    {
        if (CorvaneSDK.IsPolicyGrant())
        {
            Handset.Current.Attribution.Record(eventName);
            CommFun.Log($"ReportGDTAction {eventName}");
        }
    }

    private static string Masked(string name, string? value) =>
        LogMask.IsSecretName(name) ? LogMask.Hidden : LogMask.Apply(value ?? "");

    private void Remember(string eventKey)
    {
        ReportCacheList.Insert(0, eventKey);
        if (ReportCacheList.Count > RecentEventCount)
        {
            ReportCacheList.RemoveAt(RecentEventCount);
        }
    }
}
