using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gorvindle.Client.Core;

/// <summary>
/// Reads JSON values the forgiving way that servers and configuration rely on: 1, 1.0, "1" and true are all the
/// integer 1. A value that cannot be read as the kind asked for throws <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonDocumentOptions Reading = new() { AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions Writing =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Throws <see cref="JsonException"/> for anything that is not well-formed.</summary>
    public static JsonNode? Parse(string text) => JsonNode.Parse(text, documentOptions: Reading);

    /// <summary>One line, with Chinese left readable.</summary>
    public static string Write(JsonNode node) => node.ToJsonString(Writing);

    /// <summary>A real is rounded, a half to the even neighbour.</summary>
    public static int ToInt(this JsonNode? node) =>
        node.ToLong() is >= int.MinValue and <= int.MaxValue and var value
            ? (int)value
            : throw Unfit(node, "an integer");

    public static long ToLong(this JsonNode? node) => node.Kind() switch
    {
        JsonValueKind.True => 1,
        JsonValueKind.False => 0,
        JsonValueKind.Number or JsonValueKind.String
            when long.TryParse(node!.ToString(), CultureInfo.InvariantCulture, out var whole) => whole,
        JsonValueKind.Number when Math.Round(node.ToReal()) is >= long.MinValue and < long.MaxValue and var real =>
            (long)real,
        _ => throw Unfit(node, "an integer"),
    };

    public static double ToReal(this JsonNode? node) => node.Kind() switch
    {
        JsonValueKind.True => 1,
        JsonValueKind.False => 0,
        JsonValueKind.Number or JsonValueKind.String
            when double.TryParse(node!.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real) =>
            real,
        _ => throw Unfit(node, "a number"),
    };

    public static bool ToBool(this JsonNode? node) => node.Kind() switch
    {
        JsonValueKind.String when bool.TryParse(node!.ToString(), out var flag) => flag,
        JsonValueKind.True or JsonValueKind.False or JsonValueKind.Number => node.ToReal() != 0,
        _ => throw Unfit(node, "yes or no"),
    };

    /// <summary>Null for JSON null; "True" or "False" for a flag; a real without trailing zeros.</summary>
    public static string? ToText(this JsonNode? node) => node.Kind() switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => node.ToBool().ToString(),
        JsonValueKind.Number when !node.IsInteger() => node.ToReal().ToString(CultureInfo.InvariantCulture),
        JsonValueKind.Number or JsonValueKind.String => node!.ToString(),
        _ => throw Unfit(node, "a text"),
    };

    public static JsonArray? ToJsonArray(this JsonNode? node) =>
        node is null or JsonArray ? (JsonArray?)node : throw Unfit(node, "an array");

    public static JsonObject? ToJsonObject(this JsonNode? node) =>
        node is null or JsonObject ? (JsonObject?)node : throw Unfit(node, "an object");

    /// <summary>A number written without a fraction or an exponent.</summary>
    public static bool IsInteger(this JsonNode? node) =>
        node.Kind() == JsonValueKind.Number && long.TryParse(node!.ToString(), CultureInfo.InvariantCulture, out _);

    public static JsonValueKind Kind(this JsonNode? node) => node?.GetValueKind() ?? JsonValueKind.Null;

    // The value stays out of the message: it may be a key, and the message is reported.
    private static JsonException Unfit(JsonNode? node, string wanted) =>
        new($"{node.Kind()} cannot be read as {wanted}.");
}
