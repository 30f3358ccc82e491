namespace Gorvindle.Sandbox;

/// <summary>
/// Maps the game server's paths. Queries and replies are encrypted. A refusal is plain JSON with "code" and
/// "message", so that a caller with the wrong key can read it.
/// </summary>
internal sealed class GameRoutes(WebApplication app, Backend backend)
{
    /// <summary>The task and withdrawal paths use the second name for the same game.</summary>
    private static readonly string[] GameNames = ["Gorvindle", "tovrashen"];

    /// <summary>A path whose handler returns the "data" of a successful reply.</summary>
    public void Data(string path, Func<GameCall, JsonNode?> handler) => Text(path, call =>
        new JsonObject { ["code"] = 1, ["message"] = "success", ["data"] = handler(call) }.ToJsonString());

    /// <summary>
    /// A path that answers in a bare text. Its refusals carry an error status, since the game would take any text for
    /// the answer.
    /// </summary>
    public void Bare(string path, Func<GameCall, string> handler) =>
        Text(path, handler, StatusCodes.Status400BadRequest);

    public void Unencrypted(string path, Func<Backend, string> handler) =>
        app.MapGet(path, context => context.Response.WriteAsync(handler(backend)));

    private static JsonObject Refused(string reason) => new() { ["code"] = 0, ["message"] = reason };

    private void Text(string path, Func<GameCall, string> handler, int refusedStatus = StatusCodes.Status200OK) =>
        app.MapGet(path, context =>
        {
            var reply = Answer(context.Request, handler);
            context.Response.StatusCode = reply.ContainsKey("Encrypt") ? StatusCodes.Status200OK : refusedStatus;
            context.Response.ContentType = "application/json; charset=utf-8";
            return context.Response.WriteAsync(reply.ToJsonString());
        });

    private JsonObject Answer(HttpRequest request, Func<GameCall, string> handler)
    {
        try
        {
            var query = ReadQuery(request);
            var text = backend.Database.Transact(db => handler(new GameCall(backend, db, query)));
            return new JsonObject { ["Encrypt"] = 1, ["data"] = GameCipher.Encrypt(text, backend.Keys.GameServerKey) };
        }
        catch (Refusal refusal)
        {
            return Refused(refusal.Message);
        }
        catch (Exception exception)
        {
            backend.ReportFault(exception);
            return Refused("The sandbox failed");
        }
    }

    private Dictionary<string, string> ReadQuery(HttpRequest request)
    {
        if (request.Query["Encrypt"] != "1" || request.Query["data"].ToString() is not { Length: > 0 } data)
        {
            throw new Refusal(Refusal.BadRequest, "The query is not encrypted");
        }

        Dictionary<string, string> query = [];
        foreach (var pair in GameCipher.Decrypt(data, backend.Keys.GameServerKey).Split('&'))
        {
            // Not a form: a plus sign stands for itself.
            if (pair.Split('=', 2) is not [var key, var value] || !query.TryAdd(key, Uri.UnescapeDataString(value)))
            {
                throw new Refusal(Refusal.BadRequest, "The query cannot be read");
            }
        }

        return GameNames.Contains(query.GetValueOrDefault("gameName"))
            ? query
            : throw new Refusal(Refusal.BadRequest, "The game is unknown");
    }
}
