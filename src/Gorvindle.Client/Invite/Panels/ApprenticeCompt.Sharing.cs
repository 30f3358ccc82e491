/*
 * Handles the clicks on the invite panel's buttons that copy a value, share the invite link or
 * open a popup. Group numbers and the invite code go through Copy, which ignores an empty value,
 * while onCopyBtn writes the link to the clipboard itself. Popups that show fetched data check it
 * first and receive it in the callback given to showUI. That data comes from requests the panel
 * makes in onInit, so a click before the answers arrive may find nothing to show.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

// Copying, sharing, the withdrawal and the popups that the panel's buttons open.
public partial class ApprenticeCompt
{
    private const int HelpFontSize = 30;

    public void OnCopyIc() => Copy(CorvaneSDK.Ic);

    public void OnCopyMyQQQ() => Copy(UserInfo.ins.qqq);

    public void OnCopyMasterQQQ() => Copy(data?.pqqq);

    public void OnShowDetail()
    {
        if (IncomeList is not { Count: > 0 } income)
        {
            UIMgr.ins.ShowToastTip(Pick("您暂时还没收益!", "No income yet!"), duration: ShortToast);
            return;
        }

        UIMgr.ins.showUI<ApprenticeDetailCompt>(PanelDefined.ApprenticeDetailPanel, detail => detail.SetData(income));
    }

    public void OnShowMyReward()
    {
        // The pattern tests only for null, so rewards that are present but empty still open the
        // popup.
        if (CorvaneSDK.Rank?.MyRankRewards is not { } rewards)
        {
            UIMgr.ins.ShowToastTip(Pick("暂无奖励!", "No rewards yet!"), duration: ShortToast);
            return;
        }

        UIMgr.ins.showUI<MyRankRewardCompt>(PanelDefined.MyRankRewardPanel, panel => panel.SetData(rewards));
    }

    public void OnShowYestodayClick()
    {
        // Until yesterday's ranks, requested by _initListData at each open, are there, the click
        // does nothing and shows no toast.
        if (CorvaneSDK.Rank?.YestodayRanks is not { } ranks)
        {
            return;
        }

        UIMgr.ins.showUI<YestodayRewardCompt>(PanelDefined.YestodayRewardPanel, panel => panel.SetData(ranks));
    }

    /// <summary>
    /// A null configuration, a null text and an empty text all fall back to the built-in one.
    /// </summary>
    public void OnDayRankHelpClick() =>
        ShowHelp(CorvaneSDK.Config?.DayRankHelp is { Length: > 0 } text ? text : Language.G_TIPS_108);

    public void OnMainRankHelpClick() =>
        ShowHelp(CorvaneSDK.Config?.MainRankHelp is { Length: > 0 } text ? text : Language.G_TIPS_109);

    /// <summary>With nothing to withdraw, the player is shown how to earn some.</summary>
    public void onTxBtnClick()
    {
        CommFun.Log("apprentice sb");
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        // A cached balance of 0 leads to the QR code popup, a balance of 1 to the withdrawal. With
        // no cached summary the pattern does not match, so the withdrawal popup opens as well.
        if (CorvaneSDK.ApprenticeData is { invitBalance: <= 0 })
        {
            onScanCodeBtn();
            return;
        }

        UIMgr.ins.showUI<ApprenticeTxCompt>(PanelDefined.ApprenticeTxPanel);
    }

    public void onScanCodeBtn()
    {
        CommFun.Log("扫码收徒");
        UIMgr.ins.showUI<ScanCodeCompt>(PanelDefined.ScanCodePanel);
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }

    public void onCopyBtn()
    {
        CommFun.Log("复制");
        Platform.Clipboard = CommFun.InvitationUrl;
        UIMgr.ins.ShowToastTip(Language.G_COPY_URL_SUCCESS, duration: ShortToast);
    }

    /// <summary>Copies the link and, once the toast has been read, opens the chat app to paste it in.</summary>
    public void onShareUrl()
    {
        onCopyBtn();
        // The wait is the toast's own duration, so changing ShortToast moves both; unscaled time
        // keeps it independent of the game's time scale.
        Timers.After(ShortToast, CommFun.JumpToOtherApp, unscaled: true);
    }

    public void onPyqBtn()
    {
        CommFun.Log("朋友圈");
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        InviteShare.ShareToMoments(onShareUrl);
    }

    public void onShareFriendBtn()
    {
        CommFun.Log("分享好友");
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        InviteShare.ShareToFriend(onShareUrl);
    }

    public void onWechatSTShareClick() => UIMgr.ins.showUI<WxShoutuShareCompt>(PanelDefined.WxSTSharePanel);

    public void onWechatBSShareClick() => UIMgr.ins.showUI<WxShoutuShareCompt>(PanelDefined.BSSharePanel);

    private static void Copy(string? value)
    {
        // The master's group number is null until the first summary arrives, and then neither the
        // clipboard nor the toast is touched.
        if (!string.IsNullOrEmpty(value))
        {
            Platform.Clipboard = value;
            UIMgr.ins.ShowToastTip(InviteShare.CopiedToast, duration: ShortToast);
        }
    }

    private static void ShowHelp(string text)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        UIMgr.ins.showUI<StepHelpCompt>(PanelDefined.StepHelpPanel, help =>
        {
            help.init(text);
            help.setFontSize(HelpFontSize);
            help.setAlignment(Align.Left);
        });
    }
}
