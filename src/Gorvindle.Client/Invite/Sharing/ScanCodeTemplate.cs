using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>The QR code of the invitation link on a white tile, the link and the apprentice code, and the share buttons.</summary>
internal static class ScanCodeTemplate
{
    private const float CodeSide = 300;
    private const float CodeY = 200;

    public static void Build(Node root)
    {
        var panel = new ScanCodeCompt();
        var ui = root.PanelBody(panel);
        var card = ui.Dialog(Pick("扫码邀请", "Scan to Join"), 1000, panel.OnCloseClick);

        // The code lies on the dialog's body itself, where the panel looks for it.
        var plugin = ui.Child("ScanCodePlugin").Sized(CodeSide + 40, CodeSide + 40).At(0, CodeY);
        plugin.Tile(CodeSide + 40, CodeSide + 40, Theme.Paper).Named("Frame");
        plugin.Child("RawImage").Sized(CodeSide, CodeSide).Add(new RawImage { Color = Color.White });

        panel.myInvitationUrlLabel = card.Note("", Theme.ContentWidth, 40).Named("Link").At(0, CodeY - 205);
        panel.MyBSCode = WxShoutuShareTemplate.Line(card, "Code", panel.onCopyBSCode, Pick("复制", "Copy"), -100);
        panel.tip2 = card.Body("", Theme.ContentWidth, 70).Named("Tip").At(0, -196);

        card.SideButton(Pick("分享好友", "To a friend"), panel.onShareFriendBtn, Theme.Go, Glyphs.Share)
            .Named("Friend").At(-138, -300);
        card.SideButton(Pick("分享动态", "To my feed"), panel.onPyqBtn, Theme.Calm, Glyphs.Share)
            .Named("Moments").At(138, -300);
        card.TextButton(Pick("复制邀请链接", "Copy the link"), panel.onCopyBtn, 360).Named("CopyLink").At(0, -400);
    }
}
