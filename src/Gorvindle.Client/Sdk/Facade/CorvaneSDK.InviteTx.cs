namespace Gorvindle.Client.Sdk;

// Withdrawing from the invite balance. Amounts are in fen.
public sealed partial class CorvaneSDK
{
    /// <summary>Sends the withdrawals from the invite balance; null until the modules are built.</summary>
    public static InviteTxModule? InviteTxModule { get; private set; }

    /// <summary>
    /// Withdraws from the invite balance, once the player has an account to be paid into. A success runs
    /// <paramref name="onPaid"/> at once and reaches <paramref name="cb"/> when its panel hides; a failure, or a
    /// declined login, reaches it at once. The panel withdraws through <see cref="Withdrawal"/>, which sends a
    /// withdrawal that got no answer again under its own id.
    /// </summary>
    public static void InviteTx(
        string? actId,
        string? rewardId,
        int amount,
        string? token,
        Action<InviteTXResp>? cb,
        Action? onPaid = null,
        string? withdrawalId = null)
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
            module.exe(actId, rewardId, amount, token, withdrawalId);
        });

        void Answer(InviteTXResp answer)
        {
            if (answer.err is not null)
            {
                cb?.Invoke(answer);
                return;
            }

            onPaid?.Invoke();
            UIMgr.ins.showUI<TxOKCompt>(
                PanelDefined.TxOK, panel => panel.setAmount(amount), onHide: () => cb?.Invoke(answer));
        }
    }
}
