namespace Gorvindle.Client.Invite;

/// <summary>
/// Hands out the invitation link, and in the template that has a code label also the apprentice code, which every
/// opening puts on the clipboard.
/// </summary>
public sealed class WxShoutuShareCompt : Panel
{
    private const float ChatDelay = 0.3f;

    /// <summary>Only the template that hands out the apprentice code has it.</summary>
    public Label? MyBSCode { get; set; }

    public Label tip2 { get; set; } = null!;

    public Label myInvitationUrlLabel { get; set; } = null!;

    /// <summary>The apprentice code of this opening.</summary>
    public string _myBSCode { get; private set; } = "";

    public string myInvitationUrl => InviteShare.InvitationLink;

    public void onCopyBSCode() => InviteShare.CopyCode(_myBSCode);

    public void onOpenTuijianQQQ() => UIMgr.ins.showUI<Panel>(PanelDefined.BaishiShoutuPanel);

    public void openWX() => Timers.After(ChatDelay, () => InviteShare.OpenChat(InviteShare.WeChatScheme), unscaled: true);

    public void openQQ() => Timers.After(ChatDelay, () => InviteShare.OpenChat(InviteShare.QQScheme), unscaled: true);

    public void onCopyBtn() => InviteShare.CopyLink();

    public void onShareUrl() => InviteShare.CopyLinkAndOpenChat();

    public void onPyqBtn()
    {
        CommFun.Log("朋友圈");
        InviteShare.ShareToMoments(onShareUrl);
    }

    public void onShareFriendBtn()
    {
        CommFun.Log("分享好友");
        InviteShare.ShareToFriend(onShareUrl);
    }

    /// <summary>The labels are written at every opening, since the invite code may have arrived in between.</summary>
    protected override void onInit()
    {
        WriteLink();
        if (MyBSCode is not null)
        {
            _setBSCode();
            onCopyBSCode();
        }

        _setTip2();
        InviteShare.RequestMissingCode(() =>
        {
            if (this.IsAlive() && Node.Active)
            {
                var copied = _myBSCode;
                WriteLink();
                _setBSCode();

                // The code copied at the opening lacked the invite code; put the whole one in its place.
                if (MyBSCode is not null && Platform.Clipboard == copied)
                {
                    onCopyBSCode();
                }
            }
        });
    }

    private void WriteLink() => CommFun.SetLabel(myInvitationUrlLabel, myInvitationUrl);

    private void _setBSCode()
    {
        if (MyBSCode is not null)
        {
            _myBSCode = CorvaneSDK.BSC;
            CommFun.SetLabel(MyBSCode, InviteShare.CodeLabel(_myBSCode));
        }
    }

    private void _setTip2() => CommFun.SetLabel(tip2, MyBSCode is null ? Language.G_TIPS_110 : Language.G_TIPS_111);
}
