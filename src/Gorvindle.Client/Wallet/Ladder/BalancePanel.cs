/*
 * Ties the parts of the panel to its life cycle and to the events it follows. onBuild prepares
 * hidden items, onInit fills the list and the texts, and onShow then selects a rung, which needs
 * the items that onInit assigned. Event handlers are registered on waking and removed on
 * destruction, from the same Listeners sequence. Subclasses supply the second title, the progress
 * events and the answer to an unfinished task.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>What both balance panels share: the balance line, the withdraw ladder, its tasks and its button.</summary>
public abstract partial class BalancePanel : Panel
{
    /// <summary>
    /// The counters are compared after being raised and with "greater than", so 5 means the sixth
    /// tap, 50 the fifty-first and 3 the fourth.
    /// </summary>
    private const int DebugTaps = 5;
    private const int ReleaseTaps = 50;
    private const int InviteCodeTaps = 3;
    private const float InviteCodeSeconds = 3;

    private int count;
    private int count2;

    public Label Lb_Title { get; set; } = null!;

    public Label Lb_Title1 { get; set; } = null!;

    public Label Lb_BtnText { get; set; } = null!;

    public Label Lb_Balance { get; set; } = null!;

    /// <summary>The video icon on the withdraw button.</summary>
    public Node? AdIcons { get; set; }

    protected abstract string SecondTitle { get; }

    /// <summary>The events after which the tasks are read again.</summary>
    protected abstract string[] ProgressEvents { get; }

    public void onHelpClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        var text = CorvaneSDK.Config?.JTHelp is { Length: > 0 } help ? help : Language.G_TIPS_5;
        UIMgr.ins.showUI<StepHelpCompt>(PanelDefined.StepHelpPanel, panel =>
        {
            panel.init(text);
            panel.setAlignment(Align.Left);
        });
    }

    public void onGMTriggerClick()
    {
        if (++count > (CorvaneSDK.Config is { DebugSwitch: true } ? DebugTaps : ReleaseTaps))
        {
            // A hidden door: the panel steps aside without the close sound.
            hide(isFromClick: false);
            count = 0;
            UIMgr.ins.showUI<Panel>(PanelDefined.GMPanel);
        }
    }

    public void onYQMTriggerClick()
    {
        if (++count2 > InviteCodeTaps)
        {
            count2 = 0;
            UIMgr.ins.ShowToastTip(Storage.getString(LOCALKEY.IC, "null"), duration: InviteCodeSeconds);
        }
    }

    protected override void WhenWoken()
    {
        foreach (var (key, handler) in Listeners())
        {
            EventMgr.ins.register(key, handler, this);
        }
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // Listeners makes new delegates on each call, but delegates of the same method and panel
        // compare equal. ProgressEvents must return the same keys both times, or a handler would
        // stay registered.
        foreach (var (key, handler) in Listeners())
        {
            EventMgr.ins.unRegister(key, handler, this);
        }

        // Another panel may have put its own items into the map since; only this panel's are taken
        // out.
        if (RuntimeData.StepRedBagItemMap == _items)
        {
            RuntimeData.StepRedBagItemMap = null;
        }
    }

    protected override void onBuild() => BuildList();

    protected override void onInit()
    {
        updateView();
        _initList();
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.STEP_VIEW_INIT);
        // The pattern needs at least two entries: [2, 5, 9] allows 2 withdrawals on the day of
        // registration and 5 a day afterwards. A missing or shorter list leaves the limits as they
        // are, which is 1 and 1 at the start.
        if (CorvaneSDK.Config?.StepDayLimitCt is [var first, var other, ..])
        {
            (firstLimitRBCT, otherLimitRBCT) = (first, other);
        }

        CommFun.SetLabel(Lb_Title, Language.G_TX_RD);
        CommFun.SetLabel(Lb_Title1, SecondTitle);
        CommFun.SetLabel(Lb_BtnText, Language.G_BTN_T_1);
    }

    protected override void onShow()
    {
        SC_RedBagView.Enabled = true;
        // A rung chosen at an earlier opening is kept unless it has been paid or has run out
        // since. Select is called even for a kept rung, because its tasks and its place in the
        // ladder have to be worked out again.
        if (currentSelectCfg is { } kept && !LadderProgress.IsSpent(kept))
        {
            Select(kept.DataIndex);
        }
        else
        {
            _selectNextItem();
        }
    }

    protected virtual void updateView(EventParam? param = null)
    {
        CommFun.SetLabel(Lb_Balance, Language.G_BALANCE1, CommFun.ConvertToYuan(CorvaneSDK.RedBag.Balance));
        // Without a configuration the pattern fails and the icon is hidden.
        AdIcons?.Active = CorvaneSDK.Config is { IsLadderTXNeedAd: true, IsHideVideoIcon: false };
    }

    private IEnumerable<(string Key, Action<EventParam?> Handler)> Listeners()
    {
        yield return (EVENT_KEY.UPDATE_RED_BALANCE, updateView);
        yield return (EVENT_KEY.RB_ITEM_CLICK, _onItemCLick);
        foreach (var key in ProgressEvents)
        {
            yield return (key, _fillTaskProgress);
        }
    }
}
