/*
 * Runs the bag button through a cycle of ready, video, payout and countdown. A tap while ready
 * shows a reward video, then opens either the red bag or the wheel; closing that panel leads to
 * OnPaid, which draws the next amount and starts the cooldown. When the countdown ends, the button
 * is ready and shakes again. _isCanEnter gates both taps and shaking, and SetReady is where it
 * changes.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The shaking red bag: for a video it pays its amount, or spins the wheel near the wallet's target.</summary>
public sealed partial class JitterBtnCompt : Component
{
    private const int WheelSource = 3;
    private const int DefaultCooldown = 60;

    private bool _isForced;
    private bool _isCanEnter;
    private int _cdProgress;
    private int _amount;
    private DelayedCall? _timer;

    public Label Lb_Amount { get; set; } = null!;

    public Label Lb_CountDown { get; set; } = null!;

    public Node? RedPoint { get; set; }

    public Node Go_VideoIcon { get; set; } = null!;

    /// <summary>What gives way to the countdown.</summary>
    public Node Ready { get; set; } = null!;

    /// <summary>Shows the button whatever the configuration says, now and when it is read again.</summary>
    public void open() => onInit(new EventParam(true));

    public void onInit(EventParam? p)
    {
        // Once forced, the button stays forced: the later INIT_OVER event runs this again and must
        // not hide it.
        _isForced |= p?.p1 is true;
        Node.Active = _isForced
            || (CorvaneSDK.Config is { IsOpenDDHB: true } && CommFun.IsCanShow(BtnDefined.JitterBtn));
        _fillAmount();
        _countDownCompleted();
        Go_VideoIcon.Active = CorvaneSDK.Config is not { IsHideVideoIcon: true };
    }

    public void onOpen()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_DDHB_BTN);
        // During a cooldown a tap still clicks and is reported, but goes no further.
        if (!_isCanEnter)
        {
            return;
        }

        if (!CorvaneSDK.RedBag.IsCritical())
        {
            PayAfterVideo(AD_FROM.DDHB, OpenBag);
        }
        else if (CorvaneSDK.Config is not { IsOpenDZP: true })
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("幸运转盘暂未开放", "The lucky wheel is closed"));
        }
        else if (RouletteCompt.SpinsLeft(WheelSource) == 0)
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("今日转盘次数已用完", "No spins left today"));
        }
        else
        {
            PayAfterVideo(AD_FROM.ZP_START3, OpenWheel);
        }
    }

    public void _cancelTimer() => _timer?.Cancel();

    protected override void WhenWoken()
    {
        _stopAnimation();
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, onInit, this);
    }

    protected override void WhenDestroyed()
    {
        _cancelTimer();
        _checkTimer?.Cancel();
        EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, onInit, this);
    }

    /// <summary>
    /// Takes the first two configured values as an inclusive range, or the default when there are
    /// fewer than two. "30" and "90" draw 30 to 90; if the second is below the first, the first is
    /// used alone.
    /// </summary>
    private static int DrawCooldown() => CorvaneSDK.Config?.DDHBCDTimer is [var least, var most, ..]
        ? Chance.Game.Next(CommFun.Str2Int(least), Math.Max(CommFun.Str2Int(least), CommFun.Str2Int(most)) + 1)
        : DefaultCooldown;

    /// <summary>
    /// Rests the bag during the video. Shaking resumes here only when no reward is due; after a
    /// payout it waits for the cooldown to end.
    /// </summary>
    private void PayAfterVideo(AD_FROM placement, Action pay)
    {
        _stopAnimation();
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, placement, isDue =>
        {
            if (isDue)
            {
                pay();
            }
            else
            {
                _startAnimation();
            }
        });
    }

    private void OpenBag() => UIMgr.ins.showUI<RewardRedBagCompt>(
        PanelDefined.RewardRedBagPanel, bag => bag.setAmount(_amount, isHideAddBalance: true), onHide: OnPaid);

    private void OpenWheel()
    {
        RuntimeData.IsAutoStartRoulette = true;
        CorvaneSDK.OpenRouletteView(WheelSource, onHide: OnPaid);
    }

    /// <summary>
    /// Runs when the reward panel closes, by which time the button may be gone, hence the check.
    /// </summary>
    private void OnPaid()
    {
        if (this.IsAlive())
        {
            _fillAmount();
            _startCountDown();
        }
    }

    private void _fillAmount()
    {
        Lb_Amount.Node.Active = !CorvaneSDK.RedBag.IsCritical();
        if (Lb_Amount.Node.Active)
        {
            // Kept in a field so that OpenBag pays the same amount the label shows.
            _amount = CorvaneSDK.RedBag.getAmount();
            // The English money word would run into the next entry's caption; the bag says it is money.
            var yuan = CommFun.ConvertToYuan(_amount);
            CommFun.SetLabel(Lb_Amount, Locale.Pick(Language.G_BALANCE1, "%s"), MoneyText.Digits(yuan));
        }
    }

    private void _startCountDown()
    {
        // Must come before the new timer is made, because SetReady cancels whatever _timer holds.
        SetReady(false);
        RedPoint?.Active = false;
        _stopAnimation();
        _cdProgress = DrawCooldown();
        _timer = Timers.Repeat(1, _onCountDown);
        // Ticks once straight away so that the label is never stale: a draw of 60 shows 59 at
        // once. A draw of 1 completes here, which is why _timer is already assigned and can be
        // cancelled.
        _onCountDown();
    }

    private void _onCountDown()
    {
        if (--_cdProgress <= 0)
        {
            _countDownCompleted();
            return;
        }

        Lb_CountDown.Text =
            DataTimeHelper.conversionTime(_cdProgress, isDot: true, havaD: false, havaH: false, havaM: true);
    }

    private void _countDownCompleted()
    {
        // Ready comes first, as _startAnimation does nothing while _isCanEnter is false.
        SetReady(true);
        _startAnimation();
    }

    private void SetReady(bool isReady)
    {
        _cancelTimer();
        (_isCanEnter, Ready.Active, Lb_CountDown.Node.Active) = (isReady, isReady, !isReady);
    }
}
