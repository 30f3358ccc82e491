using System.Text.Json;

namespace Gorvindle.Client.Core;

/// <summary>The settings store: typed values by key, written through a cache to the preference store.</summary>
public static class Storage
{
    /// <summary>A cached number that counts as not cached, and the stored form of a flag that was never set.</summary>
    private const int Unset = -1;

    // Boxed once: a read that boxed its own would make garbage in every frame that asks.
    private static readonly object UnsetInt = Unset;
    private static readonly object UnsetFloat = (float)Unset;

    private static readonly HashSet<string> _damagedKeys = [];
    private static readonly Dictionary<string, object?> _localStorages = [];

    /// <summary>The writes that were marked for the server. No request sends them.</summary>
    private static readonly Dictionary<string, string> _awaitServerStorages = [];

    public static int getInt(string key, int defData = 0) => Cached(key, absent: UnsetInt) switch
    {
        Unset => Preferences.GetInt(key, defData),
        int cached => cached,
        _ => defData,
    };

    public static int setInt(string key, int data, bool syncRemote = false)
    {
        Preferences.SetInt(key, data);
        return Remember(key, data, syncRemote);
    }

    public static int addInt(string key, int value = 1, bool syncRemote = false) =>
        setInt(key, value + getInt(key), syncRemote);

    public static bool getBool(string key, bool defData = false) =>
        getInt(key, Unset) is not Unset and var stored ? stored != 0 : defData;

    public static void setBool(string key, bool data, bool syncRemote = false) => setInt(key, data ? 1 : 0, syncRemote);

    public static float getFloat(string key, float defData = 0) => Cached(key, absent: UnsetFloat) switch
    {
        (float)Unset => Preferences.GetFloat(key, defData),
        float cached => cached,
        _ => defData,
    };

    public static float setFloat(string key, float data, bool syncRemote = false)
    {
        Preferences.SetFloat(key, data);
        return Remember(key, data, syncRemote);
    }

    public static string getString(string key, string defData = "") => Cached(key, absent: "") switch
    {
        "" => Preferences.GetString(key, defData),
        string cached => cached,
        _ => defData,
    };

    /// <summary>Null hides the stored text for the rest of this run, and is not written.</summary>
    public static string? setString(string key, string? data, bool syncRemote = false)
    {
        if (data is not null)
        {
            Preferences.SetString(key, data);
        }

        return Remember(key, data, syncRemote);
    }

    /// <summary>Null when nothing is stored, or something that is not a JSON object.</summary>
    public static JsonObject? getObject(string key)
    {
        if (_localStorages.GetValueOrDefault(key) is JsonObject cached)
        {
            return cached;
        }

        try
        {
            return Preferences.GetString(key) is { Length: > 0 } text ? Json.Parse(text) as JsonObject : null;
        }
        catch (JsonException exception)
        {
            // Once only, since the report itself reads the day's bucket, which may be what is damaged.
            if (_damagedKeys.Add(key))
            {
                CommFun.OnError(SdkError.StoredJson, exception.Message);
            }

            return null;
        }
    }

    public static void setObject(string key, object? data, bool syncRemote = false)
    {
        if (data is not null)
        {
            _localStorages[key] = data;
            Preferences.SetString(key, data is JsonNode json ? Json.Write(json) : $"{data}");
        }
    }

    public static void removeStorage(string key, bool syncRemote = false)
    {
        _localStorages.Remove(key);
        Preferences.Delete(key);
        if (syncRemote)
        {
            _awaitServerStorages[key] = "";
        }
    }

    /// <summary>Wipes the whole preference store, also the keys that others wrote to it.</summary>
    public static void removeAll()
    {
        _localStorages.Clear();
        Preferences.DeleteAll();
    }

    public static void flush() => _awaitServerStorages.Clear();

    private static object? Cached(string key, object absent) => _localStorages.GetValueOrDefault(key, absent);

    private static T Remember<T>(string key, T data, bool syncRemote)
    {
        _localStorages[key] = data;
        if (syncRemote)
        {
            _awaitServerStorages[key] = $"{data}";
        }

        return data;
    }
}
