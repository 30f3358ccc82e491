using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gorvindle.Engine;

/// <summary>The JSON file behind a store. What it cannot understand, it never overwrites.</summary>
internal sealed class StoreFile(string path)
{
    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
    };

    private bool _mustBeKept;

    public string Name { get; } = Path.GetFileName(path);

    /// <summary>Lets a test fail or hold a step of a save.</summary>
    public Action<SaveStep>? BeforeStep { get; set; }

    public Dictionary<string, T> Read<T>()
    {
        try
        {
            return File.Exists(path) ? Parse<T>(File.ReadAllText(path)) ?? StartAfresh<T>()
                : Directory.Exists(path) ? StartAfresh<T>()
                : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _mustBeKept = true;
            Diagnostics.Error($"{Name} cannot be used, so this run will not save to it: {exception.Message}");
            return [];
        }
    }

    public void Write<T>(Dictionary<string, T> values)
    {
        if (!_mustBeKept)
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Json), BeforeStep);
        }
    }

    private static Dictionary<string, T>? Parse<T>(string json)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, T>>(json, Json);

            // A broken escape can be read but not written back, which would fail every later save.
            JsonSerializer.Serialize(Stream.Null, values, Json);
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Dictionary<string, T> StartAfresh<T>()
    {
        Diagnostics.Warning($"{Name} is damaged and was set aside as {SetAside.Damaged(path)}.");
        return [];
    }
}
