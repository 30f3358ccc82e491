using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Gorvindle.Sandbox;

/// <summary>The ID check. It knows nobody: any name passes with a well-formed number, and neither is kept.</summary>
internal static partial class IdCheckRoutes
{
    private const int BadSignature = 401;
    private const int BadRequest = 400;

    public static void Map(WebApplication app, Backend backend) =>
        app.Map("/release/id/check", context => context.Response.WriteAsJsonAsync(Check(context.Request, backend)));

    private static JsonObject Check(HttpRequest request, Backend backend)
    {
        if (!IsSigned(request.Headers, backend.Keys))
        {
            return Reply(BadSignature, "The signature is wrong");
        }

        string? number = request.Query["cardNo"];
        if (string.IsNullOrWhiteSpace(number) || string.IsNullOrWhiteSpace(request.Query["realName"]))
        {
            return Reply(BadRequest, "Both cardNo and realName are needed");
        }

        var reply = Reply(0, "success");
        reply["result"] = new JsonObject { ["isok"] = IsWellFormed(number, backend.Clock.GetUtcNow()) };
        return reply;
    }

    private static bool IsSigned(IHeaderDictionary headers, SandboxKeys keys)
    {
        var signed = Encoding.UTF8.GetBytes($"x-date: {headers["X-Date"]}\nx-source: {headers["X-Source"]}");
        var signature = Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(keys.IdCheckKey), signed));
        return Signatures.Matches(
            $"hmac id=\"{keys.IdCheckId}\", algorithm=\"hmac-sha1\", headers=\"x-date x-source\", "
            + $"signature=\"{signature}\"",
            headers.Authorization);
    }

    // The check digit is not tested, so that a made-up number is easy to type.
    private static bool IsWellFormed(string number, DateTimeOffset now) =>
        IdNumber().IsMatch(number)
        && DateTime.TryParseExact(number[6..14], "yyyyMMdd", CultureInfo.InvariantCulture, default, out var born)
        && born <= now.UtcDateTime;

    private static JsonObject Reply(int code, string reason) => new() { ["error_code"] = code, ["reason"] = reason };

    [GeneratedRegex(@"^[0-9]{17}[0-9Xx]\z")]
    private static partial Regex IdNumber();
}
