namespace Gorvindle.Client.Activities;

// Signing up, buying draws, and a draw from the video to its payout.
public sealed partial class SurpriseBoxCompt
{
    /// <summary>How the withdrawal of a lottery's prize tells this activity from the wheel.</summary>
    private const int PayoutType = 1;

    /// <summary>The numbers are reported.</summary>
    private enum Outcome
    {
        RedBag = -1,
        NoDrawsLeft = 1,
        VideoRefused = 2,
        NoDraw = 3,
    }

    /// <summary>From the press of the draw button until the prize is handed over; no other draw can start.</summary>
    public bool IsDrawing { get; private set; }

    public void onEnterClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_SURPRISE_ENTER);
        AfterVideo(AD_FROM.SURPRISE_ENTER, () =>
        {
            SurpriseAppointment.Register();
            Refresh(() =>
            {
                _showBtns();
                _updateRemainCount(isAnim: false);
            });
        });
    }

    public void onAddClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        AfterVideo(AD_FROM.SUPRICEBOX_ADD_CT, () =>
        {
            SurpriseAppointment.BuyDraw();
            Refresh(() => _updateRemainCount(isAnim: true));
        });
    }

    public void onOpen()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (IsDrawing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            return;
        }

        if (SettlePendingPrize())
        {
            return;
        }

        // The box shuts at midnight, which the stopped countdown does not notice.
        if (!SurpriseAppointment.IsDrawOpen)
        {
            _initView();
            return;
        }

        if (SurpriseAppointment.RemainingDraws <= 0)
        {
            Report(Outcome.NoDrawsLeft);
            UIMgr.ins.ShowToastTip(Locale.Pick("次数不够,请明天再来!", "No draws left. Come back tomorrow!"));
            return;
        }

        IsDrawing = true;
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.SURPRISE_START, isDue =>
        {
            if (!isDue)
            {
                IsDrawing = false;
                Report(Outcome.VideoRefused);
                return;
            }

            IsShowVideo = true;
            CorvaneSDK.SurpriseStart(OnDrawn);
        });
    }

    private static void Report(Outcome outcome) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_SURPRISE_GET, "Rst", (int)outcome);

    private static void AfterVideo(AD_FROM placement, Action reward) =>
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, placement, isDue =>
        {
            if (isDue)
            {
                reward();
            }
        });

    /// <summary>
    /// Every answered draw counts, and is counted as its prize is offered, before anything is paid: a quit while the box
    /// opens costs no draw, since its prize was never offered. One that the server never answered costs no draw and
    /// pays nothing, or a box without its server would pay a consolation bag for every video.
    /// </summary>
    private void OnDrawn(LotteryData? draw)
    {
        if (CorvaneSDK.IsDrawUnanswered)
        {
            IsDrawing = false;
            Report(Outcome.NoDraw);
            UIMgr.ins.ShowToastTip(Locale.Pick("网络异常,请稍后再试!", "No connection. Please try again later!"));
            return;
        }

        var prize = draw is { awards: not 0 } ? (DzpRewardType)draw.objId : DzpRewardType.None;
        var opening = Box.Play(SurpriseBoxRig.Opening);
        Timers.After(opening, () => PayOut(draw, prize), unscaled: true);
    }

    private void PayOut(LotteryData? draw, DzpRewardType prize)
    {
        // A red bag is credited as it is taken, and its draw counts with it, so that a quit before costs neither.
        switch (prize)
        {
            case DzpRewardType.RedbagAdd:
                Report(Outcome.RedBag);
                _giveOutRedBag(draw!.Hundredths);
                return;
            case DzpRewardType.None:
                Report(Outcome.NoDraw);
                _giveOutRedBag(CorvaneSDK.RedBag.getAmount());
                return;
        }

        var giveBack = SurpriseAppointment.CountDraw();
        switch (prize)
        {
            case DzpRewardType.RedbagDraw:
                CommFun.GiveOutTX(
                    PayoutType, draw!.ttoken, draw.tx_act_id, draw.tx_award_id, draw.tx_amount, end =>
                    {
                        // A player who would not log in keeps the draw for another go. One whose result is not known
                        // yet has spent it, and the prize waits for the next opening or draw to settle it.
                        if (end == WithdrawalEnd.Declined)
                        {
                            giveBack();
                        }

                        _afterDraw();
                    });
                return;
        }

        _afterDraw();
    }

    /// <summary>
    /// Sends the cash prize of an earlier draw that waits for its result, before anything new is drawn, with no video
    /// and no draw counted; false when there is none, or a draw is under way.
    /// </summary>
    private bool SettlePendingPrize()
    {
        if (IsDrawing || !CommFun.IsPrizePending(PayoutType))
        {
            return false;
        }

        IsDrawing = true;
        CommFun.GiveOutTX(PayoutType, null, null, null, null, _ => _afterDraw());
        return true;
    }

    /// <summary>Counts a draw that came to nothing, and says so.</summary>
    private void _drawFail()
    {
        _drawOver();
        UIMgr.ins.ShowPromptDialog(Locale.Pick("手速慢了噢,请再接再厉!", "Too slow this time. Better luck next time!"));
    }

    private void _drawOver()
    {
        SurpriseAppointment.CountDraw();
        _afterDraw();
    }

    /// <summary>The view of what is left: a new time from the server, the countdown, buttons and labels.</summary>
    private void _afterDraw()
    {
        IsDrawing = false;
        Refresh(() =>
        {
            _initView();
            CommFun.SetLabel(Lb_DrawBtn, Language.G_SURPRISE_FULL, SurpriseAppointment.RemainingDraws);
        });
    }

    /// <summary>Offers a bag, and counts its draw once the bag has gone, taken.</summary>
    private void _giveOutRedBag(int amount)
    {
        CommFun.Log(FormattableString.Invariant($"添加活动余额：{CommFun.ConvertToYuan(amount)}yuan"));
        var then = TakeHideCallback();
        UIMgr.ins.showUI<RewardRedBagCompt>(
            PanelDefined.RewardRedBagPanel,
            bag => bag.setAmount(amount, isHideAddBalance: true),
            onHide: () =>
            {
                SurpriseAppointment.CountDraw();
                _afterDraw();
                then?.Invoke();
            });
    }

    /// <summary>Changes the view only while the panel is open; the next open draws it afresh anyway.</summary>
    private void Refresh(Action change)
    {
        if (IsOpen)
        {
            change();
        }
    }
}
