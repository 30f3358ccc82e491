namespace Gorvindle.Client.Wallet;

/// <summary>A server path that pays withdrawals, each once under its id.</summary>
public interface IWithdrawalRoute
{
    /// <summary>The id of a withdrawal that has not been sent before.</summary>
    string NewWid();

    /// <summary>
    /// Sends the withdrawal, with the player's login first where the path needs one. <paramref name="paid"/> runs as
    /// soon as it is known to be paid; <paramref name="answered"/> runs at the end, once any success panel has closed.
    /// </summary>
    void Send(PendingWithdrawal withdrawal, Action paid, Action<RouteAnswer> answered);
}

/// <summary>What a route heard.</summary>
/// <param name="Err">Null when paid.</param>
/// <param name="IsUnanswered">No reply, or none that could be read: it may or may not have been paid.</param>
/// <param name="IsDeclined">The player would not log in, so nothing was sent.</param>
public readonly record struct RouteAnswer(
    string? Err, int ErrCode = -1, bool IsUnanswered = false, bool IsDeclined = false, float InviteBalance = 0)
{
    public static RouteAnswer Of(TXResp answer) =>
        new(answer.err, answer.errCode, answer.IsUnanswered, answer.IsDeclined);
}

/// <summary>The cash withdrawal, through the facade's withdrawal and its success panel.</summary>
public sealed class CashRoute : IWithdrawalRoute
{
    public static CashRoute Instance { get; } = new();

    public string NewWid() => TXMakeUrl.wid();

    public void Send(PendingWithdrawal withdrawal, Action paid, Action<RouteAnswer> answered) => CorvaneSDK.WithTX(
        withdrawal.ActId,
        withdrawal.RewardId,
        withdrawal.Fen,
        withdrawal.Token,
        answer => answered(RouteAnswer.Of(answer)),
        paid,
        withdrawal.Wid);
}
