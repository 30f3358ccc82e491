namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private const int NoTokenError = -101;
    private const int LotteryPaid = 0;
    private const int LotteryRefused = 4;
    private const int LotteryFailed = 5;

    /// <summary>The lotteries whose prize is being withdrawn; each withdraws one at a time.</summary>
    private static HashSet<int>? _txing;

    private static HashSet<int> Txing => _txing ??= [];

    /// <summary>
    /// Whether the cash prize of an earlier draw of the wheel (type 0) or of the surprise box waits for its result.
    /// The draw that won it is spent, and the prize is settled by <see cref="GiveOutTX"/> before anything new is drawn.
    /// </summary>
    public static bool IsPrizePending(int type) => Withdrawal.IsPending(LotterySlot(type));

    /// <summary>
    /// Withdraws a cash prize of the wheel (type 0) or of the surprise box, one at a time, with the token that its draw
    /// reserved; or, while an earlier prize waits for its result, sends that one again and not this. The callback gets
    /// how it ended, after its success or failure has been shown.
    /// </summary>
    public static void GiveOutTX(
        int type, string? token, string? actId, string? awardId, string? amount, Action<WithdrawalEnd>? cb)
    {
        if (Txing.Contains(type))
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            cb?.Invoke(WithdrawalEnd.NotReserved);
            return;
        }

        // A prize of cash is reserved by the draw itself, so a draw without a token has nothing to withdraw.
        if (!IsPrizePending(type) && string.IsNullOrEmpty(token))
        {
            ReportLottery(type, LotteryRefused);
            UIMgr.ins.ShowTXFail(NoTokenError, LotteryPanel(type));
            cb?.Invoke(WithdrawalEnd.NotReserved);
            return;
        }

        Txing.Add(type);
        var fen = ConvertToFen(Str2Float(amount));
        var plan = new WithdrawalPlan(LotterySlot(type), actId, awardId, fen) { Token = token };
        Withdrawal.Start(plan, result =>
        {
            Txing.Remove(type);
            switch (result.End)
            {
                case WithdrawalEnd.Paid:
                    ReportLottery(type, LotteryPaid);
                    break;
                case WithdrawalEnd.Unknown:
                    // No failure that may be untrue: the player has been told that the result is not known yet.
                    break;
                default:
                    ReportLottery(type, LotteryFailed);
                    UIMgr.ins.ShowTXFail(result.ErrCode, LotteryPanel(type));
                    break;
            }

            cb?.Invoke(result.End);
        });
    }

    /// <summary>
    /// Keeps a cash prize as the withdrawal that <see cref="GiveOutTX"/> will send, from the moment it is won, so that a
    /// quit before it is paid leaves it to be settled at the next draw. Nothing is kept while another prize waits.
    /// </summary>
    public static void KeepPrize(int type, string? token, string? actId, string? awardId, string? amount)
    {
        if (!string.IsNullOrEmpty(token) && !IsPrizePending(type))
        {
            var fen = ConvertToFen(Str2Float(amount));
            new PendingWithdrawal(LotterySlot(type), actId, awardId, fen, CashRoute.Instance.NewWid(), token).Keep();
        }
    }

    /// <summary>The tip for a failed withdrawal from the named panel; each failure of a day has the next one.</summary>
    public static string? GetTXFailTips(string type, bool selfAdd)
    {
        if (type == PanelDefined.RoulettePanel)
        {
            return Language.G_TX_FAIL;
        }

        var countKey = $"{LOCALKEY.TX_FAIL_COUNT}_{type}";
        var failures = RingStorage.day.getInt(countKey);
        if (selfAdd)
        {
            RingStorage.day.addInt(countKey);
        }

        return CorvaneSDK.Config is { isScoreModel: false, TXFailTips: { Count: > 0 } tips }
            ? tips[Math.Min(failures, tips.Count - 1)]?.ToString()
            : Language.G_TX_FAIL_NEWTIPS(Math.Min(failures, Language.CountOf(ESDKLanguage.TX_FAIL_NEWTIPS) - 1));
    }

    /// <summary>One prize of each lottery at a time may wait for its result.</summary>
    private static string LotterySlot(int type) => type == 0 ? "wheel" : "surprisebox";

    private static string LotteryPanel(int type) => type == 0 ? PanelDefined.RoulettePanel : PanelDefined.SurpriseBox;

    private static void ReportLottery(int type, int result) =>
        CorvaneSDK.Report.SubmitEvent(type == 0 ? "pb_zp_rec_res" : "pb_sprs_rec_res", "Rst", result);
}
