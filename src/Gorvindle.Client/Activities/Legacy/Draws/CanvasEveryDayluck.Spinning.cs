namespace Gorvindle.Client.Activities;

// A spin: a video, the draw, the disc's turn, and the pay once it stops.
public sealed partial class CanvasEveryDayluck
{
    private const int SureFirst = 1000;
    private const float SpinSeconds = 4;

    /// <summary>
    /// Entry 1 for a draw up to 1000; otherwise the first entry from the second on whose value is above the eCPM
    /// value, the second standing in for the first, and the last entry when none is.
    /// </summary>
    public static int GetluckNumId(int draw, float ecpm, IReadOnlyList<LotteryInfo> entries)
    {
        MyDebug.Log("随机数： " + draw);
        var number = entries.Count;
        if (draw <= SureFirst)
        {
            number = 1;
        }
        else
        {
            for (var k = 1; k < entries.Count; k++)
            {
                if (entries[k].val > ecpm)
                {
                    number = k == 1 ? 2 : k;
                    break;
                }
            }
        }

        number = Math.Min(number, entries.Count);
        MyDebug.Log("中奖ID : " + number);
        return number;
    }

    public void Btn_lookVideo()
    {
        if (!Data.i.isCanLottery)
        {
            TextUp.Create().setText(Locale.Pick("今日次数已经用完，明日再来吧", "No spins left today. Come back tomorrow!"));
            return;
        }

        if (PilkuWebConfig.LotteryInfoList().Count == 0)
        {
            return;
        }

        videoManage.i.ShowRewardVideoAd(() =>
        {
            if (!this.IsAlive() || _isClosing)
            {
                return;
            }

            videoBtn.Interactable = closeBtn.Interactable = false;
            DispathMethod.dispathEvent("refreshEveryAni");
            Spin();
        }, adlogT.adlog_spin);
    }

    private void Spin()
    {
        var entries = PilkuWebConfig.LotteryInfoList();
        redbagConfig.sendUmengEvent("zhuanpan_show", ConfigPilku.i?.openName ?? "");
        Data.i.ToDayUsedTurntable++;
        Data.i.TotalUsedTurntable++;
        GEM.instance.OnEvent(GameEventEnum.refreshRedPoint);
        ShowTip();
        luckNumId = GetluckNumId(Chance.Game.Next(10_000), Data.i.GetLastAdvECPMVal, entries);
        var turns = Chance.Game.Next(3, 10);
        var entry = entries[luckNumId - 1];
        roolPointer.LocalRotation %= 360;
        roolPointer.TurnTo(-(CellDegrees(luckNumId, entries.Count) + turns * 360), SpinSeconds)
            .Then(() => Pay(entry));
        aliyuData.Instance?.sendAdlog(adlogT.adlog_spin, adlogClick.adstate_exposure);
    }

    /// <summary>Pays the entry that was drawn, which is the one that the disc stopped on.</summary>
    private void Pay(LotteryInfo entry)
    {
        if (entry.type == 1)
        {
            var before = Saver.GoldNum;
            var added = (int)entry.val;
            Saver.GoldNum += added;
            GEM.instance.OnEvent(
                GameEventEnum.playFlyAnim, new FlyAnimArgs(added, before, Vector2.Zero, eCurrencyType.eGold));
        }
        else
        {
            var credited = redbagConfig.updateCurrentMoney(entry.val);
            CanvasGetMoney.Create().SetInit(eSaveRedBagType.eSpin, credited);
            DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
            redbagConfig.PlayFlyRedBagAnim(Vector2.Zero);
        }

        if (this.IsAlive())
        {
            videoBtn.Interactable = closeBtn.Interactable = true;
        }
    }
}
