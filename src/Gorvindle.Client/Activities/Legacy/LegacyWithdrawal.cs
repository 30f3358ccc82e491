using System.Globalization;
using System.Text.Json;

namespace Gorvindle.Client.Activities;

/// <summary>
/// A game-server withdrawal of the older windows. The reply is heard here and not by the window, so that a payment
/// that arrives after its window has closed is still recorded.
/// </summary>
public static class LegacyWithdrawal
{
    /// <summary>One listener for each kind: a request whose reply was lost gives way to the next one.</summary>
    private static readonly Dictionary<requestType, MethodDelgate> Listening = [];

    /// <summary>Today's day withdrawal is claimed under the day's number.</summary>
    public static string DayClaim => $"{CommonFunction.TimestampToDay(NetworkTime.Now)}";

    /// <summary>This week's withdrawal is claimed under the Monday that names the week.</summary>
    public static string WeekClaim =>
        NetworkTime.WeekOf(NetworkTime.Now).ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <param name="claim">What the withdrawal is for, which the server pays only once.</param>
    /// <param name="onPaid">Records the payment; it runs whether or not the window is still there.</param>
    /// <param name="whenAnswered">
    /// Told how it went, after <paramref name="onPaid"/>: paid (no error), refused, or unanswered, when there was no
    /// reply or none that could be read.
    /// </param>
    internal static void Request(
        requestType kind,
        float money,
        string claim,
        string logPrefix,
        string paidText,
        Action onPaid,
        Action<TXResp>? whenAnswered)
    {
        var command = $"{kind}";
        if (Listening.Remove(kind, out var earlier))
        {
            DispathMethod.removeEvent(command, earlier);
        }

        MethodDelgate listener = null!;
        listener = reply =>
        {
            DispathMethod.removeEvent(command, listener);
            Listening.Remove(kind);
            var answer = Answer(reply as string, logPrefix, paidText);
            if (answer.err is null)
            {
                onPaid();
                DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
            }

            whenAnswered?.Invoke(answer);
        };
        Listening[kind] = listener;
        DispathMethod.registerEvent(command, listener);
        HttpInstance.Instance?.NewComWithDrawReq(money, kind, claim);
    }

    /// <summary>Whether the reply says "paid"; text that is not a JSON object is a failure.</summary>
    public static bool IsPaid(string? text, out string? message)
    {
        var reply = AsObject(text);
        message = Scalar(reply?["message"]);
        return Scalar(reply?["code"]) == "1";
    }

    /// <summary>A reply that is not a JSON object says nothing about the payment, as though there were none.</summary>
    public static TXResp Read(string? text)
    {
        if (AsObject(text) is null)
        {
            return TXResp.Unanswered(text is null ? "no reply" : "unreadable reply");
        }

        return IsPaid(text, out var message) ? new TXResp() : new TXResp(message ?? "");
    }

    private static JsonObject? AsObject(string? text)
    {
        try
        {
            return Json.Parse(text ?? "") as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static TXResp Answer(string? text, string logPrefix, string paidText)
    {
        DispathMethod.dispathEvent(CanvasWithLoading.CloseCommand);
        MyDebug.Log(logPrefix + text);
        var answer = Read(text);
        TextUp.Create().setText(answer switch
        {
            { err: null } => paidText,
            _ when text is null => Locale.Pick("网络异常，请稍后再试", "Network error. Please try again later."),
            { IsUnanswered: false, err.Length: > 0 } => Locale.Pick("提现失败 : ", "Withdrawal failed: ") + answer.err,
            _ => Locale.Pick("提现失败", "Withdrawal failed"),
        });
        return answer;
    }

    private static string? Scalar(JsonNode? node) => node is JsonValue ? node.ToText() : null;
}
