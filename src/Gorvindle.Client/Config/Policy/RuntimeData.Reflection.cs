using System.Reflection;
using System.Text.Json;

namespace Gorvindle.Client.Config;

public static partial class RuntimeData
{
    /// <summary>
    /// Copies integers, texts and arrays into the public fields of the same names; static fields need no target. The
    /// first value that does not fit is reported and ends the copy.
    /// </summary>
    public static void ParseDataInsertToObj<T>(T? target, JsonObject? data)
    {
        if (data is null)
        {
            CommFun.OnError(SdkError.Config, "Data Is Null!");
            return;
        }

        try
        {
            foreach (var (key, node) in data)
            {
                if (typeof(T).GetField(key) is { } field && ToFieldValue(node) is { } value)
                {
                    field.SetValue(target, value);
                }
            }
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or FieldAccessException or TargetException)
        {
            CommFun.OnError(SdkError.Config, "Catch:" + exception.Message);
        }
    }

    public static object? GetDataToObj<T>(T? target, string key) => typeof(T).GetField(key)?.GetValue(target);

    public static void InsertDataToObj<T>(T? target, string key, object? value) =>
        typeof(T).GetField(key)?.SetValue(target, value);

    /// <summary>Null for the kinds that leave a field as it is.</summary>
    private static object? ToFieldValue(JsonNode? node) => node switch
    {
        JsonArray { Count: 0 } => null,
        JsonArray array when array[0].IsInteger() => array.Select(Json.ToInt).ToArray(),
        JsonArray array when array[0].Kind() == JsonValueKind.String => array.Select(Json.ToText).ToArray(),
        JsonArray array => array,
        _ when node.IsInteger() => node.ToInt(),
        _ when node.Kind() == JsonValueKind.String => node.ToText(),
        _ => null,
    };
}
