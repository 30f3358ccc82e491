using System.Globalization;
using System.Text.Json;

namespace Gorvindle.Client.Activities;

/// <summary>
/// The game server's path for the withdrawals of the older windows, which pays each claim once: a repeat of what was
/// paid succeeds without paying again. The reply is heard here and not by the window, so that a payment that arrives
/// after its window has closed is still recorded.
/// </summary>
/// <param name="logPrefix">Begins the log line of each reply.</param>
/// <param name="paidText">The toast of a payment.</param>
public sealed class LegacyWithdrawal(requestType kind, string logPrefix, string paidText) : IWithdrawalRoute
{
    /// <summary>One listener for each kind: a request whose reply was lost gives way to the next one.</summary>
    private static readonly Dictionary<requestType, MethodDelgate> Listening = [];

    /// <summary>Today's day withdrawal is claimed under the day's number.</summary>
    public static string DayClaim => $"{CommonFunction.TimestampToDay(NetworkTime.Now)}";

    /// <summary>This week's withdrawal is claimed under the Monday that names the week.</summary>
    public static string WeekClaim =>
        NetworkTime.WeekOf(NetworkTime.Now).ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>The server knows a withdrawal by its claim; this id only tells it apart on the device.</summary>
    public string NewWid() => FormattableString.Invariant($"{kind}-{Chance.Game.Next():D10}");

    /// <summary>Asks for the withdrawal's yuan under its claim, which the server pays only once.</summary>
    public void Send(PendingWithdrawal withdrawal, Action paid, Action<RouteAnswer> answered)
    {
        var command = $"{kind}";
        if (Listening.Remove(kind, out var earlier))
        {
            DispathMethod.removeEvent(command, earlier);
        }

        if (HttpInstance.Instance is not { } client)
        {
            answered(RouteAnswer.Of(TXResp.Unanswered("no game server client")));
            return;
        }

        MethodDelgate listener = null!;
        listener = reply =>
        {
            DispathMethod.removeEvent(command, listener);
            Listening.Remove(kind);
            var answer = Answer(reply as string);
            if (answer.err is null)
            {
                paid();
                DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
            }

            answered(RouteAnswer.Of(answer));
        };
        Listening[kind] = listener;
        DispathMethod.registerEvent(command, listener);
        client.NewComWithDrawReq(CommFun.ConvertToYuan(withdrawal.Fen), kind, withdrawal.Claim ?? "");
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

    /// <summary>A reply that says nothing about the payment gets no toast here: the flow says it is not known yet.</summary>
    private TXResp Answer(string? text)
    {
        DispathMethod.dispathEvent(CanvasWithLoading.CloseCommand);
        MyDebug.Log(logPrefix + text);
        var answer = Read(text);
        if (answer.IsUnanswered)
        {
            return answer;
        }

        TextUp.Create().setText(answer switch
        {
            { err: null } => paidText,
            { err.Length: > 0 } => Locale.Pick("提现失败 : ", "Withdrawal failed: ") + answer.err,
            _ => Locale.Pick("提现失败", "Withdrawal failed"),
        });
        return answer;
    }

    private static string? Scalar(JsonNode? node) => node is JsonValue ? node.ToText() : null;
}
