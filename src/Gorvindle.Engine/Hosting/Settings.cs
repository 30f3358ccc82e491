using System.Collections;
using System.Text.Json;

namespace Gorvindle.Engine;

/// <summary>Deployment values: the reader's default, overridden by settings.json, overridden by a variable.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> _values;
    private readonly Dictionary<string, string> _variables = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What the names of the variables begin with.</summary>
    private readonly string _prefix = "";

    public Settings(IEnumerable<KeyValuePair<string, string>> values) =>
        _values = new(values, StringComparer.OrdinalIgnoreCase);

    private Settings(IEnumerable<KeyValuePair<string, string>> values, string prefix)
        : this(values) => _prefix = prefix;

    public static Settings Empty { get; } = new([]);

    /// <summary>
    /// Reads the folder's settings.json, if any, and those of the process's environment variables that begin with
    /// the prefix of <see cref="EngineOptions"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">The file cannot be used; the message says why in one line.</exception>
    public static Settings Load(string folder, IDictionary environment)
    {
        var prefix = EngineOptions.Current.VariablePrefix;
        var settings = new Settings(ReadFile(Path.Combine(folder, FileName)), prefix);
        foreach (var name in environment.Keys.OfType<string>())
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal) && environment[name] is string value)
            {
                settings._variables[name] = value;
            }
        }

        return settings;
    }

    public string Get(string key, string fallback) =>
        _variables.GetValueOrDefault(VariableFor(key)) ?? _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>A copy in which the key has this value, unless the file or a variable gives it one.</summary>
    public Settings WithDefault(string key, string value)
    {
        var copy = new Settings(_values, _prefix);
        copy._values.TryAdd(key, value);
        foreach (var (name, text) in _variables)
        {
            copy._variables[name] = text;
        }

        return copy;
    }

    /// <summary>The variable that overrides a key: with the prefix "APP_", APP_SERVER_KEY for "ServerKey".</summary>
    private string VariableFor(string key) => _prefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(key);

    private static Dictionary<string, string> ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
        }
        catch (JsonException exception)
        {
            // The parser's own message quotes the file, which may hold secrets.
            throw new InvalidDataException($"{path} is not valid JSON (line {exception.LineNumber + 1}).");
        }
        catch (InvalidOperationException)
        {
            throw new InvalidDataException($"{path} must hold one object of texts, numbers and flags.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path} cannot be read: {exception.Message}", exception);
        }
    }

    private static Dictionary<string, string> Parse(string json)
    {
        JsonDocumentOptions options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        using var document = JsonDocument.Parse(json, options);
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var text = entry.Value.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False
                ? entry.Value.GetRawText()
                : entry.Value.GetString();
            if (text is not null)
            {
                values[entry.Name] = text;
            }
        }

        return values;
    }
}
