namespace Gorvindle.Client.Wallet;

/// <summary>The button of the older balance panel, which also brings up the invite hub a few times a day.</summary>
public sealed class RedBagBtnCompt() : BalanceButton(PanelDefined.RedBagBalancePanel)
{
    private const string InvitesTodayKey = LOCALKEY.DAILY_AUTO_POP + "_3";

    private static readonly string[] NoInviteAfter =
    [
        PanelDefined.ApprenticePanel,
        PanelDefined.ApprenticeDetailPanel,
        PanelDefined.YestodayRewardPanel,
        PanelDefined.MyRankRewardPanel,
        PanelDefined.BaishiShoutuPanel,
        PanelDefined.WxSTSharePanel,
        PanelDefined.BSSharePanel,
        PanelDefined.YSPanel,
        PanelDefined.PromptPanel,
    ];

    protected override bool OpenWhatIsDue(string? hiddenPanel, bool allowsPopups) =>
        allowsPopups && (OpenBalance(hiddenPanel) || OpenInviteHub(hiddenPanel));

    private static bool OpenInviteHub(string? hiddenPanel)
    {
        if (!TaskMgr.Ins.IsHavaTaskNoCompletd()
            || RingStorage.day.getInt(InvitesTodayKey) >= CorvaneSDK.Config!.AutoPopSTDayLimit
            || NoInviteAfter.Contains(hiddenPanel))
        {
            return false;
        }

        RingStorage.day.addInt(InvitesTodayKey);
        CorvaneSDK.OpenApprenticeView();
        return true;
    }

    private bool OpenBalance(string? hiddenPanel)
    {
        if (RuntimeData.NeedOpenBalanceId == NoRung || hiddenPanel == PanelName || hiddenPanel == PanelDefined.YSPanel)
        {
            return false;
        }

        if (OpenForWaitingRung())
        {
            return true;
        }

        RuntimeData.NeedOpenBalanceId = NoRung;
        return false;
    }
}
