namespace Gorvindle.Client.Activities;

/// <summary>
/// The last step of the level-pass draw: four tiers, each behind the highest stage reached. An attempt that gets
/// past its video ends the registration, and the registration panel comes back.
/// </summary>
public sealed partial class GuogKillTxCompt : Panel
{
    public Label Lb_RemainCount { get; set; } = null!;

    public Label Lb_Balance { get; set; } = null!;

    public Node? Go_WxTipsBtn { get; set; }

    /// <summary>By tier key.</summary>
    public Label[] Lbs_taskTarget { get; set; } = [];

    /// <summary>By tier key.</summary>
    public Label[] Lbs_rewardCount { get; set; } = [];

    /// <summary>The tiers' buttons, grey until their stage is reached, when a tap still explains the tier.</summary>
    public ButtonFace[] TierButtons { get; set; } = [];

    public Node[] AdIcons { get; set; } = [];

    public void onClick1() => _tx(0);

    public void onClick2() => _tx(1);

    public void onClick3() => _tx(2);

    public void onClick4() => _tx(3);

    public void onWxBtnClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);

        UIMgr.ins.showUI<WxTipPanel>(PanelDefined.WxTipPanel);
    }

    protected override void onInit() => _initView();

    private void _initView()
    {
        _isTxing = false;
        var config = CorvaneSDK.Config;
        ShowVideoMarks();
        Go_WxTipsBtn?.Active = config is { IsOpenHelp: true };
        foreach (var button in TierButtons)
        {
            CommFun.SetLabel(button.Caption, "%t");
        }

        foreach (var tier in GuogTier.All().Where(tier => tier.Key >= 0 && tier.Key < Lbs_rewardCount.Length))
        {
            CommFun.SetLabel(Lbs_taskTarget[tier.Key], Language.G_GUOG_TASK_TIPS, tier.StageText);
            CommFun.SetLabel(Lbs_rewardCount[tier.Key], Language.G_HOURLY_REWARD, MoneyText.DigitsOfFen(tier.Fen));
            TierButtons.ElementAtOrDefault(tier.Key)?.Tone = tier.IsReached ? Theme.Gold : Theme.Disabled;
        }

        CommFun.SetLabel(Lb_RemainCount, Language.G_DAILY_LIMIT, GuogKillState.LeftToday);
        CommFun.SetLabel(Lb_Balance, Language.G_BALANCE3, GuogKillState.Yuan(CorvaneSDK.RedBag.Balance));
    }
}
