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

    /// <summary>Keeps the value's public fields and properties as they are now.</summary>
    public static void Save<T>(string key, T value) =>
        Store.Set(key, JsonSerializer.SerializeToElement(value, StoreFile.Json));
}
