using System.Globalization;

namespace Gorvindle.Client.Wallet;

/// <summary>Sends a withdrawal.</summary>
public sealed class TxModule
{
    /// <summary>For the next <see cref="exe"/>, which takes it along: overlapping requests keep their own.</summary>
    public Action<TXResp>? onComplete { get; set; }

    /// <param name="withdrawalId">The id of a withdrawal that is sent again; a fresh one when null.</param>
    public void exe(string? actId, string? rewardId, int amount, string? token, string? withdrawalId = null)
    {
        var answer = onComplete;
        onComplete = null;
        if (RuntimeData.IsOpenFreeModel)
        {
            answer?.Invoke(new TXResp());
            return;
        }

        TXMakeUrl.isReserve = false;
        var request = TXMakeUrl.exe(actId, rewardId, amount, token, withdrawalId);
        CommFun.Log("sb请求：" + request.url);
        request.Send((err, data) =>
        {
            var response = Read(err, data);
            answer?.Invoke(response);
        });
    }

    private static TXResp Read(string? err, JsonObject? data)
    {
        if (err is not null)
        {
            CommFun.Log("通信错误：" + err);
            return TXResp.Unanswered("通信错误：" + err);
        }

        if (data is not null)
        {
            CommFun.Log("sb回应：" + data.ToJsonString());
        }

        if (CommHttpCom.IsSuccess(data))
        {
            return new TXResp();
        }

        CommFun.Log("sb失败。");
        return int.TryParse(data?["result"]?.ToString(), CultureInfo.InvariantCulture, out var result)
            ? new TXResp($"{result}", result)
            : TXResp.Unanswered("无回应");
    }
}
