/*
 * Reads a folder of JSON objects into one flat list of top-level entries, each of which remembers
 * its file. That lets a later check on an entry blame the right file through Fault. Parse turns
 * syntax errors into the same exception type, so callers handle one kind of failure.
 */
using System.Text.Json;

namespace Gorvindle.Packer;

/// <summary>One top-level key of a JSON source, with the file that gives it.</summary>
internal sealed record SourceEntry(string File, string Key, JsonNode? Value)
{
    /// <summary>
    /// Duplicates within one file are refused here; ReadAll refuses those between files.
    /// </summary>
    private static readonly JsonDocumentOptions Reading = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The entries of all JSON files of a folder, in which no key may appear twice.</summary>
    public static List<SourceEntry> ReadAll(string folder)
    {
        var entries = new OrderedDictionary<string, SourceEntry>();
        // A missing folder counts as empty. The sorted names decide the order of the entries and
        // which of two files is blamed for a repeated key: the later one.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            foreach (var (key, value) in Parse(file))
            {
                var entry = new SourceEntry(file, key, value);
                if (!entries.TryAdd(key, entry))
                {
                    throw entry.Fault($"is already given in {Path.GetFileName(entries[key].File)}");
                }
            }
        }

        return [.. entries.Values];
    }

    public SourceException Fault(string what) => new(File, $"\"{Key}\" {what}.");

    private static JsonObject Parse(string file)
    {
        try
        {
            // The class name is written in full because the record's own File property hides it.
            // An array, a bare value or a literal null fails the cast and is reported.
            return JsonNode.Parse(System.IO.File.ReadAllText(file), documentOptions: Reading) as JsonObject
                ?? throw new SourceException(file, "The file must hold one JSON object.");
        }
        catch (JsonException exception)
        {
            throw new SourceException(file, exception.Message);
        }
    }
}
