/*
 * Fills Texts and Lists from JSON files in the folder of the current language. Init reads the
 * common file, then the one for the app, then the points file if that mode is on, and the order
 * decides which text wins. Store sorts each value into one of the two maps by its kind and its
 * key.
 */
using System.Text.Json;

namespace Gorvindle.Client.Config;

public static partial class Language
{
    private static bool _isScoreLanguageLoaded;

    /// <summary>Reads the built-in files; each one overrides the keys that it names.</summary>
    public static void Init()
    {
        ReadFile("LanguageConfig", "wz");
        ReadFile("GameLangConfig/" + Constants.AppID, "game");
        if (CorvaneSDK.Config is { isScoreModel: true })
        {
            ReadPointsFile();
        }
    }

    private static void ReadPointsFile()
    {
        // Set before the read, so that a missing or broken points file is not tried again at every
        // checkUpdateNotify.
        _isScoreLanguageLoaded = true;
        ReadFile("ScoreLangConfig", "score");
    }

    private static void ReadFile(string name, string logName)
    {
        var path = $"Corvane/Config/Language{Constants.Language}/{name}";
        try
        {
            if (LoadMgr.ins.GetBaseStrByPath(path) is { Length: > 0 } content && Json.Parse(content) is JsonObject file)
            {
                foreach (var (key, value) in file.Where(entry => Keys.Contains(entry.Key)))
                {
                    Store(key, value);
                }

                CommFun.Log($"同步数据[Language {logName}]成功!");
            }
        }
        catch (JsonException exception)
        {
            // Entries stored before the bad one stay in force, the rest of this file is dropped,
            // and Init goes on with the next file.
            CommFun.OnError(SdkError.Config, $"Catch:{exception.Message} ({path})");
        }
    }

    /// <summary>A text, integer or list that does not fit the key throws; other kinds are passed over.</summary>
    private static void Store(string key, JsonNode? value)
    {
        if (value.Kind() == JsonValueKind.String && IsTextKey(key))
        {
            Texts[key] = value!.ToString();
        }
        else if (value is JsonArray { Count: > 0 } list && list[0].Kind() == JsonValueKind.String && IsListKey(key))
        {
            Lists[key] = _convertJsonNode2StrAry(list);
        }
        else if (value.Kind() == JsonValueKind.String || value.IsInteger() || value is JsonArray { Count: > 0 })
        {
            // Reached, for example, by an integer, or by plain text under a list key; an empty
            // list, an object or a null falls through without an error.
            throw new JsonException($"{key} cannot hold this {value.Kind()}.");
        }
    }

    private static string[] _convertJsonNode2StrAry(JsonArray ary) => [.. ary.Select(item => item.ToText() ?? "")];
}
