/*
 * Finds each setting in the first layer that can supply it and converts it to the type that a
 * property such as IsOpenRedBag or StepDayLimitCt returns. The setters fill the layers, and the
 * Read methods go through _getValueByKey, which walks them. Lists and tables are parsed from text
 * and kept in _memoryCacheMap, so a change to a layer has to drop the parsed values it may
 * outdate. A new cached or remote copy also discards the manual overrides.
 */
using System.Text.Json;

namespace Gorvindle.Client.Config;

/// <summary>
/// The SDK's configuration: four layers of JSON, asked in the order manual, remote, cached, built-in. A read never
/// throws; a value of the wrong kind is reported and reads as 0, no or null.
/// </summary>
public sealed partial class ConfigData
{
    /// <summary>
    /// Entries go by configuration key alone, so one key must keep to one kind of parsing: a reader
    /// with another separator or table mode would get the first one's result, and one with another
    /// type would fail at the cast in Cached.
    /// </summary>
    private readonly Dictionary<string, object> _memoryCacheMap = [];
    private JsonObject? local;
    private JsonObject? lastTimeCache;
    private JsonObject? remote;
    private JsonObject? manually;

    /// <summary>A request for the remote configuration is under way.</summary>
    public bool IsLoading { get; set; } = true;

    /// <summary>Only the first built-in copy is taken.</summary>
    public void SetLocal(JsonObject data)
    {
        if (local is null)
        {
            local = MaskSecrets(data);
            CorvaneSDK.ReportMilestone("pb_fill_local_cfg");
        }
    }

    public void SetLastCache(JsonObject data)
    {
        DropOverridesAndParsedValues();
        lastTimeCache = MaskSecrets(data);
        CorvaneSDK.ReportMilestone("pb_fill_cache_cfg");
    }

    public void SetRemote(JsonObject data)
    {
        DropOverridesAndParsedValues();
        remote = MaskSecrets(data);
        CorvaneSDK.ReportMilestone("pb_fill_net_cfg");
        // Cleared once the layer is in place, so code that waits for this finds the remote values
        // readable.
        IsLoading = false;
    }

    /// <summary>Overrides one key until the next cached or remote copy is set.</summary>
    public void ManuallySetConf(string key, JsonNode? value)
    {
        // Only this key's parsed form can be outdated. The value is cloned below because a
        // JsonNode has a single parent, and adding one that already sits in another document
        // throws.
        _memoryCacheMap.Remove(key);
        (manually ??= [])[key] = value?.DeepClone();
        MaskSecrets(manually);
    }

    public void ClearRemoteAndLastCache()
    {
        (remote, lastTimeCache) = (null, null);
        DropOverridesAndParsedValues();
    }

    public bool IsFillRemoteData() => remote is not null;

    private static bool _containsKey(JsonObject? data, string key) => data?.ContainsKey(key) ?? false;

    private static void ReportUnreadable(string key, string reason) =>
        CommFun.OnError(SdkError.ConfigKey, $"{key}|{reason}");

    private static JsonObject MaskSecrets(JsonObject layer)
    {
        LogMask.AddSecret(layer["VerifyKey"]?.ToString());
        LogMask.AddSecret(layer["sb"]?.ToString());
        // Takes the third comma-separated piece: "a,b,c" gives "c", while "a,b" gives null.
        LogMask.AddSecret(layer["TxAD"]?.ToString().Split(',').ElementAtOrDefault(2));
        return layer;
    }

    /// <summary>
    /// Asks whether the key is present, not what it holds. IsOnForChannel relies on this:
    /// IsOpenTaptapVerify set to 0 still replaces an IsOpenVerify of 1.
    /// </summary>
    private bool _isContainsKey(string key) =>
        _containsKey(manually, key) || _containsKey(remote, key)
        || _containsKey(lastTimeCache, key) || _containsKey(local, key);

    private void DropOverridesAndParsedValues()
    {
        manually = null;
        _memoryCacheMap.Clear();
    }

    private int ReadInt(string key) => _getValueByKey(key, Json.ToInt);

    private bool ReadBool(string key) => _getValueByKey(key, Json.ToBool);

    private string? ReadText(string key) => _getValueByKey(key, Json.ToText);

    private JsonArray? ReadArray(string key) => _getValueByKey(key, Json.ToJsonArray);

    /// <summary>The first layer's value that does not read as null.</summary>
    private T? _getValueByKey<T>(string key, Func<JsonNode?, T?> read, bool isRequired = false)
    {
        try
        {
            foreach (var layer in (ReadOnlySpan<JsonObject?>)[manually, remote, lastTimeCache, local])
            {
                // For int and bool, T? is the plain type and the pattern matches any value, so the
                // first layer with the key decides: a remote 0 hides a built-in 5. Text and arrays
                // that read as null pass on to the next layer.
                if (_containsKey(layer, key) && read(layer![key]) is { } value)
                {
                    return value;
                }
            }

            if (isRequired)
            {
                ReportUnreadable(key, "The value is missing.");
            }
            else if (local is null && typeof(T).IsValueType)
            {
                // A missing number or flag is reported only while the built-in layer is absent;
                // once that is set, the same gap quietly reads as 0 or false.
                ReportUnreadable(key, "There is no built-in configuration.");
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The try surrounds the whole loop, so an unreadable value ends the search and lower
            // layers are not asked.
            ReportUnreadable(key, exception.Message);
        }

        return default;
    }

    private string _getValueByKey(string key, string defaultValue) =>
        ReadText(key) is { Length: > 0 } text ? text : defaultValue;

    private string[]? _getStrAryByCache(string key, string splitUnit) =>
        Cached(key, () => ReadText(key) is { Length: > 0 } text ? text.Split(splitUnit[0]) : null);

    /// <summary>
    /// With "," the text "5,8" becomes [5, 8]. The key is required, and as null is not kept, each
    /// read reports it again while it is missing.
    /// </summary>
    private int[]? _getIntAryByCache(string key, string splitUnit) => Cached(key, () =>
        _getValueByKey(key, Json.ToText, isRequired: true)?.Split(splitUnit[0]).Select(CommFun.Str2Int).ToArray());

    private OrderedDictionary<int, string[]>? _getComplexConfByCache(string key, bool isUseFirstToKey) =>
        Cached(key, () => CommFun.ParseConfig(ReadText(key), isUseFirstToKey));

    private OrderedDictionary<int, string[]>? TableByPosition(string key) => _getComplexConfByCache(key, false);

    private OrderedDictionary<int, string[]>? TableByFirstCell(string key) => _getComplexConfByCache(key, true);

    /// <summary>Parses a key once, until a layer changes. Null is not kept, so it is tried again.</summary>
    private T? Cached<T>(string key, Func<T?> parse)
        where T : class
    {
        if (_memoryCacheMap.TryGetValue(key, out var cached))
        {
            return (T)cached;
        }

        var parsed = parse();
        if (parsed is not null)
        {
            _memoryCacheMap[key] = parsed;
        }

        return parsed;
    }
}
