using System.Text.Json.Nodes;
using Dapper;

namespace Gorvindle.Client.Tests;

/// <summary>
/// A game on the stage screen and a client of its sandbox, for withdrawal requests that are signed as the game signs
/// them and sent straight to the sandbox, past the game.
/// </summary>
public abstract class SignedRequestTests : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    protected Player Player { get; } = Player.StartPlaying();

    protected Sandbox.Backend Backend => Player.Phone.Sandbox.Backend;

    protected (int Rows, int Fen) Booked => Backend.Database.Transact(
        db => db.QuerySingle<(int, int)>("SELECT count(*), coalesce(sum(Fen), 0) FROM payouts"));

    public void Dispose()
    {
        _http.Dispose();
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Signs the request for the path, to a verified payee, with the changes made over the game's fields.</summary>
    protected static TXMakeUrl.Ret Sign(ParamMap param, string path, params (string Key, string Value)[] changes)
    {
        param["VuveId"] = "payee";
        foreach (var (key, value) in changes)
        {
            param[key] = value;
        }

        var signed = ParamMaker.make(param);
        return new TXMakeUrl.Ret(CommFun.GetHost(path) + signed.urlParam, signed.sb);
    }

    protected JsonNode Send(TXMakeUrl.Ret request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, request.url) { Headers = { { "sb", request.sb } } };
        using var reply = _http.Send(message);
        return JsonNode.Parse(reply.Content.ReadAsStream())!;
    }

    /// <summary>The code of the sandbox's answer: 0 for success, or what it refused with.</summary>
    protected int Result(TXMakeUrl.Ret request) => (int)Send(request)["result"]!;
}
