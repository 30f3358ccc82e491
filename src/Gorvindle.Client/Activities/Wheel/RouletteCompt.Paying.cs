namespace Gorvindle.Client.Activities;

// Paying the prize on which the wheel has stopped.
public sealed partial class RouletteCompt
{
    /// <summary>How the withdrawal of a lottery's prize tells the wheel from the surprise box.</summary>
    private const int LotteryType = 0;

    /// <summary>Tells the counter of a gold or diamond prize that was credited as the wheel began to turn.</summary>
    private Action? _showCredited;

    /// <summary>
    /// Credits what the wheel is about to land on, as it starts to turn and its spin is counted, so that a quit before
    /// it stops loses nothing: gold, diamonds and props go into their stores, and their showing waits for the stop; a
    /// cash prize is kept as the withdrawal that the stop sends, or the next spin settles. Red bags have their popup.
    /// </summary>
    private void CreditBeforeTurning()
    {
        _showCredited = null;
        if (_reqData is not { } prize)
        {
            return;
        }

        switch ((DzpRewardType)prize.objId)
        {
            case DzpRewardType.Coin:
                _showCredited = CorvaneSDK.RedBag.CreditUnseen(EShopType.Gold, prize.Hundredths);
                break;
            case DzpRewardType.Diamond:
                _showCredited = CorvaneSDK.RedBag.CreditUnseen(EShopType.Diamond, prize.Hundredths);
                break;
            case DzpRewardType.RedbagDraw:
                CommFun.KeepPrize(LotteryType, prize.ttoken, prize.tx_act_id, prize.tx_award_id, prize.tx_amount);
                break;
            case >= DzpRewardType.PROP1 and <= DzpRewardType.PROP10:
                EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam(prize.objId, prize.objCount));
                break;
        }
    }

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
                break;
        }

        ShowProgress();
    }

    /// <summary>
    /// Shows the prize that was credited as the wheel began to turn, as the shops show what they sell: announced with
    /// its amount, it flies to its counter, which the bar shows even where the money mode hides it. The wheel hides as
    /// it lands, and takes no spin meanwhile.
    /// </summary>
    private void GiveOutCurrency(EShopType kind, int count)
    {
        var landed = _showCredited ?? (static () => { });
        _showCredited = null;
        IsRouletting = true;
        CommFun.PlaySound(Sound.REWARD_RB_CLICK);
        var counter = Wallet.Reveal(kind);
        UIMgr.ins.ShowMulRedBagAniByShopType(kind, count / 100f, Node.Position, counter.Position, Land);

        void Land()
        {
            IsRouletting = false;
            landed();
            hide(isFromClick: false);
        }
    }

    /// <summary>
    /// Pays a cash prize with the token that its draw reserved, or, with none, the earlier prize that waits for its
    /// result. Whatever the end, the spin is spent: a prize whose result is not known yet stays pending, and the next
    /// spin settles it first.
    /// </summary>
    private void GiveOutCash(LotteryData? prize)
    {
        IsRouletting = true;
        CommFun.GiveOutTX(LotteryType, prize?.ttoken, prize?.tx_act_id, prize?.tx_award_id, prize?.tx_amount, _ =>
        {
            IsRouletting = false;

            // While its result is still not known a tap would only send it again, so the paid spin is given up then.
            if (_isSpinPaid && !CommFun.IsPrizePending(LotteryType))
            {
                onAdStartBtn(playAd: false);
            }
            else
            {
                hide(isFromClick: false);
            }
        });
    }

    /// <summary>Settles a cash prize that waits for its result, with no draw, video or spin; false with none.</summary>
    private bool SettlePendingCash()
    {
        if (!CommFun.IsPrizePending(LotteryType))
        {
            return false;
        }

        GiveOutCash(prize: null);
        return true;
    }

    private static bool IsRedBag(LotteryData? prize) =>
        prize is { objId: (int)DzpRewardType.RedbagAdd or (int)DzpRewardType.SCORE };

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
            onHide: CountingTheSpin(TakeHideCallback()));
        hide(isFromClick: false);
    }

    /// <summary>Counts the spin of a red bag as its popup goes, the bag being credited by then.</summary>
    private Action CountingTheSpin(Action? then)
    {
        var counter = CounterOf(_type);
        return () =>
        {
            RingStorage.day.addInt(counter);
            then?.Invoke();
        };
    }
}
