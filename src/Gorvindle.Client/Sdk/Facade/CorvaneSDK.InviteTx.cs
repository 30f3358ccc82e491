namespace Gorvindle.Client.Sdk;

// Withdrawing from the invite balance. Amounts are in fen.
public sealed partial class CorvaneSDK
{
    /// <summary>Sends the withdrawals from the invite balance; null until the modules are built.</summary>
    public static InviteTxModule? InviteTxModule { get; private set; }

    /// <summary>
    /// Withdraws from the invite balance, once the player has an account to be paid into. A success reaches
    /// <paramref name="cb"/> when its panel hides; a failure, or a declined login, reaches it at once.
    /// </summary>
    public static void InviteTx(string? actId, string? rewardId, int amount, string? token, Action<InviteTXResp>? cb)
    {
        if (InviteTxModule is not { } module)
        {
            cb?.Invoke(InviteTXResp.Unanswered("无回应"));
            return;
        }

        if (Config is not { IsOpenRedBag: true })
        {
            (actId, rewardId, amount, token) = ("", "", 0, "");
        }

        CheckWxLogin(amount, isBound =>
        {
            if (!isBound)
            {
                cb?.Invoke(InviteTXResp.Declined);
                return;
            }

            module.onComplete = Answer;
            module.exe(actId, rewardId, amount, token);
        });

        void Answer(InviteTXResp answer)
        {
            if (answer.err is not null)
            {
                cb?.Invoke(answer);
                return;
            }

            UIMgr.ins.showUI<TxOKCompt>(
                PanelDefined.TxOK, panel => panel.setAmount(amount), onHide: () => cb?.Invoke(answer));
        }
    }
}
