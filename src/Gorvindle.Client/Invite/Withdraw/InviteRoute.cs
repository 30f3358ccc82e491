namespace Gorvindle.Client.Invite;

/// <summary>The withdrawal of the invite balance, through the facade's invite withdrawal and its success panel.</summary>
public sealed class InviteRoute : IWithdrawalRoute
{
    public static InviteRoute Instance { get; } = new();

    public string NewWid() => InviteTXMakeUrl.wid();

    public void Send(PendingWithdrawal withdrawal, Action paid, Action<RouteAnswer> answered) => CorvaneSDK.InviteTx(
        withdrawal.ActId,
        withdrawal.RewardId,
        withdrawal.Fen,
        withdrawal.Token,
        answer => answered(Of(answer)),
        paid,
        withdrawal.Wid);

    private static RouteAnswer Of(InviteTXResp answer) => new(
        answer.err, answer.errCode, answer.IsUnanswered, answer.IsDeclined, answer.inviteBalance);
}
