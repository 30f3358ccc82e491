using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>Asks the server for a draw of the wheel or of the surprise box.</summary>
public sealed class Lottery
{
    /// <summary>For the next <see cref="exe"/>, which takes it along. Any failure gives it null.</summary>
    public Action<LotteryData?>? onComplete { get; set; }

    /// <summary>
    /// During the callback: the draw got no readable answer, from a server that could not be reached or whose result
    /// could not be read, so nothing is known to have been drawn. A refusal is an answer.
    /// </summary>
    public bool WasUnanswered { get; private set; }

    /// <summary>Draws for the surprise box with <paramref name="isV2"/>, else for the wheel.</summary>
    public void exe(bool isV2)
    {
        var answer = onComplete;
        onComplete = null;
        var url = LotteryMakeUrl.exe(isV2).url;
        CommFun.Log("chou-jiang请求：" + url);
        CommHttpCom.ins.get(url, (err, resp) =>
        {
            var draw = onResp(isV2, err, resp);
            WasUnanswered = err is not null
                || !int.TryParse(resp?["result"]?.ToString(), CultureInfo.InvariantCulture, out _);
            answer?.Invoke(draw);
        });
    }

    private static LotteryData? onResp(bool isV2, string? err, JsonObject? resp)
    {
        if (err is not null)
        {
            CommFun.Log("通信错误：" + err);
            return null;
        }

        return resp is null ? null : handleResp(isV2, resp);
    }

    private static LotteryData? handleResp(bool isV2, JsonObject resp)
    {
        CommFun.Log("chou-jiang回应：" + resp.ToJsonString());
        if (CommHttpCom.IsSuccess(resp))
        {
            return new LotteryData(isV2, resp);
        }

        CommFun.Log("chou-jiang失败。");
        return null;
    }
}
