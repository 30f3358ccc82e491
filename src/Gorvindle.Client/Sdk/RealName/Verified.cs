/*
 * Sends a name and an ID number to the ID-check service in a GET with signed headers, and turns
 * the reply into a VerifiedData or null. exe uses up the callback in onComplete, so it must be set
 * before each call. A VerifiedData says only that error_code was 0; whether the two belong
 * together is in its isok.
 */
using System.Globalization;

namespace Gorvindle.Client.Sdk;

/// <summary>Asks the ID-check service whether a name and an ID number belong together.</summary>
public sealed class Verified
{
    private const string Source = "market";

    /// <summary>The next check's callback. It gets null when the service gave no verdict.</summary>
    public Action<VerifiedData?>? onComplete { get; set; }

    public void exe(string cardNo, string realName)
    {
        // Taken and cleared before sending, so that a later check can set its own callback without
        // changing who gets this answer.
        var answer = onComplete;
        onComplete = null;

        CommFun.Log($"ID check: {VerifiedMakeUrl.Service}");
        CommHttpCom.ins.get(VerifiedMakeUrl.exe(cardNo, realName).url, OnReply, SignedHeaders());

        void OnReply(string? err, JsonObject? data)
        {
            var verdict = Read(err, data);
            answer?.Invoke(verdict);
        }
    }

    private static Dictionary<string, string> SignedHeaders()
    {
        var (id, key) = (Platform.Settings.Get("IdCheckId", ""), Platform.Settings.Get("IdCheckKey", ""));
        // Registered with the mask before either value goes into a header.
        LogMask.AddSecret(id);
        LogMask.AddSecret(key);
        var date = $"{DataTimeHelper.ServerUTCTimeDate():R}";
        // The signed text must repeat the header values exactly, in the order named in "headers"
        // below; hence one date string for both.
        var signature = HmacTest.HMACSHA1Text($"x-date: {date}\nx-source: {Source}", key);
        return new()
        {
            ["X-Source"] = Source,
            ["X-Date"] = date,
            ["Authorization"] =
                $"hmac id=\"{id}\", algorithm=\"hmac-sha1\", headers=\"x-date x-source\", signature=\"{signature}\"",
        };
    }

    private static VerifiedData? Read(string? err, JsonObject? data)
    {
        if (data is null)
        {
            CommFun.Log($"通信错误：{err}");
            return null;
        }

        // A missing error_code ends here too, since TryParse returns false for null.
        if (!int.TryParse(data["error_code"]?.ToString(), CultureInfo.InvariantCulture, out var code))
        {
            CommFun.OnError(SdkError.UnreadableReply, "The ID check's reply has no error_code.");
            return null;
        }

        if (code != 0)
        {
            CommFun.Log("实名认证失败。");
            return null;
        }

        return new VerifiedData(data);
    }
}
