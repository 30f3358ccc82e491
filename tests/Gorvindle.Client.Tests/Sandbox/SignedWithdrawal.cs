using System.Text.Json.Nodes;

namespace Gorvindle.Client.Tests;

/// <summary>Withdrawal requests signed as the game signs them, and sent to the sandbox straight, past the game.</summary>
internal static class SignedWithdrawal
{
    /// <summary>Signs the request for the path, to a verified payee, with the changes made over the game's fields.</summary>
    public static TXMakeUrl.Ret Sign(ParamMap param, string path, params (string Key, string Value)[] changes)
    {
        param["VuveId"] = "payee";
        foreach (var (key, value) in changes)
        {
            param[key] = value;
        }

        var signed = ParamMaker.make(param);
        return new TXMakeUrl.Ret(CommFun.GetHost(path) + signed.urlParam, signed.sb);
    }

    public static JsonNode SendSigned(this HttpClient http, TXMakeUrl.Ret request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, request.url) { Headers = { { "sb", request.sb } } };
        using var reply = http.Send(message);
        return JsonNode.Parse(reply.Content.ReadAsStream())!;
    }

    /// <summary>The code of the sandbox's answer: 0 for success, or what it refused with.</summary>
    public static int ResultOf(this HttpClient http, TXMakeUrl.Ret request) => (int)http.SendSigned(request)["result"]!;
}
