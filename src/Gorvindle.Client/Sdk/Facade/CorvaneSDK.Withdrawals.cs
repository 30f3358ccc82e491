namespace Gorvindle.Client.Sdk;

// Amounts are in fen, and amount texts in yuan.
public sealed partial class CorvaneSDK
{
    public static void WithTX(string? actId, string? rewardId, string? amount, string? token, Action<TXResp>? cb) =>
        WithTX(actId, rewardId, YuanTextToFen(amount), token, cb);

    /// <summary>Withdraws, once the player has an account to be paid into.</summary>
    public static void WithTX(string? actId, string? rewardId, int amount, string? token, Action<TXResp>? cb)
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
            }

            // Pending: when bound, TxModule.exe(actId, rewardId, amount, token). An error goes to cb at once; a success
            // opens TxOKPanel, counts TX_SUC_CT, sends TX_SUC, asks for notifications, and goes to cb on the hide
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
            }

            // Pending: when bound, TxModuleReserve.exe(actId, rewardId, amount), answering cb
        });
    }

    // Pending: InviteTx, which passes CheckWxLogin (declined: code 100 with err set) and runs InviteTxModule.exe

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
