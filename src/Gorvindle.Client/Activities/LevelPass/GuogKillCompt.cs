namespace Gorvindle.Client.Activities;

/// <summary>
/// The level-pass draw: the balance filling up to the wallet's target, the speed-ups of the player and their first
/// apprentices, and the way on to the registration once the target is reached.
/// </summary>
public sealed partial class GuogKillCompt : Panel
{
    private const int HelpFontSize = 29;

    public Label Lb_Balance { get; set; } = null!;

    public Label Lb_Progress { get; set; } = null!;

    public Label Lb_Title { get; set; } = null!;

    public Label Lb_TxTips { get; set; } = null!;

    public Label? Lb_RemainTime { get; set; }

    /// <summary>The caption of the status button, which invites friends, or leads on once the wallet is full.</summary>
    public Label Lb_BtnText { get; set; } = null!;

    public Label Lb_BtnTxText { get; set; } = null!;

    public Image ProgressBar { get; set; } = null!;

    public Node Ob_Content { get; set; } = null!;

    public Template Pb_Item { get; set; } = null!;

    /// <summary>Asks for friends while only the player's own row is there.</summary>
    public Node? Ob_Invite { get; set; }

    private static RedBag Wallet => CorvaneSDK.RedBag;

    private static int Target => Wallet.Config?.TargetAmount ?? 0;

    public void onOpenHelp()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
        {
            prompt.init(Language.G_TIPS_4, GuogKillState.Yuan(Target));
            prompt.setFontSize(HelpFontSize);
            prompt.setAlignment(Align.Left, Align.Center);
        });
    }

    public void onOpenShoutu()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        UIMgr.ins.showUI<ApprenticeCompt>(PanelDefined.ApprenticePanel);
    }

    public void onShareToFriend()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (Wallet.IsFull())
        {
            CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_GUOGKILL_ENTERBTN);
            GoOn();
        }
        else
        {
            CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_GUOGKILL_INVITE);
            UIMgr.ins.showUI<ScanCodeCompt>(PanelDefined.ScanCodePanel);
        }
    }

    public void onTxBtnClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        GoOn();
    }

    protected override void onInit()
    {
        IsShowPushGame = true;
        _initView();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, updateView, this);
    }

    protected override void WhenDestroyed()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, updateView, this);
        base.WhenDestroyed();
    }

    private void GoOn()
    {
        if (Wallet.IsFull())
        {
            GuogKillState.OpenNext();
            hide(isFromClick: false);
            return;
        }

        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
        {
            prompt.init(Language.G_TX_TIPS, GuogKillState.Yuan(Target), Language.G_TX_TIPS2);
            prompt.setConfirmText(Language.G_Prompt_Tips2);
            prompt.setCloseText(Language.G_Prompt_Tips3);
        });
    }

    private void _initView()
    {
        // The rows may credit apprentices, and a panel that has not started yet does not hear of that.
        _initList();
        updateView();
        CommFun.SetLabel(Lb_Title, Language.G_TITLE_2);
        CommFun.SetLabel(Lb_BtnTxText, "%t");
        CommFun.SetLabel(Lb_TxTips, Language.G_REDVIEW_BALANCE_TIPS, GuogKillState.Yuan(Target));
    }

    private void updateView(EventParam? param = null)
    {
        var (balance, isFull) = (Wallet.Balance, Wallet.IsFull());
        CommFun.SetLabel(Lb_Balance, Language.G_BALANCE1, GuogKillState.Yuan(balance));

        // Without a target there is nothing to fill; a target of 0 is reached at once.
        var (percent, fill) = (Wallet.Config, Target) switch
        {
            (null, _) => (0L, 0f),
            (_, 0) => (100L, 1f),
            _ => (balance * 100L / Target, (float)balance / Target),
        };
        Lb_Progress.Text = $"{percent}%";
        ProgressBar.FillAmount = fill;

        var isFission = CorvaneSDK.Config is { IsOpenFission: true };
        Lb_RemainTime?.Node.Active = !isFission && !isFull;
        var status = Lb_BtnText.Node.GetInParents<Button>()!.Node;
        if (isFission)
        {
            status.Active = true;
            CommFun.SetLabel(Lb_BtnText, isFull ? Language.G_REDVIEW_FULL : Language.G_REDVIEW_NOT_FULL);
        }
        else
        {
            CommFun.SetLabel(Lb_RemainTime, Language.G_REDVIEW_REMAIN_TIME, Wallet.RemainActivityTime);
            status.Active = isFull;
        }
    }
}
