namespace Gorvindle.Client.Sdk;

// Amounts are in fen, and amount texts in yuan.
public sealed partial class CorvaneSDK
{
    private static TxModule TxModule => field ??= new TxModule();

    private static TxModuleReserve TxModuleReserve => field ??= new TxModuleReserve();

    public static void WithTX(
        string? actId, string? rewardId, string? amount, string? token, Action<TXResp>? cb, Action? onPaid = null) =>
        WithTX(actId, rewardId, YuanTextToFen(amount), token, cb, onPaid);

    /// <summary>
    /// Withdraws, once the player has an account to be paid into. A success runs <paramref name="onPaid"/> at once,
    /// and reaches <paramref name="cb"/> only when its panel hides. Activities withdraw through
    /// <see cref="Withdrawal"/>, which sends a withdrawal that got no answer again under its own id.
    /// </summary>
    public static void WithTX(
        string? actId,
        string? rewardId,
        int amount,
        string? token,
        Action<TXResp>? cb,
        Action? onPaid = null,
        string? withdrawalId = null)
    {
        if (Config is not { IsOpenRedBag: true })
        {
            (actId, rewardId, amount, token) = ("", "", 0, "");
        }

        // A token comes from a reservation, which has been through the permission step.
        if (string.IsNullOrEmpty(token))
        {
            CheckWxLogin(amount, Send);
        }
        else
        {
            RequireBinding(amount, Send);
        }

        void Send(bool isBound)
        {
            if (!isBound)
            {
                cb?.Invoke(TXResp.Declined);
                return;
            }

            TxModule.onComplete = Answer;
            TxModule.exe(actId, rewardId, amount, token, withdrawalId);
        }

        void Answer(TXResp answer)
        {
            if (answer.err is not null)
            {
                cb?.Invoke(answer);
                return;
            }

            onPaid?.Invoke();
            UIMgr.ins.showUI<TxOKCompt>(
                PanelDefined.TxOK, panel => panel.setAmount(amount), onHide: () => cb?.Invoke(answer));
            Storage.addInt(LOCALKEY.TX_SUC_CT);
            EventMgr.ins.send(EVENT_KEY.TX_SUC);
            IOSBridge.Ins.requestNotify();
        }
    }

    public static void WithTxReserve(string? actId, string? rewardId, string? amount, Action<TXResp>? cb) =>
        WithTxReserve(actId, rewardId, YuanTextToFen(amount), cb);

    /// <summary>Reserves a withdrawal; the answer carries its token.</summary>
    public static void WithTxReserve(string? actId, string? rewardId, int amount, Action<TXResp>? cb)
    {
        if (Config is not { IsOpenRedBag: true })
        {
            (actId, rewardId, amount) = ("", "", 0);
        }

        CheckWxLogin(amount, isBound =>
        {
            if (!isBound)
            {
                cb?.Invoke(TXResp.Declined);
                return;
            }

            TxModuleReserve.onComplete = cb;
            TxModuleReserve.exe(actId, rewardId, amount);
        });
    }

    /// <summary>Asks for the permissions and, if need be, for an account; answers whether one is bound.</summary>
    public static void CheckWxLogin(int amount, Action<bool> callback) => _checkPermission(() =>
    {
        CommFun.Log("_checkPermission CallBack!!!!");
        RequireBinding(amount, callback);
    });

    private static void RequireBinding(int amount, Action<bool> callback)
    {
        if (UserInfo.ins.vuveID is not null)
        {
            callback(true);
        }
        else
        {
            _auth(callback, amount);
        }
    }

    private static int YuanTextToFen(string? yuan) => CommFun.ConvertToFen(CommFun.Str2Float(yuan));
}
