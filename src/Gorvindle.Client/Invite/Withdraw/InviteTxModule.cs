using System.Globalization;

namespace Gorvindle.Client.Invite;

/// <summary>Sends a withdrawal from the invite balance, and reads the balance that is left.</summary>
public sealed class InviteTxModule
{
    /// <summary>For the next <see cref="exe"/>, which takes it along: overlapping requests keep their own.</summary>
    public Action<InviteTXResp>? onComplete { get; set; }

    /// <param name="withdrawalId">The id of a withdrawal that is sent again; a fresh one when null.</param>
    public void exe(string? actId, string? rewardId, int amount, string? token, string? withdrawalId = null)
    {
        var answer = onComplete;
        onComplete = null;

        // The developer panel's free mode pays without asking, down to an empty balance.
        if (RuntimeData.IsOpenFreeModel)
        {
            answer?.Invoke(new InviteTXResp());
            return;
        }

        InviteTXMakeUrl.isReserve = false;
        var request = InviteTXMakeUrl.exe(actId, rewardId, amount, token, withdrawalId);
        CommFun.Log("st - sb请求：" + request.url);
        request.Send((err, data) => answer?.Invoke(Read(err, data)));
    }

    private static InviteTXResp Read(string? err, JsonObject? data)
    {
        if (err is not null)
        {
            CommFun.Log("通信错误：" + err);
            return InviteTXResp.Unanswered("通信错误：" + err);
        }

        if (data is null)
        {
            return InviteTXResp.Unanswered("无回应");
        }

        CommFun.Log("st - sb回应：" + data.ToJsonString());
        if (CommHttpCom.IsSuccess(data))
        {
            return new InviteTXResp(inviteBalance: data.Amount("invitBalance"));
        }

        // A reply without a readable "result" says nothing about what was paid.
        CommFun.Log("st - sb失败。");
        return int.TryParse(data["result"]?.ToString(), CultureInfo.InvariantCulture, out var result)
            ? new InviteTXResp($"{result}", result)
            : InviteTXResp.Unanswered("无回应");
    }
}
