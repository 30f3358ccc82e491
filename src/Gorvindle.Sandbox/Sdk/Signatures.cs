/*
 * Computes and checks the MD5 signatures of requests and of the served configuration. Chain sorts
 * the pairs by key and puts a dash before each value; the keys themselves are not hashed. The
 * second signature is built from the first, so IsSignedTwice checks both in that order.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gorvindle.Sandbox;

/// <summary>The SDK protocol's signatures: MD5 over the values, blank ones too, in the order of their keys.</summary>
internal static class Signatures
{
    public static bool IsSigned(SdkCall call)
    {
        // Neither signature can cover itself: "verify" is the result of this hash, and "sb" is
        // derived from "verify".
        var chain = Chain(call.Query.Where(pair => pair.Key is not ("verify" or "sb")));
        if (call.Request.HasFormContentType)
        {
            // The form's chain brings its own dash, so two meet: query values 1 and 2 with form
            // value 3 give "-1-2--3" before the key.
            chain += "-" + Chain(call.Form);
        }

        return Matches(Md5($"{chain}-{call.Backend.Keys.VerifyKey}"), call.Query.GetValueOrDefault("verify"));
    }

    /// <summary>
    /// IsSigned must come first: it fails when "verify" is missing, and the indexer would then
    /// throw.
    /// </summary>
    public static bool IsSignedTwice(SdkCall call) => IsSigned(call) && Matches(
        Md5($"{call.Query["verify"]}-{Md5(call.Backend.Keys.Sb)}"),
        call.Query.GetValueOrDefault("sb") ?? call.Request.Headers["sb"]);

    /// <summary>Covers the plain values only; arrays, objects and nulls are left out.</summary>
    public static string OfConfig(JsonObject config, string key)
    {
        var values = config
            .Where(entry => entry.Value is JsonValue)
            .Select(entry => KeyValuePair.Create(entry.Key, AsText(entry.Value!)));
        // Drops the leading dash, so at least one plain value must be present.
        return Md5($"{Chain(values)[1..]}-{key}");
    }

    public static bool Matches(string expected, string? given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given ?? ""));

    /// <summary>
    /// Numbers that are not whole pass through double, so 1.50 is signed as "1.5".
    /// </summary>
    private static string AsText(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.True => "True",
        JsonValueKind.False => "False",
        JsonValueKind.Number when !long.TryParse(value.ToString(), out _) =>
            double.Parse(value.ToString(), CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    private static string Chain(IEnumerable<KeyValuePair<string, string>> pairs) =>
        string.Concat(pairs.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => "-" + pair.Value));

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
