using System.Globalization;
using System.Text.Json.Serialization;

namespace Gorvindle.Engine;

/// <summary>Integers, reals and texts kept by key between runs. A read of another kind gives the default.</summary>
public static class Preferences
{
    private static Store<Preference> Store => World.Current.Stores.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key).Real ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new Preference(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new Preference(Real: value));

    public static void SetString(string key, string value) => Store.Set(key, new Preference(Text: value));

    /// <summary>
    /// Says what the key can hold. A value that is not an integer, or breaks the rule, is damage: it is dropped as the
    /// file is read, so that the key reads its default, and the log names it.
    /// </summary>
    public static void ExpectInt(string key, Func<int, bool> isSound) =>
        Store.Expect(key, stored => stored.Int is { } value && isSound(value) ? stored : null);

    /// <inheritdoc cref="ExpectInt"/>
    public static void ExpectFloat(string key, Func<float, bool> isSound) =>
        Store.Expect(key, stored => stored.Real is { } value && isSound(value) ? stored : null);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes now and waits, for what must be on disk before anything outside may act on it.</summary>
    public static void Flush() => World.Current.Stores.FlushPreferences();
}

/// <summary>One stored value; the part that is set tells its kind.</summary>
internal readonly record struct Preference(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Int = null,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] float? Real = null,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Text = null)
{
    /// <summary>The value alone, as the log shows it.</summary>
    public override string ToString() =>
        Int?.ToString(CultureInfo.InvariantCulture) ?? Real?.ToString(CultureInfo.InvariantCulture)
        ?? (Text is null ? "(nothing)" : $"\"{Text}\"");
}
