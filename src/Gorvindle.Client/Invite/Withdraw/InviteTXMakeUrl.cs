using System.Globalization;

namespace Gorvindle.Client.Invite;

/// <summary>Builds the requests that withdraw from the invite balance. Amounts are in fen.</summary>
public static class InviteTXMakeUrl
{
    public const string Path = "iv_tx";

    private const int WidLength = 25;

    /// <summary>Cleared before every build: the invite balance is withdrawn without a reservation.</summary>
    public static bool isReserve { get; set; }

    /// <param name="withdrawalId">The id of a withdrawal that is sent again; a fresh one when null.</param>
    public static TXMakeUrl.Ret exe(
        string? actId, string? rewardId, int amount, string? token, string? withdrawalId = null)
    {
        var signed = ParamMaker.make(makeParam(actId, rewardId, amount, token, withdrawalId));
        return new TXMakeUrl.Ret(CommFun.GetHost(Path) + signed.urlParam, signed.sb);
    }

    /// <summary>Always the player's own id: the balance is paid to the one who asks for it.</summary>
    public static ParamMap makeParam(
        string? actId, string? rewardId, int amount, string? token, string? withdrawalId = null) =>
        TXMakeUrl.Signable(
            "tx", actId, rewardId, CommFun.ConvertToYuan(amount).ToString("G7", CultureInfo.InvariantCulture),
            withdrawalId ?? wid(), isReserve, token);

    /// <summary>A fresh withdrawal id: the second of the minute and two random numbers, at most 25 characters.</summary>
    public static string wid()
    {
        var text = FormattableString.Invariant($"{Platform.LocalNow.Second:D10}{Chance.Game.Next():D10}{Chance.Game.Next()}");
        return text.Length > WidLength ? text[..WidLength] : text;
    }
}
