namespace Gorvindle.Client.Activities;

// The action button: a registration first, then the claim once the hour has come.
public sealed partial class CanvasHourKill
{
    /// <summary>A won draw whose withdrawal got no answer, and the yuan it won.</summary>
    private const string UnpaidDrawKey = "LocalHourKillUnpaidDraw";

    private const string UnpaidMoneyKey = "LocalHourKillUnpaidMoney";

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
        // The draw is used up before anything is asked, so that a second tap cannot claim it again. An unfinished
        // second video loses the win; only a withdrawal that gets no answer gives the draw back.
        var draw = Data.i.HourKillLotteryTime;
        Data.i.HourKillLotteryTime = 0;
        if (LocalData.GetInt(UnpaidDrawKey) == draw)
        {
            Withdraw(draw, LocalData.GetFloat(UnpaidMoneyKey));
            return;
        }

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
        videoManage.i.ShowRewardVideoAd(() => Withdraw(draw, money), adlogT.adlog_hourKill);
    }

    /// <summary>
    /// The server pays a draw once, whatever is asked again. Without an answer the won draw is kept with its yuan, so
    /// that the next claim asks for the same tier again without drawing or a video.
    /// </summary>
    private void Withdraw(int draw, float money) => LegacyWithdrawal.Request(
        requestType.Seckill, money, $"{draw}", "整点秒杀提现返回 ：   ",
        Locale.Pick("恭喜秒杀成功并已提现", "You won, and it is withdrawn!"),
        () => Data.i.AddWithDrawRecord(eWithDrawType.eSeckill, money),
        answer =>
        {
            if (!answer.IsUnanswered)
            {
                LocalData.SetInt(UnpaidDrawKey, 0);
            }
            else if (Data.i.HourKillLotteryTime == 0)
            {
                Data.i.HourKillLotteryTime = draw;
                LocalData.SetInt(UnpaidDrawKey, draw);
                LocalData.SetFloat(UnpaidMoneyKey, money);
            }

            if (!this.IsAlive())
            {
                return;
            }

            if (answer.err is null)
            {
                SetInit();
            }
            else
            {
                UpdateBtnState();
            }
        });
}
