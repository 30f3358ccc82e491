namespace Gorvindle.Client.Activities;

// The action button: a registration first, then the claim once the hour has come. A won claim whose reply was lost is
// kept, and the next tap sends it again before anything else.
public sealed partial class CanvasHourKill
{
    /// <summary>One slot for the draws, since each claim uses up the one registration there is.</summary>
    private const string WithdrawalSlot = "legacy/Seckill";

    private static LegacyWithdrawal Route => new(
        requestType.Seckill, "整点秒杀提现返回 ：   ", Locale.Pick("恭喜秒杀成功并已提现", "You won, and it is withdrawn!"));

    public void OnWithDrawClick()
    {
        var tiers = hourKillItemList.Where(row => row.Node.Active && row.KillInfo is not null).ToList();
        if (tiers.All(row => row.isLock))
        {
            GEM.instance.OnEvent(GameEventEnum.showTips2, Locale.Pick("请先解锁红包", "Unlock a red bag first"));
            return;
        }

        if (hourKillItemList.ElementAtOrDefault(curSelectIdx)?.KillInfo is not { } tier)
        {
            GEM.instance.OnEvent(GameEventEnum.showTips2, Locale.Pick("请先选择红包", "Pick a red bag first"));
            return;
        }

        if (Withdrawal.IsPending(WithdrawalSlot))
        {
            // Its draw is used up already, and it carries the tier that won.
            Withdraw(tier, draw: 0);
            return;
        }

        switch (Data.i.HourLotteryState)
        {
            case eHourKillState.eNoApply when Data.i.ToDayResidueHourCount <= 0:
                // A registration already made can still be claimed; only new ones stop for the day.
                GEM.instance.OnEvent(
                    GameEventEnum.showTips2, Locale.Pick("今日已领完，明天再来吧", "None left today. Come back tomorrow!"));
                return;
            case eHourKillState.eNoApply:
                videoManage.i.ShowRewardVideoAd(Register, adlogT.adlog_hourKill);
                break;
            case eHourKillState.eCanGet:
                Claim(tier);
                break;
            default:
                MyDebug.Log("非法点击");
                break;
        }

        UpdateBtnState();
    }

    private void Register()
    {
        var data = Data.i;
        var now = NetworkTime.Now;
        data.ToDayResidueHourCount--;
        data.ToDaySeckillCount++;
        data.HourKillLotteryTime = NextDrawTime(now);
        data.LastHourKillTime = now;
        if (this.IsAlive())
        {
            ShowResidue();
            UpdateBtnState();
        }
    }

    private void Claim(HourKillInfo tier)
    {
        // The draw is used up before anything is asked, so that a second tap cannot claim it again. An unfinished
        // second video loses the win.
        var draw = Data.i.HourKillLotteryTime;
        Data.i.HourKillLotteryTime = 0;
        var won = IsWon(tier.prob, Chance.Game.Next(DrawRange));
        MyDebug.Log("整点秒杀是否抢到了红包：" + won);
        if (!won)
        {
            CanvasHourKillTips.Create().SetInit(
                Locale.Pick("就差一点", "So close"),
                Locale.Pick("本轮未能中奖，别灰心", "No win this round. Better luck next hour!"),
                Locale.Pick("确定", "OK"));
            return;
        }

        Withdraw(tier, draw);
    }

    /// <summary>A video, then the tier's yuan, which the server pays once for the draw.</summary>
    private void Withdraw(HourKillInfo tier, int draw)
    {
        var plan = new WithdrawalPlan(WithdrawalSlot, null, null, CommFun.ConvertToFen(tier.money))
        {
            Route = Route,
            HostVideo = adlogT.adlog_hourKill,
            Claim = $"{draw}",
            OnPaid = paid => Data.i.AddWithDrawRecord(eWithDrawType.eSeckill, CommFun.ConvertToYuan(paid.Fen)),
        };
        Withdrawal.Start(plan, result =>
        {
            if (!this.IsAlive())
            {
                return;
            }

            if (result.IsPaid)
            {
                SetInit();
            }
            else
            {
                UpdateBtnState();
            }
        });
    }
}
