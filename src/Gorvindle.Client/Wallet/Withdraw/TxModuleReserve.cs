/*
 * Asks the server for a reservation and passes the outcome to the callback as a TXResp. The
 * request's address is built through the static TXMakeUrl, and OnReply then sorts the reply into
 * unanswered, incomplete, refused or reserved.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>Reserves a withdrawal, and answers with the token that the withdrawal then carries.</summary>
public sealed class TxModuleReserve
{
    /// <summary>Stays set; a request answers the callback that was set when it was sent.</summary>
    public Action<TXResp>? onComplete { get; set; }

    public void exe(string? actId, string? rewardId, int amount)
    {
        var answer = onComplete;
        // This static flag keeps its value between calls, so it must be set before the address is
        // built; TxModule clears it in the same way.
        TXMakeUrl.isReserve = true;
        var request = TXMakeUrl.exe(actId, rewardId, amount, null);
        CommFun.Log("预sb请求：" + request.url);
        request.Send(OnReply);

        void OnReply(string? err, JsonObject? data)
        {
            if (data is null)
            {
                CommFun.Log("通信错误：" + err);
                answer?.Invoke(TXResp.Unanswered(err ?? "无回应"));
                return;
            }

            CommFun.Log("预sb回应：" + data.ToJsonString());
            if (data["result"] is not { } result)
            {
                CommHttpCom.RefuseIncomplete(request.url, OnReply, data, "result");
            }
            else if (!CommHttpCom.IsSuccess(data))
            {
                CommFun.Log("预订失败。");
                // The result travels as text only: a result of 7 gives err "7" and leaves errCode
                // at -1.
                answer?.Invoke(new TXResp(result.ToString()));
            }
            else if (data.TryGetPropertyValue("ttoken", out var token))
            {
                // A ttoken of JSON null becomes "", so a success has a non-null token.
                answer?.Invoke(new TXResp(token: token?.ToString() ?? ""));
            }
            else
            {
                CommHttpCom.RefuseIncomplete(request.url, OnReply, data, "ttoken");
            }
        }
    }
}
