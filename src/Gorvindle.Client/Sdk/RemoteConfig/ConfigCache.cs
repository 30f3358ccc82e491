using System.Text.Json;

namespace Gorvindle.Client.Sdk;

/// <summary>The last accepted configuration, kept encrypted since it can hold keys.</summary>
public static class ConfigCache
{
    private const string ConfigField = "config";
    private const string HostField = "fetchedFor";

    public static void Save(JsonObject config)
    {
        var entry = new JsonObject { [HostField] = Constants.ConfiguredMainHost, [ConfigField] = config.DeepClone() };
        Storage.setString(LOCALKEY.CONFIG_CACEH, Handset.Current.KeyStore.Protect(Json.Write(entry)));
    }

    /// <summary>Null when there is none; a damaged one throws <see cref="JsonException"/>.</summary>
    public static JsonObject? Load()
    {
        if (Storage.getString(LOCALKEY.CONFIG_CACEH) is not { Length: > 0 } stored)
        {
            return null;
        }

        var text = Handset.Current.KeyStore.Unprotect(stored) ?? throw new JsonException("It cannot be decrypted.");
        var entry = Json.Parse(text).ToJsonObject();
        var config = entry?[ConfigField].ToJsonObject();

        // The address that another server gave would strand the game there.
        if (entry?[HostField].ToText() != Constants.ConfiguredMainHost)
        {
            config?.Remove("ServerAddr");
        }

        return config;
    }
}
