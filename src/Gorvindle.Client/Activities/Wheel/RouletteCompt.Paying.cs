namespace Gorvindle.Client.Activities;

// Paying the prize on which the wheel has stopped.
public sealed partial class RouletteCompt
{
    private void _rollEnd()
    {
        IsRouletting = false;
        if (_reqData is not { } prize)
        {
            return;
        }

        switch ((DzpRewardType)prize.objId)
        {
            case DzpRewardType.Coin:
                GiveOutCurrency(EShopType.Gold, prize.Hundredths);
                break;
            case DzpRewardType.Diamond:
                GiveOutCurrency(EShopType.Diamond, prize.Hundredths);
                break;
            case DzpRewardType.RedbagAdd or DzpRewardType.SCORE:
                Report(Outcome.RedBag);
                _giveOutRedBag(prize.Hundredths);
                break;
            case DzpRewardType.RedbagDraw:
                GiveOutCash(prize);
                break;
            case >= DzpRewardType.PROP1 and <= DzpRewardType.PROP10:
                Report(Outcome.Prop);
                EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam(prize.objId, prize.objCount));
                break;
        }

        ShowProgress();
    }

    /// <summary>Credits the prize before its flight, which only shows it; the wheel hides as it lands.</summary>
    private void GiveOutCurrency(EShopType kind, int count)
    {
        var landed = CorvaneSDK.RedBag.CreditUnseen(kind, count);
        if (ui.Find($"SceneObject/TopBar/{kind}") is { Active: true, Parent.Active: true } counter)
        {
            CommFun.PlaySound(Sound.REWARD_RB_CLICK);
            UIMgr.ins.ShowMulRedBagAniByShopType(kind, count / 100f, Node.Position, counter.Position, Land);
        }
        else
        {
            Land();
        }

        void Land()
        {
            landed();
            hide(isFromClick: false);
        }
    }

    private void GiveOutCash(LotteryData prize)
    {
        IsRouletting = true;
        CommFun.GiveOutTX(0, prize.ttoken, prize.tx_act_id, prize.tx_award_id, prize.tx_amount, _ =>
        {
            // A withdrawal that got no answer costs no spin.
            if (CommFun.WasPayoutUnanswered)
            {
                RingStorage.day.addInt(CounterOf(_type), -1);
            }

            hide(isFromClick: false);
            IsRouletting = false;
        });
    }

    private void _giveOutRedBag(int amount)
    {
        CommFun.Log(FormattableString.Invariant($"添加活动余额：{CommFun.ConvertToYuan(amount)}yuan"));
        UIMgr.ins.showUI<RewardRedBagCompt>(
            PanelDefined.RewardRedBagPanel,
            bag =>
            {
                bag.setAmount(amount, isHideAddBalance: true);
                bag.IsShowVideo = IsShowVideo;
            },
            onHide: TakeHideCallback());
        hide(isFromClick: false);
    }
}
