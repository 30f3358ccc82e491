using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Gorvindle.Engine;

/// <summary>Typed values kept by key between runs, in a file apart from the <see cref="Preferences"/>.</summary>
public static class SaveFile
{
    private static Store<JsonElement> Store => World.Current.Stores.Save;

    public static bool Has(string key) => Store.Has(key);

    /// <summary>A fresh copy of what was saved, or the default if that is missing, null or of another shape.</summary>
    public static T Load<T>(string key, T fallback)
    {
        try
        {
            return Has(key) ? Store.Get(key).Deserialize<T>(StoreFile.Json) ?? fallback : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    /// <summary>
    /// Says what the key can hold. A value that is not a <typeparamref name="T"/>, or breaks the rule, is damage: it
    /// is dropped as the file is read, so that the key reads its default, and the log names it.
    /// </summary>
    public static void Expect<T>(string key, Func<T, bool> isSound) =>
        Store.Expect(key, element => TryRead(element, out T? value) && isSound(value) ? element : null);

    /// <summary>
    /// The same for each entry of a map under the key: only the damaged entries are dropped, so that each of those
    /// reads as its default.
    /// </summary>
    public static void ExpectEach<TKey, TValue>(string key, Func<TValue, bool> isSound)
        where TKey : notnull => Store.Expect(key, element =>
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        // Entry by entry, so that a name that is not a TKey counts against its own entry only.
        var sound = new Dictionary<string, JsonElement>();
        foreach (var entry in element.EnumerateObject())
        {
            var single = $"{{{JsonSerializer.Serialize(entry.Name)}:{entry.Value.GetRawText()}}}";
            if (TryRead(JsonSerializer.Deserialize<JsonElement>(single), out Dictionary<TKey, TValue>? one)
                && isSound(one.Values.Single()))
            {
                sound[entry.Name] = entry.Value;
            }
        }

        return sound.Count == element.GetPropertyCount() ? element : JsonSerializer.SerializeToElement(sound);
    });

    /// <summary>Keeps the value's public fields and properties as they are now.</summary>
    public static void Save<T>(string key, T value) =>
        Store.Set(key, JsonSerializer.SerializeToElement(value, StoreFile.Json));

    private static bool TryRead<T>(JsonElement element, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = element.Deserialize<T>(StoreFile.Json);
            return value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
