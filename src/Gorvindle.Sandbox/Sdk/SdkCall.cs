using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>One request on an SDK path, inside its transaction.</summary>
internal sealed record SdkCall(
    Backend Backend,
    SqliteConnection Db,
    HttpRequest Request,
    IReadOnlyDictionary<string, string> Query,
    IReadOnlyDictionary<string, string> Form)
{
    /// <summary>A value of the form or else the query; empty when there is none.</summary>
    public string this[string key] => Form.GetValueOrDefault(key) ?? Query.GetValueOrDefault(key, "");

    /// <summary>The address at which the caller reached the sandbox.</summary>
    public string Origin => $"{Request.Scheme}://{Request.Host}";

    public string Required(string key) =>
        this[key] is { Length: > 0 } value ? value : throw new Refusal(Refusal.BadRequest, $"{key} is missing");

    /// <summary>A missing value gives the fallback; one that is not a whole number is refused.</summary>
    public long Number(string key, long fallback = 0) =>
        this[key] == "" ? fallback
        : long.TryParse(this[key], out var number) ? number
        : throw new Refusal(Refusal.BadRequest, $"{key} is not a number");
}

/// <summary>Ends a request with a "result" other than 0. Nothing that the request wrote is kept.</summary>
internal sealed class Refusal(int result, string reason) : Exception(reason)
{
    public const int BadRequest = 400;
    public const int BadSignature = 401;

    /// <summary>A withdrawal id or claim that was paid for something else.</summary>
    public const int Conflict = 409;
    public const int Fault = 500;

    public int Result => result;
}
