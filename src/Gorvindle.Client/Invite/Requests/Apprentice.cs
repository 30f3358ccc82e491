using System.Globalization;
using System.Text.Json;

namespace Gorvindle.Client.Invite;

/// <summary>
/// Asks the server about the invite tree. Each command has one pending callback, which the next answer of that command
/// takes: a second request sent before the first is answered puts its callback in the first one's place.
/// </summary>
public sealed class Apprentice
{
    /// <summary>The error code of a reply whose "result" is missing or is no number.</summary>
    public const int UnreadableResult = -1;

    public Action<ApprenticeData?>? onCompleteQueryInvitRewards { get; set; }

    /// <summary>Also gets the server's "result" when it refused; 0 when it did not answer.</summary>
    public Action<ParentInviteCodeData?, int>? onCompleteSetParentInviteCode { get; set; }

    public Action<InvitChildrenData?>? onCompleteQueryInvitChildren { get; set; }

    /// <summary>Sends one of the <see cref="ApprenticeCmd"/> commands. The chat group is not sent.</summary>
    public void exe(string cmd, string? query_id = null, string? pic = null, string? qqq = null, string? num = null)
    {
        var url = ApprenticeMakeUrl.exe(cmd, query_id, pic, num).url;
        CommFun.Log("师徒数据-请求：" + url);
        CommHttpCom.ins.get(url, (err, resp) => onResp(err, resp, cmd));
    }

    public void onResp(string? err, JsonObject? resp, string? cmd)
    {
        if (err is not null)
        {
            CommFun.Log("通信错误：" + err);
            _answer(null, cmd, 0);
        }
        else if (resp is not null)
        {
            handleResp(resp, cmd);
        }
        else
        {
            _answer(null, cmd, 0);
        }
    }

    public void handleResp(JsonObject resp, string? cmd)
    {
        CommFun.Log("师徒数据-回应：" + Json.Write(resp));
        var code = ResultOf(resp);
        if (code == 0)
        {
            _answer(resp, cmd, 0);
            return;
        }

        CommFun.Log("师徒数据-失败。");
        _answer(null, cmd, code);
    }

    /// <summary>Hands the answer to the command's pending callback, if any, which is cleared before it runs.</summary>
    public void _answer(JsonObject? data, string? cmd, int errCode)
    {
        // Cleared first, so that a caller who asks again from inside his callback keeps his new one.
        switch (cmd)
        {
            case ApprenticeCmd.queryInvitRewards:
                var rewards = onCompleteQueryInvitRewards;
                onCompleteQueryInvitRewards = null;
                rewards?.Invoke(Read(data, cmd, summary => new ApprenticeData(summary)));
                break;
            case ApprenticeCmd.setParentInviteCode:
                var binding = onCompleteSetParentInviteCode;
                onCompleteSetParentInviteCode = null;
                binding?.Invoke(data is null ? null : new ParentInviteCodeData(data), errCode);
                break;
            case ApprenticeCmd.queryInvitChildren:
                var children = onCompleteQueryInvitChildren;
                onCompleteQueryInvitChildren = null;
                children?.Invoke(Read(data, cmd, list => new InvitChildrenData(list)));
                break;
        }
    }

    /// <summary>A "result" that is missing or not a whole number is no success.</summary>
    private static int ResultOf(JsonObject resp) =>
        resp["result"] is JsonValue result
        && int.TryParse(result.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var code)
            ? code
            : UnreadableResult;

    /// <summary>An accepted reply whose fields are of the wrong kind is reported, and answered as a failure.</summary>
    private static T? Read<T>(JsonObject? data, string cmd, Func<JsonObject, T> read)
        where T : class
    {
        if (data is null)
        {
            return null;
        }

        try
        {
            return read(data);
        }
        catch (JsonException exception)
        {
            CommFun.OnError(SdkError.UnreadableReply, $"{cmd}: {exception.Message}");
            return null;
        }
    }
}
