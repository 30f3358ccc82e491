namespace Gorvindle.Client.Wallet;

// The withdraw button: what it checks before it pays.
public abstract partial class BalancePanel
{
    private const int RetrySeconds = 3;

    private int firstLimitRBCT = 1;
    private int otherLimitRBCT = 1;

    /// <summary>The "Rst" of the report.</summary>
    private enum Outcome
    {
        Paid,
        Locked,
        BalanceTooLow,
        TaskUnfinished,
        DayLimit,
        NotReserved,
        Refused,
    }

    /// <summary>Held from the tap to the answer, however long the login, the video and the server take.</summary>
    public bool IsWithdrawing { get; private set; }

    public void onTxClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (currentSelectCfg is not { } rung)
        {
            return;
        }

        if (IsWithdrawing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12, RetrySeconds);
        }
        else if (isPreItemOpt)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_1);
            ReportOutcome(Outcome.Locked, rung);
        }
        else if (LadderProgress.IsSpent(rung))
        {
            // The server's step status has come in since the rung was offered: a withdrawal of it that waited for its
            // result was paid.
            PendingWithdrawal.In(SlotOf(rung))?.Forget();
            ShowPaid(rung);
        }
        else if (firstNotCompletTask != NoTask)
        {
            ReportOutcome(Outcome.TaskUnfinished, rung);
            PointToTask(firstNotCompletTask);
        }
        else if (_isDayLimit())
        {
            var text = CorvaneSDK.Config?.RedBagTxDayLimitTips is { Length: > 0 } tips
                ? tips
                : Language.G_DAILY_TX_LIMIT;
            UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt => prompt.init(text));
            ReportOutcome(Outcome.DayLimit, rung);
        }
        else if (!MoneyLook.IsPoints && CorvaneSDK.RedBag.Balance < rung.Amount)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_2, CommFun.ConvertToYuan(rung.Amount));
            ReportOutcome(Outcome.BalanceTooLow, rung);
        }
        else
        {
            Pay(rung);
        }
    }

    /// <summary>Answers the withdraw button while this task is unfinished.</summary>
    protected abstract void PointToTask(int task);

    private static void ReportOutcome(Outcome outcome, Rung rung) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_RBB_TX_RST, "Rst", (int)outcome, "Amount", rung.Amount);

    private bool _isDayLimit() => RingStorage.day.getInt(LOCALKEY.RED_DAY_TX_CT)
        >= (CorvaneSDK.GetRegisterDays() == 0 ? firstLimitRBCT : otherLimitRBCT);
}
