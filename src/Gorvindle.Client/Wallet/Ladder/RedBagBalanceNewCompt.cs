/*
 * Tracks the wallet balance against a target and swaps the purse between two states: gauge, icon
 * and share button below the target, cash-out button once it is reached. onInit shrinks the
 * sections to nothing and onShow pops them back in, sharing the tweens kept in _pops. updateView
 * derives the state from CorvaneSDK.RedBag, and both button handlers check it again when tapped.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>The balance panel that also shows the way to the wallet's target, and cashes that out.</summary>
public sealed partial class RedBagBalanceNewCompt : BalancePanel
{
    private const float PopSeconds = 0.3f;
    private const float PopStagger = 0.2f;

    private readonly List<Tween> _pops = [];

    /// <summary>Its parent is shown until the target is reached.</summary>
    public Image ProgressBar { get; set; } = null!;

    public Label Lb_Progress { get; set; } = null!;

    public Label Lb_BtnTxText { get; set; } = null!;

    public Node BtnTx2 { get; set; } = null!;

    public Node BtnShareFriend { get; set; } = null!;

    public Node ImageYuan { get; set; } = null!;

    /// <summary>The sections that pop in, one after the other.</summary>
    public Node[] ScaleTransList { get; set; } = [];

    protected override string SecondTitle => Language.G_MY_QB;

    protected override string[] ProgressEvents => [EVENT_KEY.UPDATE_DAILY_ADCT];

    /// <summary>
    /// A missing config also gives 0, so updateView tests Config itself to tell whether there is a
    /// target.
    /// </summary>
    private static int Target => CorvaneSDK.RedBag.Config?.TargetAmount ?? 0;

    private static bool IsTargetReached => CorvaneSDK.RedBag.IsFull();

    public void onShareToFriend()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (IsTargetReached)
        {
            CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_GUOGKILL_ENTERBTN);
            onTx2BtnClick();
        }
        else
        {
            CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_GUOGKILL_INVITE);
            UIMgr.ins.showUI<ScanCodeCompt>(PanelDefined.ScanCodePanel);
        }
    }

    public void onTx2BtnClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (!IsTargetReached)
        {
            UIMgr.ins.showUI<PromptCompt>(
                PanelDefined.PromptPanel,
                prompt => prompt.init(Language.G_TX_TIPS, CommFun.ConvertToYuan(Target), Language.G_TX_TIPS2));
            return;
        }

        GuogKillState.OpenNext();
    }

    protected override void onInit()
    {
        base.onInit();
        // A pop still running from an earlier showing would go on scaling its section after the
        // reset to 0 below.
        _pops.ForEach(pop => pop.Stop());
        _pops.Clear();
        foreach (var section in ScaleTransList)
        {
            section.Scaled(0);
        }
    }

    /// <summary>
    /// Puts the mask, groups and panel at their final look and calls back at once, so the only
    /// opening motion here is the pops from onShow.
    /// </summary>
    protected override bool ShowAnimation(Action callback)
    {
        (maskImg.Alpha, rootGroup.Alpha, uiGroup.Alpha) = (MaskAlpha, 1, 1);
        ui.Scaled(1);
        callback();
        return true;
    }

    protected override void onShow()
    {
        base.onShow();
        foreach (var (i, section) in ScaleTransList.Index())
        {
            // Section i starts after i * 0.2 s, so three sections start at 0, 0.2 and 0.4 s and
            // the last settles at 0.7 s.
            _pops.Add(section.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(i * PopStagger).Unscaled());
        }
    }

    protected override void updateView(EventParam? param = null)
    {
        base.updateView(param);
        var hasTarget = CorvaneSDK.RedBag.Config is not null;
        BtnTx2.Active = IsTargetReached;
        ProgressBar.Node.Parent!.Active = BtnShareFriend.Active = ImageYuan.Active = hasTarget && !IsTargetReached;
        if (hasTarget)
        {
            var balance = CorvaneSDK.RedBag.Balance;
            // The multiplication comes first because the division drops fractions: 2999 of 3000
            // gives 99%, not 0%. A target of 0 reads as 100%.
            CommFun.SetLabel(Lb_Progress, $"{(Target > 0 ? balance * 100L / Target : 100)}%");
            ProgressBar.FillAmount = IsTargetReached ? 1 : (float)balance / Target;
            CommFun.SetLabel(Lb_BtnTxText, Language.G_TI_Y, CommFun.ConvertToYuan(Target));
        }
    }

    /// <summary>
    /// Answers with a toast only; a sign-in already done today gets its own text.
    /// </summary>
    protected override void PointToTask(int task) => UIMgr.ins.ShowToastTip(
        task == SignInTask && LadderProgress.IsSignedToday ? Language.G_TIPS_19 : Language.G_RB_TASK_NOTC_TIPS(task));
}
