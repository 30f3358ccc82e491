namespace Gorvindle.Client.Activities;

// The day's and the week's withdrawals, each behind a video once the last box's points are in.
public sealed partial class CanvasEveryDayTask
{
    private static bool IsDayReady => Reached(Data.i.ToDayActiveValue, PilkuWebConfig.GetDayActiveMaxVal);

    private static bool IsWeekReady => Reached(Data.i.WeekActiveValue, PilkuWebConfig.GetWeekActiveMaxVal);

    public void OnDayWithDrawClick()
    {
        if (Data.i.isWithDrawDayActive)
        {
            return;
        }

        if (!IsDayReady)
        {
            GEM.instance.OnEvent(GameEventEnum.showTips2, Locale.Pick("活跃度未达标", "Not enough activity yet"));
            return;
        }

        videoManage.i.ShowRewardVideoAd(() =>
        {
            var money = Data.i.DayActiveWithDrawMoney = redbagConfig.GetActiveRedBagMoney(eActiveBoxType.eToDay);
            LegacyWithdrawal.Request(
                requestType.dayActive, money, LegacyWithdrawal.DayClaim,
                "日活跃提现返回 ：   ", Locale.Pick("提现成功", "Withdrawn"),
                () =>
                {
                    Data.i.AddWithDrawRecord(eWithDrawType.eDayActive, money);
                    Data.i.isWithDrawDayActive = true;
                },
                WhenAnswered);
        }, adlogT.adlog_dailytask120);
    }

    public void OnWeekWithDrawClick()
    {
        if (Data.i.isWithDrawWeekActive)
        {
            return;
        }

        if (!IsWeekReady)
        {
            GEM.instance.OnEvent(GameEventEnum.showTips2, Locale.Pick("活跃度未达标", "Not enough activity yet"));
            return;
        }

        videoManage.i.ShowRewardVideoAd(() =>
        {
            var money = Data.i.WeekActiveWithDrawMoney = redbagConfig.GetActiveRedBagMoney(eActiveBoxType.eWeek);
            LegacyWithdrawal.Request(
                requestType.weekActive, money, LegacyWithdrawal.WeekClaim,
                "周活跃提现返回 ：   ", Locale.Pick("提现成功", "Withdrawn"),
                () =>
                {
                    Data.i.AddWithDrawRecord(eWithDrawType.eWeekActive, money);
                    Data.i.isWithDrawWeekActive = true;
                },
                WhenAnswered);
        }, adlogT.adlog_dailytask720);
    }

    /// <summary>Without any box there is nothing to reach, so nothing unlocks the withdrawal.</summary>
    private static bool Reached(int value, int max) => max > 0 && value >= max;

    private void WhenAnswered(bool paid)
    {
        if (paid && this.IsAlive())
        {
            UpdateWithdrawButtons();
        }
    }

    private void UpdateWithdrawButtons()
    {
        btn_dayWithDraw.Active = !Data.i.isWithDrawDayActive;
        btn_weekWithDraw.Active = !Data.i.isWithDrawWeekActive;
    }
}
