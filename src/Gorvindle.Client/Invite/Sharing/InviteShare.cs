using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>What the share panels have in common: the invitation link, the apprentice code, copying and chat apps.</summary>
public static class InviteShare
{
    public const int CodeLabelLength = 20;
    public const string WeChatScheme = "weixin://";
    public const string QQScheme = "mqq://";

    /// <summary>The app that shares its card natively even out of points mode.</summary>
    public const string NativeSharingAppId = "cv00018";

    private const float ToastSeconds = 1;

    /// <summary>The link base and the player's invite code; the bare base while the server has given none.</summary>
    public static string InvitationLink => CvAppConfig.Ins.MyInvitationUrl + CorvaneSDK.Ic;

    public static string CopiedToast => Pick("复制成功!", "Copied!");

    /// <summary>The apprentice code behind its caption, cut short with "..." to fit its label.</summary>
    public static string CodeLabel(string code) => Cut(Pick("拜师码: ", "Code: ") + code, CodeLabelLength);

    public static string Cut(string text, int length) => text.Length > length ? text[..length] + "..." : text;

    /// <summary>Says that it was copied only when there was something to copy.</summary>
    public static void CopyCode(string code)
    {
        if (code != "")
        {
            Platform.Clipboard = code;
            UIMgr.ins.ShowToastTip(CopiedToast, duration: ToastSeconds);
        }
    }

    public static void CopyLink()
    {
        CommFun.Log("复制");
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        Platform.Clipboard = InvitationLink;
        UIMgr.ins.ShowToastTip(Language.G_COPY_URL_SUCCESS, duration: ToastSeconds);
    }

    /// <summary>Copies the link and, once the toast has been read, opens the chat app to paste it in.</summary>
    public static void CopyLinkAndOpenChat()
    {
        CopyLink();
        Timers.After(ToastSeconds, CommFun.JumpToOtherApp, unscaled: true);
    }

    /// <summary>In points mode, and in the app that has its own cards, the chat buttons send the app's card.</summary>
    public static bool SharesNatively =>
        CorvaneSDK.Config is { isScoreModel: true } || CvAppConfig.Ins.AppId == NativeSharingAppId;

    /// <summary>Sends the app's card to the feed where that is how this app shares, else shares the link.</summary>
    public static void ShareToMoments(Action shareLink) =>
        Share(shareLink, () => CorvaneSDK.VuveMgr.shareAppToMoments(CorvaneSDK.Config?.ShareFriendTips));

    /// <summary>Sends the app's card to a friend where that is how this app shares, else shares the link.</summary>
    public static void ShareToFriend(Action shareLink) =>
        Share(shareLink, () => CorvaneSDK.VuveMgr.shareAppToFriend(CorvaneSDK.Config?.ShareFriendTips));

    /// <summary>A chat app's own scheme is the host's to open; the system's browser never sees it.</summary>
    public static void OpenChat(string scheme)
    {
        if (!JniBridge.GetActivity().OpenApp(scheme))
        {
            CommFun.Log($"No app opens {scheme}");
        }
    }

    private static void Share(Action shareLink, Action shareCard)
    {
        if (SharesNatively)
        {
            shareCard();
        }
        else
        {
            shareLink();
        }
    }

    /// <summary>Asks the server for a missing invite code and, when one comes, stores it and calls back.</summary>
    public static void RequestMissingCode(Action whenArrived)
    {
        if (CorvaneSDK.Ic != "")
        {
            return;
        }

        CorvaneSDK.SyncIns.requestIC(code =>
        {
            if (code != "")
            {
                Storage.setString(LOCALKEY.IC, code);
                whenArrived();
            }
        });
    }
}
