using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>The bundle server: the list of bundles with their checksums and versions, and each bundle's contents.</summary>
internal static class BundleRoutes
{
    public const string Folder = "/bundles/";

    private const string ListFile = "AssetBundleVersion.txt";

    public static void Map(WebApplication app, Backend backend)
    {
        app.MapGet(Folder + ListFile, context => Send(context, backend, List));
        app.MapGet(Folder + "{id}", context => Send(context, backend, Contents));
    }

    /// <summary>
    /// The time of the last change, then one line for each bundle; lines end with LF, and there is none after the last.
    /// </summary>
    private static (string Type, byte[] Body)? List(HttpContext context, SqliteConnection db)
    {
        var bundles = db.Query<(string Id, byte[] Content, long Version, long PublishedAt)>(
            "SELECT Id, Content, Version, PublishedAt FROM bundles ORDER BY Id").ToList();
        var changed = bundles.Count == 0 ? 0 : bundles.Max(bundle => bundle.PublishedAt);
        var lines = bundles.Select(bundle =>
            $"{{{{id = {bundle.Id}}},{{md5 = {Convert.ToHexStringLower(MD5.HashData(bundle.Content))}}}," +
            $"{{size = {bundle.Content.Length}}},{{version = {bundle.Version}}}}}");
        var stamp = DateTimeOffset.FromUnixTimeSeconds(changed).ToString("yyyy/M/d H:mm:ss", CultureInfo.InvariantCulture);
        return ("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(string.Join('\n', [stamp, .. lines])));
    }

    private static (string Type, byte[] Body)? Contents(HttpContext context, SqliteConnection db)
    {
        var content = db.QuerySingleOrDefault<byte[]>(
            "SELECT Content FROM bundles WHERE Id = @id", new { id = $"{context.Request.RouteValues["id"]}" });
        return content is null ? null : ("application/octet-stream", content);
    }

    /// <summary>Answers from one transaction: 404 when there is nothing, 500 when the sandbox itself failed.</summary>
    private static async Task Send(
        HttpContext context, Backend backend, Func<HttpContext, SqliteConnection, (string Type, byte[] Body)?> read)
    {
        (string Type, byte[] Body)? reply;
        try
        {
            reply = backend.Database.Transact(db => read(context, db));
        }
        catch (Exception exception)
        {
            backend.ReportFault(exception);
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        if (reply is not var (type, body))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = type;
        await context.Response.Body.WriteAsync(body);
    }
}
