namespace Gorvindle.Client.Core;

/// <summary>
/// The game layer's view of the preference store. It remembers every value that it has read or written, defaults
/// included, so a key goes through this or through <see cref="Storage"/>, never both.
/// </summary>
public static class LocalData
{
    private static readonly Dictionary<string, int> MemorylInt = [];
    private static readonly Dictionary<string, float> MemoryFloat = [];
    private static readonly Dictionary<string, string> MemoryString = [];
    private static readonly Dictionary<string, bool> MemoryBool = [];

    public static int GetInt(string key, int def = 0) => Read(MemorylInt, key, def, Preferences.GetInt);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, MemorylInt[key] = value);

    public static float GetFloat(string key, float def = 0) => Read(MemoryFloat, key, def, Preferences.GetFloat);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, MemoryFloat[key] = value);

    public static string GetString(string key, string def = "") => Read(MemoryString, key, def, Preferences.GetString);

    public static void SetString(string key, string value) => Preferences.SetString(key, MemoryString[key] = value);

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(string key, bool def = false) =>
        Read(MemoryBool, key, def, static (key, def) => Preferences.GetInt(key, def ? 1 : 0) == 1);

    public static void SetBool(string key, bool value)
    {
        MemoryBool[key] = value;
        Preferences.SetInt(key, value ? 1 : 0);
    }

    private static T Read<T>(Dictionary<string, T> memory, string key, T def, Func<string, T, T> load) =>
        memory.TryGetValue(key, out var value) ? value : memory[key] = load(key, def);
}
