namespace Gorvindle.Client.Activities;

/// <summary>The hourly draw's registration: a video signs the player up for the draw at the next full hour.</summary>
public sealed partial class HourlyEnterCompt : Panel
{
    /// <summary>Sent when a registration has been made, so that the panel shows it.</summary>
    public const string InitEnterView = "InitEnterView";

    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.15f;

    public Label Lb_Title { get; set; } = null!;

    public Label Lb_CountDown { get; set; } = null!;

    public Label Lb_BottomTips { get; set; } = null!;

    public Label Lb_AmountTips { get; set; } = null!;

    public Label Lb_DailyRemainCount { get; set; } = null!;

    public Label Lb_MoreGamesBtn { get; set; } = null!;

    public Label Lb_BottomTxTips { get; set; } = null!;

    public Label Lb_RightUpTips { get; set; } = null!;

    /// <summary>What an unregistered player sees: the button that registers.</summary>
    public Node Btn_Enter { get; set; } = null!;

    /// <summary>What a registered player sees: the button that buys one more try.</summary>
    public Node? Btn_MoreGames { get; set; }

    public Node[] AdIcons { get; set; } = [];

    /// <summary>The clock's second hand, which follows the device's clock.</summary>
    public Node? SecondHand { get; set; }

    public bool _isCanEnter => HourlyCycle.IsRegistered;

    public void onEnterClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (HourlyCycle.Entries <= 0)
        {
            return;
        }

        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_HOULYKILL_ENTER);
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.HOURLY_ENTER, isRewarded =>
        {
            if (isRewarded)
            {
                HourlyCycle.Register();
                EventMgr.ins.send(InitEnterView);
            }
        });
    }

    /// <summary>There is no limit on tries bought this way.</summary>
    public void onMoreGames()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.HOURLY_ADD_CT, isRewarded =>
        {
            if (isRewarded)
            {
                HourlyCycle.AddTry();
            }

            _updateRemainCount();
            if (isRewarded && this.IsAlive())
            {
                CommFun.PlaySound(Sound.TIMES_ADD);
                var label = Lb_DailyRemainCount.Node;
                new Sequence()
                    .Append(label.ScaleTo(PopScale, PopSeconds))
                    .Append(label.ScaleTo(1, PopSeconds))
                    .OwnedBy(this);
            }
        });
    }

    protected override void onInit()
    {
        IsShowPushGame = true;
        ForgetCountdown();
        _initView();
    }

    protected override void onHide() => ForgetCountdown();

    protected override void WhenStarted() => EventMgr.ins.register(InitEnterView, OnRegistered, this);

    protected override void WhenDestroyed()
    {
        ForgetCountdown();
        EventMgr.ins.unRegister(InitEnterView, OnRegistered, this);
        base.WhenDestroyed();
    }

    // A closed panel starts no countdown; it renders again when it opens.
    private void OnRegistered(EventParam? param)
    {
        if (Node.Active && !IsHiding)
        {
            _initView();
        }
    }

    private void _initView()
    {
        foreach (var icon in AdIcons)
        {
            icon.Active = CorvaneSDK.Config is not { IsHideVideoIcon: true };
        }

        CommFun.SetLabel(Lb_Title, Language.G_ZHENGDIANSHA);
        if (CorvaneSDK.Config?.HourlyContent is not null)
        {
            CommFun.SetLabel(Lb_AmountTips, Language.G_HOURLY_MAX_AMOUNT, MoneyText.DigitsOfFen(HourlyTier.MostFen()));
        }

        _countDown();
        CommFun.SetLabel(Lb_BottomTips, Language.G_TIPS_3);
        CommFun.SetLabel(Lb_BottomTxTips, Language.G_TIPS_21);
        CommFun.SetLabel(Lb_RightUpTips, Language.G_TIPS_22);
        CommFun.SetLabel(Lb_MoreGamesBtn, Language.G_BTN_T_3);
        Btn_Enter.Active = Lb_BottomTips.Node.Active = !_isCanEnter;
        Btn_MoreGames?.Active = _isCanEnter;
        _updateRemainCount();
    }

    private void _updateRemainCount() =>
        CommFun.SetLabel(Lb_DailyRemainCount, Language.G_HOURLY_ENTER_COUNT_TIPS, HourlyCycle.Entries);
}
