namespace Gorvindle.Client.Activities;

// A spin: the server's draw, the video, then the turn to the slot that was drawn.
public sealed partial class RouletteCompt
{
    private const float TurnDegrees = 6 * 360;

    private LotteryData? _reqData;

    /// <summary>The numbers are reported.</summary>
    private enum Outcome
    {
        Prop = -2,
        RedBag = -1,
        NoSpinsLeft = 1,
        VideoRefused = 2,
        NoDraw = 3,
    }

    /// <summary>From the press to the end of the payout; no other spin can start.</summary>
    public bool IsRouletting { get; private set; }

    /// <summary>From the press to the end of the turn; hiding then would count the spin and not pay it.</summary>
    public bool Rouletting { get; private set; }

    /// <summary>
    /// The spin that its opener played a video for; settling a pending prize first doesn't use it up.
    /// </summary>
    private bool _isSpinPaid;

    public void ForcedStart() => onAdStartBtn(playAd: true);

    public void onBtn0() => onAdStartBtn(playAd: true);

    public void onBtn1() => onAdStartBtn(playAd: true);

    public override void hide(bool isFromClick = true)
    {
        // Hiding cuts the opening short, and the end of the opening may start a spin.
        if (IsShown && !Rouletting)
        {
            _isSpinPaid = false;
            base.hide(isFromClick);
        }
    }

    protected override void onShow()
    {
        if (RuntimeData.IsAutoStartRoulette)
        {
            RuntimeData.IsAutoStartRoulette = false;
            _isSpinPaid = true;
            onAdStartBtn(playAd: false);
        }
    }

    private static void Report(Outcome outcome) => CorvaneSDK.Report.SubmitEvent("pb_zp_rec_res", "Rst", (int)outcome);

    private void onAdStartBtn(bool playAd)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (IsRouletting || Rouletting || !IsShown || SettlePendingCash())
        {
            return;
        }

        _isSpinPaid = false;
        if (remainTimes <= 0)
        {
            CommFun.Log("剩余次数为0！");
            UIMgr.ins.ShowToastTip(Language.G_TOAST_TIPS7);
            Report(Outcome.NoSpinsLeft);
            return;
        }

        (_reqData, IsRouletting, Rouletting) = (null, true, true);
        CorvaneSDK.DzpStart(draw => OnDrawn(draw, playAd));
    }

    private void OnDrawn(LotteryData? draw, bool playAd)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (draw is null)
        {
            Report(Outcome.NoDraw);
            draw = new LotteryData(isV2: false, null);
            draw.initNormalData();
        }

        _reqData = draw;
        if (!playAd)
        {
            _startRoll(draw.awards, _rollEnd);
            return;
        }

        var placement = _type is >= 2 and <= 5 ? AD_FROM.ZP_START + (_type - 1) : AD_FROM.ZP_START;
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, placement, isRewarded =>
        {
            if (!isRewarded)
            {
                IsRouletting = Rouletting = false;
                Report(Outcome.VideoRefused);
            }
            else if (!IsDestroyed)
            {
                IsShowVideo = true;
                _startRoll(draw.awards, _rollEnd);
            }
        });
    }

    private void _startRoll(int awardLevel, Action callback)
    {
        CommFun.PlaySound(Sound.DZP_START);

        // A red bag is credited as it is taken, and its spin counts with it, so that a quit before costs neither.
        if (!IsRedBag(_reqData))
        {
            RingStorage.day.addInt(CounterOf(_type));
        }

        CreditBeforeTurning();
        ShowSpinsLeft();
        CorvaneSDK.Report.SubmitEvent("pb_turntable_video");

        (roule.LocalRotation, rouleMask.Alpha) = (RestingDegrees, 0);
        var glow = new Sequence().Append(rouleMask.FadeTo(1, 0.3f)).Wait(1).Append(rouleMask.FadeTo(0, 1.7f));
        new Sequence()
            .Append(roule.TurnTo(-(SlotDegrees * awardLevel + TurnDegrees), 3))
            .Join(glow)
            .Wait(0.8f)
            .Unscaled()
            .OwnedBy(this)
            .Then(() =>
            {
                Rouletting = false;
                callback();
            });
    }
}
