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
    /// <param name="whenAnswered">Told whether it was paid, after <paramref name="onPaid"/>.</param>
    internal static void Request(
        requestType kind,
        float money,
        string claim,
        string logPrefix,
        string paidText,
        Action onPaid,
        Action<bool>? whenAnswered)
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
            var paid = Answer(reply as string, logPrefix, paidText);
            if (paid)
            {
                onPaid();
                DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
            }

            whenAnswered?.Invoke(paid);
        };
        Listening[kind] = listener;
        DispathMethod.registerEvent(command, listener);
        HttpInstance.Instance?.NewComWithDrawReq(money, kind, claim);
    }

    /// <summary>Whether the reply says "paid"; text that is not a JSON object is a failure.</summary>
    public static bool IsPaid(string? text, out string? message)
    {
        message = null;
        try
        {
            if (Json.Parse(text ?? "") is JsonObject { Count: >= 0 } reply)
            {
                message = Scalar(reply["message"]);
                return Scalar(reply["code"]) == "1";
            }
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
        }

        return false;
    }

    private static bool Answer(string? text, string logPrefix, string paidText)
    {
        DispathMethod.dispathEvent(CanvasWithLoading.CloseCommand);
        MyDebug.Log(logPrefix + text);
        var paid = IsPaid(text, out var message);
        TextUp.Create().setText(
            paid ? paidText
            : message is { Length: > 0 } ? Locale.Pick("提现失败 : ", "Withdrawal failed: ") + message
            : Locale.Pick("提现失败", "Withdrawal failed"));
        return paid;
    }

    private static string? Scalar(JsonNode? node) => node is JsonValue ? node.ToText() : null;
}
