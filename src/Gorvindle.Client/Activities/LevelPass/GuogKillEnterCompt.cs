namespace Gorvindle.Client.Activities;

/// <summary>
/// The registration of the level-pass draw: a video registers the player, and the countdown runs to the next full
/// hour of the device's clock, at which the withdraw panel takes over.
/// </summary>
public sealed partial class GuogKillEnterCompt : Panel
{
    public Label Lb_CountDown { get; set; } = null!;

    /// <summary>Tells a player whose wallet is full to sign up, until the player has.</summary>
    public Label Lb_AmountTips { get; set; } = null!;

    /// <summary>In place of <see cref="Lb_AmountTips"/> once the player has signed up.</summary>
    public Node Go_SignedUpTips { get; set; } = null!;

    public Label Lb_DailyRemainCount { get; set; } = null!;

    public Label Lb_Balance { get; set; } = null!;

    public Label Lb_BtnState { get; set; } = null!;

    public Label Lb_BtnMoreText { get; set; } = null!;

    public Label Lb_Tips2 { get; set; } = null!;

    public Node? Btn_WxTips { get; set; }

    public Node Btn_Enter { get; set; } = null!;

    public Node Btn_MoreGames { get; set; } = null!;

    public Node[] AdIcons { get; set; } = [];

    public void onEnterClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.GUOG_ENTER, isRewarded =>
        {
            if (isRewarded)
            {
                GuogKillState.Register();
                if (!IsDestroyed)
                {
                    _initView();
                }
            }
        });
    }

    public void onMoreGames()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.MORE_GAME, null);
    }

    public void onWxBtnClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);

        UIMgr.ins.showUI<WxTipPanel>(PanelDefined.WxTipPanel);
    }

    protected override void onInit()
    {
        StopCountDown();
        _initView();
    }

    protected override void onHide() => StopCountDown();

    private void _initView()
    {
        _countDown();
        var config = CorvaneSDK.Config;
        Btn_WxTips?.Active = config is { IsOpenHelp: true };
        var isRegistered = GuogKillState.IsRegistered;
        Btn_Enter.Require<UIGray>().isGray = isRegistered;
        Btn_Enter.Require<Button>().Interactable = !isRegistered;

        // Signed up, the grey button plays nothing, and the call to sign up gives way to the line that says it is done.
        var enterMark = Btn_Enter.Require<ButtonFace>().Icon!.Node;
        foreach (var icon in AdIcons)
        {
            VideoMark.Show(icon, icon != enterMark || !isRegistered);
        }

        Lb_AmountTips.Node.Active = !isRegistered;
        Go_SignedUpTips.Active = isRegistered;

        CommFun.SetLabel(Lb_Tips2, Language.G_TIPS_26);
        CommFun.SetLabel(Lb_BtnMoreText, Language.G_BTN_T_4);
        CommFun.SetLabel(Lb_BtnState, isRegistered ? Language.G_BTN_T_2 : Language.G_BTN_T_1);
        CommFun.SetLabel(Lb_DailyRemainCount, Language.G_DAILY_LIMIT, GuogKillState.LeftToday);
        CommFun.SetLabel(Lb_Balance, Language.G_BALANCE3, GuogKillState.Yuan(CorvaneSDK.RedBag.Balance));
        var target = CorvaneSDK.RedBag.Config?.TargetAmount ?? 0;
        CommFun.SetLabel(Lb_AmountTips, Language.G_GUOG_AMOUNT_TIPS, GuogKillState.Yuan(target));
    }
}
