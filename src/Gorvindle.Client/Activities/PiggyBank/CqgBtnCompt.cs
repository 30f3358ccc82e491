namespace Gorvindle.Client.Activities;

/// <summary>
/// The main screen's way into the piggy bank. It stays hidden until the account, the apprentices and the counts
/// have been weighed, a moment after any of them changes.
/// </summary>
public sealed class CqgBtnCompt : Component
{
    private const float DecisionDelay = 0.1f;

    private static readonly string[] Triggers =
        [EVENT_KEY.INIT_OVER, EVENT_KEY.UPDATE_USERINFO, EVENT_KEY.CHILD_COUNT_CHANGED];

    private DelayedCall? _decision;

    public static CqgBtnCompt AddTo(Node row)
    {
        var entry = new CqgBtnCompt();
        var button = row.EntryButton(Icons.PiggyBank, Locale.Pick("存钱罐", "Piggy"), entry.onClick);
        return button.Named(BtnDefined.CQGBtn).Node.Add(entry);
    }

    public void onUpdateView(EventParam? param = null)
    {
        _decision?.Cancel();
        _decision = Timers.After(DecisionDelay, Decide, unscaled: true);
    }

    public void onClick()
    {
        CommFun.Log("打开cqg");
        CorvaneSDK.OpenCQG();
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }

    // Hidden from the start, so that it cannot show before it has been decided.
    protected override void WhenWoken()
    {
        Node.Active = false;
        foreach (var key in Triggers)
        {
            EventMgr.ins.register(key, onUpdateView, this);
        }
    }

    protected override void WhenDestroyed()
    {
        _decision?.Cancel();
        foreach (var key in Triggers)
        {
            EventMgr.ins.unRegister(key, onUpdateView, this);
        }
    }

    private static bool HasEarnedIt(ConfigData config) =>
        CommFun.IsCanShow(BtnDefined.CQGBtn)
        && Storage.getInt(LOCALKEY.SHOW_AD_CT) >= config.RequestCQGRewardAdsCount
        && Storage.getInt(LOCALKEY.TX_SUC_CT) >= config.RequestCQGDrawCount;

    private void Decide()
    {
        if (!this.IsAlive())
        {
            return;
        }

        // With none of the switches on, the button keeps the visibility that it has.
        if (CorvaneSDK.Config is { } config)
        {
            var isVisible = config switch
            {
                { IsOpenCQG: true } => true,
                { IsOpenCQGForChildren: true } => !string.IsNullOrEmpty(UserInfo.ins.pid),
                { IsOpenCQGForParent: true } => RuntimeData.ApprenticeCount > 0,
                _ => Node.Active,
            };
            Node.Active = isVisible && HasEarnedIt(config);
        }

        EventMgr.ins.send(EVENT_KEY.UPDATE_MAIN_UIBTN);
    }
}
