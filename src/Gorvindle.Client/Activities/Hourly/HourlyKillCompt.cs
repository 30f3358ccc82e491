namespace Gorvindle.Client.Activities;

/// <summary>The hourly draw once its hour has come: three tiers, each try at one of them spends a try.</summary>
public sealed partial class HourlyKillCompt : Panel
{
    /// <summary>Sent when the last try is spent, so that the panel gives way to the registration.</summary>
    public const string ShowEnterView = "ShowEnterView";

    public Label Lb_Title { get; set; } = null!;

    public Label Lb_RemainCount { get; set; } = null!;

    /// <summary>Each tier's sign-in requirement, by tier key.</summary>
    public Label[] Lbs_taskTarget { get; set; } = [];

    /// <summary>Each tier's amount, by tier key.</summary>
    public Label[] Lbs_rewardCount { get; set; } = [];

    /// <summary>Each tier's card, by tier key; a tier that is not configured is not shown.</summary>
    public Node[] Cards { get; set; } = [];

    public Node[] AdIcons { get; set; } = [];

    /// <summary>A try is under way; another tap only says so.</summary>
    public bool IsTxing => _isTxing;

    public void onClick1() => _tx(0);

    public void onClick2() => _tx(1);

    public void onClick3() => _tx(2);

    protected override void onInit()
    {
        _isTxing = false;
        _initView();
    }

    protected override void WhenStarted() => EventMgr.ins.register(ShowEnterView, _onShowEnterView, this);

    protected override void WhenDestroyed()
    {
        EventMgr.ins.unRegister(ShowEnterView, _onShowEnterView, this);
        base.WhenDestroyed();
    }

    private static void _showEnterView() => EventMgr.ins.send(ShowEnterView);

    // A panel that was closed meanwhile stays closed; the opener leads to the registration anyway.
    private void _onShowEnterView(EventParam? param)
    {
        if (Node.Active && !IsHiding)
        {
            hide(isFromClick: false);
            UIMgr.ins.showUI<Panel>(PanelDefined.HourlyKillEnterPanel);
        }
    }

    private void _initView()
    {
        ShowVideoMarks();
        CommFun.SetLabel(Lb_Title, Language.G_ZHENGDIANSHA);
        foreach (var card in Cards)
        {
            card.Active = false;
        }

        foreach (var tier in HourlyTier.All.Where(tier => tier.Key >= 0 && tier.Key < Lbs_rewardCount.Length))
        {
            CommFun.SetLabel(Lbs_taskTarget[tier.Key], Language.G_HOURLY_TASK_TIPS, tier.Requirement);
            CommFun.SetLabel(Lbs_rewardCount[tier.Key], Language.G_HOURLY_REWARD, MoneyText.DigitsOfFen(tier.Fen));
            Cards.ElementAtOrDefault(tier.Key)?.Active = true;
        }

        Lb_RemainCount.Node.Active = true;
        _updateRemainCount(HourlyCycle.TriesLeft);
    }

    private void _updateRemainCount(int left) =>
        CommFun.SetLabel(Lb_RemainCount, Language.G_HOURLY_COUNT_TIPS, Math.Max(0, left));
}
