using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// The share panel in its two forms: the link alone, and the apprentice code above the link. Both end in the two
/// share buttons.
/// </summary>
internal static class WxShoutuShareTemplate
{
    private const float WellWidth = 540;
    private const float TextWidth = 380;

    /// <summary>A gift over the link, with a tip and the two ways to share it.</summary>
    public static void BuildLink(Node root)
    {
        var panel = new WxShoutuShareCompt();
        var card = root.PanelBody(panel).Dialog(Pick("邀请好友", "Invite Friends"), 760, panel.OnCloseClick);
        card.Hero(Icons.Gift, 190).Node.At(0, 180);
        panel.myInvitationUrlLabel = Line(card, "Link", panel.onCopyBtn, Pick("复制", "Copy"), -10);
        panel.tip2 = card.Body("", Theme.ContentWidth, 80).Named("Tip").At(0, -120);
        ShareButtons(card, panel, -250);
    }

    /// <summary>The apprentice code, which is copied at every opening, then the link, the tip and the group help.</summary>
    public static void BuildCode(Node root)
    {
        var panel = new WxShoutuShareCompt();
        var card = root.PanelBody(panel).Dialog(Pick("收徒拜师", "Find a Master"), 880, panel.OnCloseClick);
        card.Hero(Icons.Gift, 170).Node.At(0, 250);
        panel.MyBSCode = Line(card, "Code", panel.onCopyBSCode, Pick("复制", "Copy"), 100);
        panel.myInvitationUrlLabel = Line(card, "Link", panel.onShareUrl, Pick("发送", "Send"), -10);
        panel.tip2 = card.Body("", Theme.ContentWidth, 80).Named("Tip").At(0, -116);
        ShareButtons(card, panel, -240);
        card.TextButton(Pick("找师父、找徒弟的群", "Groups to find a master"), panel.onOpenTuijianQQQ, 420)
            .Named("Groups").At(0, -338);
    }

    /// <summary>A well with a line of text and the button that acts on it.</summary>
    internal static Label Line(Node card, string name, Action onClick, string caption, float y)
    {
        var well = card.Well(WellWidth, 96).Named(name).At(0, y);
        var text = well.Body("", TextWidth, 80).Named("Text").Aligned(Align.Left);
        text.Node.Pinned(Align.Left, 20, 0);
        well.SmallButton(caption, onClick, Theme.Calm, Glyphs.Copy).Named("Copy").Pinned(Align.Right, -12, 0);
        return text;
    }

    private static void ShareButtons(Node card, WxShoutuShareCompt panel, float y)
    {
        card.SideButton(Pick("分享好友", "To a friend"), panel.onShareFriendBtn, Theme.Go, Glyphs.Share)
            .Named("Friend").At(-138, y);
        card.SideButton(Pick("分享动态", "To my feed"), panel.onPyqBtn, Theme.Calm, Glyphs.Share)
            .Named("Moments").At(138, y);
    }
}
