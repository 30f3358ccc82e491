namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private const int NoTokenError = -101;
    private const int LotteryPaid = 0;
    private const int LotteryRefused = 4;
    private const int LotteryFailed = 5;

    private static bool isTxing;

    /// <summary>
    /// During the callback of <see cref="GiveOutTX"/>: the withdrawal got no readable answer, so nothing is known to
    /// have been paid, and the activity can give back what the prize cost. A refusal is an answer.
    /// </summary>
    public static bool WasPayoutUnanswered { get; private set; }

    /// <summary>
    /// Withdraws a prize of the wheel (type 0) or of the surprise box, one at a time. The callback gets null on
    /// success, or an error text.
    /// </summary>
    public static void GiveOutTX(
        int type, string? token, string? actId, string? awardId, string? amount, Action<string?>? cb)
    {
        if (isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            cb?.Invoke($"{LotteryRefused}");
            return;
        }

        // A prize of cash is reserved by the draw itself, so a draw without a token has nothing to withdraw.
        if (string.IsNullOrEmpty(token))
        {
            ReportLottery(type, LotteryRefused);
            UIMgr.ins.ShowTXFail(NoTokenError, LotteryPanel(type));
            cb?.Invoke($"{LotteryRefused}");
            return;
        }

        isTxing = true;
        CorvaneSDK.WithTX(
            actId, awardId, amount, token, answer =>
            {
                WasPayoutUnanswered = answer.IsUnanswered;
                try
                {
                    FinishGiveOutTX(type, answer.err, cb, answer.errCode);
                }
                finally
                {
                    WasPayoutUnanswered = false;
                }
            });
    }

    /// <summary>Takes the result of the withdrawal that <see cref="GiveOutTX"/> started.</summary>
    public static void FinishGiveOutTX(int type, string? err, Action<string?>? cb, int errCode = -1)
    {
        try
        {
            ReportLottery(type, err is null ? LotteryPaid : LotteryFailed);
            if (err is not null)
            {
                UIMgr.ins.ShowTXFail(errCode, LotteryPanel(type));
            }

            cb?.Invoke(err);
        }
        finally
        {
            isTxing = false;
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

    private static string LotteryPanel(int type) => type == 0 ? PanelDefined.RoulettePanel : PanelDefined.SurpriseBox;

    private static void ReportLottery(int type, int result) =>
        CorvaneSDK.Report.SubmitEvent(type == 0 ? "pb_zp_rec_res" : "pb_sprs_rec_res", "Rst", result);
}
