namespace Gorvindle.Client.Invite;

/// <summary>Shows the invitation link as a QR code for a friend's camera, with the link and the apprentice code.</summary>
public sealed class ScanCodeCompt : Panel
{
    public const string QrPath = "ScanCodePlugin/RawImage";
    public const int QrSide = 256;
    public const int LinkLabelLength = 25;

    public Label MyBSCode { get; set; } = null!;

    public Label tip2 { get; set; } = null!;

    public Label myInvitationUrlLabel { get; set; } = null!;

    /// <summary>The apprentice code of this opening.</summary>
    public string _myBSCode { get; private set; } = "";

    public string myInvitationUrl => InviteShare.InvitationLink;

    public void onCopyBSCode() => InviteShare.CopyCode(_myBSCode);

    public void onCopyBtn() => InviteShare.CopyLink();

    public void onPyqBtn()
    {
        CommFun.Log("朋友圈");
        InviteShare.CopyLinkAndOpenChat();
    }

    public void onShareFriendBtn()
    {
        CommFun.Log("分享好友");
        InviteShare.CopyLinkAndOpenChat();
    }

    /// <summary>Everything is written at every opening, since the invite code may have arrived in between.</summary>
    protected override void onInit()
    {
        WriteLink();
        _setBSCode();
        CommFun.SetLabel(tip2, Language.G_TIPS_18);
        InviteShare.RequestMissingCode(() =>
        {
            if (this.IsAlive() && Node.Active)
            {
                WriteLink();
                _setBSCode();
            }
        });
    }

    private void WriteLink()
    {
        // The link is shown as it stands: its words are not placeholders.
        myInvitationUrlLabel.Text = InviteShare.Cut(myInvitationUrl, LinkLabelLength);
        _setQRCode();
    }

    private void _setQRCode()
    {
        if (ui.Find(QrPath)?.Get<RawImage>() is { } image)
        {
            image.Texture = UrlToQRCode.GenerateQRImageWithColor(
                myInvitationUrl, QrSide, QrSide, QrColour._getColorByeCpmLv());
        }
    }

    private void _setBSCode()
    {
        _myBSCode = CorvaneSDK.BSC;
        CommFun.SetLabel(MyBSCode, InviteShare.CodeLabel(_myBSCode));
    }
}
