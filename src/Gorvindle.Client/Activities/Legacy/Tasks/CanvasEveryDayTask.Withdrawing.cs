namespace Gorvindle.Client.Activities;

// The day's and the week's withdrawals, each behind a video once the last box's points are in. One whose reply was lost
// stays pending, and the next tap on its button sends it again, with no video.
public sealed partial class CanvasEveryDayTask
{
    private static bool IsDayReady => Reached(Data.i.ToDayActiveValue, PilkuWebConfig.GetDayActiveMaxVal);

    private static bool IsWeekReady => Reached(Data.i.WeekActiveValue, PilkuWebConfig.GetWeekActiveMaxVal);

    private static readonly ActiveWithdrawal Day = new(
        eActiveBoxType.eToDay, requestType.dayActive, eWithDrawType.eDayActive, adlogT.adlog_dailytask120,
        "日活跃提现返回 ：   ", () => LegacyWithdrawal.DayClaim,
        () => Data.i.isWithDrawDayActive, () => IsDayReady, () => Data.i.isWithDrawDayActive = true);

    private static readonly ActiveWithdrawal Week = new(
        eActiveBoxType.eWeek, requestType.weekActive, eWithDrawType.eWeekActive, adlogT.adlog_dailytask720,
        "周活跃提现返回 ：   ", () => LegacyWithdrawal.WeekClaim,
        () => Data.i.isWithDrawWeekActive, () => IsWeekReady, () => Data.i.isWithDrawWeekActive = true);

    public void OnDayWithDrawClick() => WithDraw(Day);

    public void OnWeekWithDrawClick() => WithDraw(Week);

    private void WithDraw(ActiveWithdrawal kind)
    {
        if (kind.IsTaken())
        {
            return;
        }

        if (!kind.IsReady())
        {
            GEM.instance.OnEvent(GameEventEnum.showTips2, Locale.Pick("活跃度未达标", "Not enough activity yet"));
            return;
        }

        var money = redbagConfig.GetActiveRedBagMoney(kind.Box);
        var plan = new WithdrawalPlan($"legacy/{kind.Request}", null, null, CommFun.ConvertToFen(money))
        {
            Route = new LegacyWithdrawal(kind.Request, kind.ReplyLog, Locale.Pick("提现成功", "Withdrawn")),
            HostVideo = kind.Placement,
            Claim = kind.Claim(),
            OnPaid = paid =>
            {
                Data.i.AddWithDrawRecord(kind.Record, CommFun.ConvertToYuan(paid.Fen));

                // One left pending from an earlier day or week pays for that one, and leaves this one to be taken.
                if (paid.Claim == kind.Claim())
                {
                    kind.MarkTaken();
                }
            },
        };
        Withdrawal.Start(plan, WhenEnded);
    }

    /// <summary>Without any box there is nothing to reach, so nothing unlocks the withdrawal.</summary>
    private static bool Reached(int value, int max) => max > 0 && value >= max;

    private void WhenEnded(WithdrawalResult result)
    {
        if (result.IsPaid && this.IsAlive())
        {
            UpdateWithdrawButtons();
        }
    }

    private void UpdateWithdrawButtons()
    {
        btn_dayWithDraw.Active = !Data.i.isWithDrawDayActive;
        btn_weekWithDraw.Active = !Data.i.isWithDrawWeekActive;
    }

    /// <summary>What tells the day's withdrawal from the week's: its box, its request, its record and its flags.</summary>
    private sealed record ActiveWithdrawal(
        eActiveBoxType Box,
        requestType Request,
        eWithDrawType Record,
        adlogT Placement,
        string ReplyLog,
        Func<string> Claim,
        Func<bool> IsTaken,
        Func<bool> IsReady,
        Action MarkTaken);
}
