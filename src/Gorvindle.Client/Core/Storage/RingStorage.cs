using System.Text.Json;

namespace Gorvindle.Client.Core;

/// <summary>
/// A bucket of values that start again from nothing each local day, week or month. It is stored as
/// <c>{"t": period stamp, "d": values}</c> and renewed at the first access in a new period.
/// </summary>
public sealed class RingStorage
{
    public const string DAY_KEY = "__RING_DAY_KEY__";
    public const string WEEK_KEY = "__RING_WEEK_KEY__";
    public const string MONTH_KEY = "__RING_MONTH_KEY__";

    private const long DayMs = 86_400_000;

    /// <summary>A week bucket lasts eight days.</summary>
    private const long WeekMs = 8 * DayMs;

    private readonly string __RING_KEY__;

    private RingStorage(string ringKey) => __RING_KEY__ = ringKey;

    public static RingStorage day { get; } = new(DAY_KEY);

    public static RingStorage week { get; } = new(WEEK_KEY);

    public static RingStorage month { get; } = new(MONTH_KEY);

    /// <summary>Epoch milliseconds now, less the time of day of <paramref name="d"/>.</summary>
    public static long getDayZeroByTime(DateTime d) =>
        (Platform.UtcNow.ToUnixTimeSeconds() - (long)d.TimeOfDay.TotalSeconds) * 1000;

    public static long diffDay(long t) => (getDayZeroByTime(Platform.LocalNow) - t) / DayMs;

    /// <summary>A value that is missing, or damaged, gives <paramref name="defVal"/>.</summary>
    public T? getValue<T>(string key, T? defVal = default)
    {
        var value = getStorageData()["d"]![key];
        try
        {
            return value is null ? defVal
                : typeof(T) == typeof(int) ? (T)(object)value.ToInt()
                : value.Deserialize<T>();
        }
        catch (JsonException)
        {
            return defVal;
        }
    }

    public int getInt(string key) => getValue<int>(key);

    /// <summary>Only a stored 1 is true; 0 gives <paramref name="defVal"/>.</summary>
    public bool getBool(string key, bool defVal = false) => getInt(key) is not 0 and var stored ? stored == 1 : defVal;

    public int setInt(string key, int value, bool syncRemote = false)
    {
        Change(values => values[key] = value, syncRemote);
        return value;
    }

    public void addInt(string key, int value = 1, bool syncRemote = false) =>
        setInt(key, value + getInt(key), syncRemote);

    public bool setBool(string key, bool value, bool syncRemote = false) => setInt(key, value ? 1 : 0, syncRemote) == 1;

    public string setString(string key, string value, bool syncRemote = false)
    {
        Change(values => values[key] = value, syncRemote);
        return value;
    }

    public float setFloat(string key, float value, bool syncRemote = false)
    {
        Change(values => values[key] = value, syncRemote);
        return value;
    }

    public void deleteValue(string key) => Change(values => values.Remove(key), syncRemote: false);

    public long createTimestamp()
    {
        var now = Platform.LocalNow;
        var monthStamp = now.Year * 65_536 + (now.Month - 1) * 256;
        return __RING_KEY__ switch
        {
            MONTH_KEY => monthStamp,
            WEEK_KEY => getDayZeroByTime(now),
            _ => monthStamp + now.Day,
        };
    }

    /// <summary>The bucket of the current period. One that lacks its stamp or its values is replaced.</summary>
    public JsonObject getStorageData()
    {
        var stamp = createTimestamp();
        var bucket = Storage.getObject(__RING_KEY__);
        if (bucket?["d"] is not JsonObject || !bucket["t"].IsInteger() || HasEnded(bucket["t"].ToLong(), stamp))
        {
            bucket = new JsonObject { ["t"] = stamp, ["d"] = new JsonObject() };
            Storage.setObject(__RING_KEY__, bucket);
        }

        return bucket;
    }

    private bool HasEnded(long begun, long stamp) =>
        __RING_KEY__ == WEEK_KEY ? stamp - begun >= WeekMs : stamp != begun;

    private void Change(Action<JsonObject> change, bool syncRemote)
    {
        var bucket = getStorageData();
        change(bucket["d"]!.AsObject());
        Storage.setObject(__RING_KEY__, bucket, syncRemote);
    }
}
