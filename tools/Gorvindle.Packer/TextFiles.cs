/*
 * Turns the entries of all languages into three JSON files for one language. Derive sorts the
 * entries by source file and by whether they matter in points mode, and CashForm or PointsForm
 * picks the wording. Both go through Stored, which selects the language, and Scramble, which
 * applies the key. A missing language or a value of the wrong kind stops the run with a fault that
 * names the entry.
 */
using System.Text;
using System.Text.Unicode;

namespace Gorvindle.Packer;

/// <summary>Makes the scrambled text files of one language: the SDK's, the game's and that of points mode.</summary>
internal sealed class TextFiles(List<SourceEntry> entries, string language, byte key)
{
    private const string AppId = "gorvindle";

    public Dictionary<string, string> Derive()
    {
        var folder = $"{ResourcePack.ConfigFolder}/Language{language.ToUpperInvariant()}";
        // A lookup gives an empty sequence for an absent key, so both files are made even when one
        // side has no entries.
        var isGames = entries.ToLookup(
            entry => Path.GetFileName(entry.File).StartsWith("game", StringComparison.Ordinal));
        var points = entries.Where(entry => PointsOf(entry) is not null || IsEncodedInPointsMode(entry));
        return new()
        {
            [$"{folder}/LanguageConfig.json"] = ResourcePack.Wrap(isGames[false].Select(CashForm)),
            [$"{folder}/GameLangConfig/{AppId}.json"] = ResourcePack.Wrap(isGames[true].Select(CashForm)),
            [$"{folder}/ScoreLangConfig.json"] = ResourcePack.Wrap(points.Select(PointsForm)),
        };
    }

    private static JsonNode? PointsOf(SourceEntry entry) => (entry.Value as JsonObject)?["points"];

    // The game decodes these two in points mode whichever file they came from, so they always get an encoded form.
    private static bool IsEncodedInPointsMode(SourceEntry entry) => entry.Key is "ZQ" or "QT";

    private (string, JsonNode?) CashForm(SourceEntry entry) => (entry.Key, Stored(entry, entry.Value, text => text));

    /// <summary>
    /// The points wording wins if there is one; otherwise the entry's ordinary languages are used.
    /// The two encoded keys are Base64 text before the scramble, which then adds a Base64 layer of
    /// its own.
    /// </summary>
    private (string, JsonNode?) PointsForm(SourceEntry entry) => (entry.Key, Stored(
        entry,
        PointsOf(entry) ?? entry.Value,
        text => IsEncodedInPointsMode(entry) ? ResourcePack.Base64(text) : text));

    /// <summary>
    /// A list stays a list with each text scrambled by itself, and an empty list stays empty. A
    /// number, a null or a nested object inside it is a fault.
    /// </summary>
    private JsonNode Stored(SourceEntry entry, JsonNode? languages, Func<string, string> encode)
    {
        var form = (languages as JsonObject)?[language] ?? throw entry.Fault($"lacks the language \"{language}\"");
        return form is JsonArray list ? new JsonArray([.. list.Select(One)]) : One(form);

        JsonNode One(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text)
            ? Scramble(entry, encode(text))
            : throw entry.Fault("must be a text or a list of texts");
    }

    private string Scramble(SourceEntry entry, string text)
    {
        // With key 1, "A" (65) becomes 64 and is stored as "QA==". With key 128 it becomes 193, a
        // byte that UTF-8 never uses, so the check below rejects it.
        byte[] bytes = [.. Encoding.UTF8.GetBytes(text).Select(plain => (byte)(plain ^ key))];

        // The game reads these bytes as UTF-8 before it unscrambles them.
        return Utf8.IsValid(bytes)
            ? Convert.ToBase64String(bytes)
            : throw entry.Fault($"does not survive the scramble with the text key {key}");
    }
}
