namespace Gorvindle.Client.Activities;

// The action button: a registration first, then the claim once the hour has come.
public sealed partial class CanvasHourKill
{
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
        // The draw is used up whatever follows, so an unfinished second video loses the win.
        var draw = $"{Data.i.HourKillLotteryTime}";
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

        var money = tier.money;
        videoManage.i.ShowRewardVideoAd(
            () => LegacyWithdrawal.Request(
                requestType.Seckill, money, draw, "整点秒杀提现返回 ：   ",
                Locale.Pick("恭喜秒杀成功并已提现", "You won, and it is withdrawn!"),
                () => Data.i.AddWithDrawRecord(eWithDrawType.eSeckill, money),
                paid =>
                {
                    if (paid && this.IsAlive())
                    {
                        SetInit();
                    }
                }),
            adlogT.adlog_hourKill);
    }
}
