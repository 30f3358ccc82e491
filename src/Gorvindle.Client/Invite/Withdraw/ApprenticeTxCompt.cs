namespace Gorvindle.Client.Invite;

/// <summary>
/// Withdraws the invite balance in the tiers of "apprentice_content", each for a video. A tier that the balance does
/// not cover is grey, and a tap on it says so.
/// </summary>
public sealed partial class ApprenticeTxCompt : Panel
{
    public Label titleLabel { get; set; } = null!;

    public Label threeTipLabel1 { get; set; } = null!;

    public Label threeTipLabel2 { get; set; } = null!;

    public Label balanceLabel { get; set; } = null!;

    /// <summary>By tier key.</summary>
    public Label[] Lbs_rewardCount { get; set; } = [];

    /// <summary>The tiers' buttons, by key; a grey one still answers a tap.</summary>
    public UIGray[] uiGraybuttons { get; set; } = [];

    public Node[] AdIcons { get; set; } = [];

    /// <summary>The invite balance in yuan, 0 while no summary is cached.</summary>
    public static float balance => CorvaneSDK.ApprenticeData?.invitBalance ?? 0;

    public void onClick1() => _tx(0);

    public void onClick2() => _tx(1);

    public void onClick3() => _tx(2);

    protected override void onInit()
    {
        _isTxing = false;
        _initView();
    }

    // Registered for the panel's whole life, so a hidden panel is up to date when it shows again.
    protected override void WhenStarted() =>
        EventMgr.ins.register(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, _initView, this);

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, _initView, this);
    }

    private void _initView(EventParam? param = null)
    {
        ShowVideoMarks();

        // A button that has no row is left out, rather than offering an amount that cannot be asked for.
        var tiers = ApprenticeTier.All().ToDictionary(tier => tier.Key);
        for (var key = 0; key < Lbs_rewardCount.Length; key++)
        {
            var tier = tiers.GetValueOrDefault(key);
            var button = uiGraybuttons.ElementAtOrDefault(key);
            TierCard(key)?.Active = tier is not null;
            if (tier is null)
            {
                continue;
            }

            CommFun.SetLabel(Lbs_rewardCount[key], Language.G_HOURLY_APPRENTICE_REWARD, tier.Yuan, "F2");
            button?.isGray = !tier.IsCovered;
        }

        CommFun.SetLabel(balanceLabel, Language.G_BALANCE2, balance, "F2");
        CommFun.SetLabel(titleLabel, Language.G_TITLE_APPRENTICE_TX);
        var tips = Language.G_TIPS_27.Split('|');
        CommFun.SetLabel(threeTipLabel1, tips[0]);
        CommFun.SetLabel(threeTipLabel2, tips.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>The card that carries the tier's amount label.</summary>
    private Node? TierCard(int key) => Lbs_rewardCount[key].Node.Parent;
}
