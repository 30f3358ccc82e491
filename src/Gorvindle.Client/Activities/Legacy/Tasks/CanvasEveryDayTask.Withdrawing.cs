namespace Gorvindle.Client.Activities;

// The day's and the week's withdrawals, each behind a video once the last box's points are in.
public sealed partial class CanvasEveryDayTask
{
    private static bool IsDayReady => Reached(Data.i.ToDayActiveValue, PilkuWebConfig.GetDayActiveMaxVal);

    private static bool IsWeekReady => Reached(Data.i.WeekActiveValue, PilkuWebConfig.GetWeekActiveMaxVal);

    private static readonly ActiveWithdrawal Day = new(
        eActiveBoxType.eToDay, requestType.dayActive, eWithDrawType.eDayActive, adlogT.adlog_dailytask120,
        "日活跃提现返回 ：   ", () => LegacyWithdrawal.DayClaim,
        () => Data.i.isWithDrawDayActive, () => IsDayReady,
        money => Data.i.DayActiveWithDrawMoney = money, () => Data.i.isWithDrawDayActive = true);

    private static readonly ActiveWithdrawal Week = new(
        eActiveBoxType.eWeek, requestType.weekActive, eWithDrawType.eWeekActive, adlogT.adlog_dailytask720,
        "周活跃提现返回 ：   ", () => LegacyWithdrawal.WeekClaim,
        () => Data.i.isWithDrawWeekActive, () => IsWeekReady,
        money => Data.i.WeekActiveWithDrawMoney = money, () => Data.i.isWithDrawWeekActive = true);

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

        videoManage.i.ShowRewardVideoAd(() =>
        {
            var claim = kind.Claim();
            var money = AmountFor(kind, claim);
            kind.KeepMoney(money);
            LegacyWithdrawal.Request(
                kind.Request, money, claim, kind.ReplyLog, Locale.Pick("提现成功", "Withdrawn"),
                () =>
                {
                    Data.i.AddWithDrawRecord(kind.Record, money);
                    kind.MarkTaken();
                },
                WhenAnswered);
        }, kind.Placement);
    }

    /// <summary>
    /// The amount first asked for this day or week. The amount follows the eCPM, which moves with every video, and a
    /// withdrawal whose reply was lost must be asked again as it was: the server refuses its claim at another amount.
    /// </summary>
    private static float AmountFor(ActiveWithdrawal kind, string claim)
    {
        var (claimKey, moneyKey) = ($"LocalAsked{kind.Request}Claim", $"LocalAsked{kind.Request}Money");
        if (LocalData.GetString(claimKey) != claim)
        {
            LocalData.SetFloat(moneyKey, redbagConfig.GetActiveRedBagMoney(kind.Box));
            LocalData.SetString(claimKey, claim);
        }

        return LocalData.GetFloat(moneyKey);
    }

    /// <summary>Without any box there is nothing to reach, so nothing unlocks the withdrawal.</summary>
    private static bool Reached(int value, int max) => max > 0 && value >= max;

    private void WhenAnswered(TXResp answer)
    {
        if (answer.err is null && this.IsAlive())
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
        Action<float> KeepMoney,
        Action MarkTaken);
}
