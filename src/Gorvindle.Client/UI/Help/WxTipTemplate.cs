/*
 * Builds the tips dialog under a given root and wires it to a new WxTipPanel. Build lays out the
 * card from top to bottom, hands the panel its two labels and passes the panel's own methods to
 * the buttons. The panel's onInit reads and rewrites those labels, so both must be assigned before
 * it runs.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

/// <summary>The tips: a light bulb, the text, the official account, two copy buttons and the button that closes.</summary>
internal static class WxTipTemplate
{
    private static readonly Picture LightBulb = Picture.Asset("third_party/noto-emoji/light-bulb");

    public static void Build(Node root)
    {
        var panel = new WxTipPanel();
        var card = root.PanelBody(panel).Dialog(Pick("小贴士", "Tips"), 800, panel.OnCloseClick, Theme.Calm).At(0, 20);
        card.Icon(LightBulb, 120).At(0, 262);

        // The English text must keep its %s, which onInit replaces with the configured group ID.
        // The Chinese text stays only when the configuration supplies none.
        panel.Lb_Content = card.Body(
                Pick("遇到问题或想结识更多玩家？加入官方QQ群，或关注官方公众号，我们会尽快为您解答。",
                    "Questions, or looking for other players? Join the official QQ group %s, or follow the official account below."),
                Theme.ContentWidth,
                176)
            .Named("Content")
            .At(0, 100);

        var account = card.Well(Theme.ContentWidth, 80).Named("Account").At(0, -36);
        account.Body(Pick("公众号:", "Account:"), 130, 60).Named("Caption").Aligned(Align.Left).Pinned(Align.Left, 20);
        // Empty until onInit writes the configured name; it starts at 150, where the caption, 130
        // wide from 20, ends.
        panel.Lb_AppName = account.Body("", 370, 60).Named("AppName").Aligned(Align.Left).Pinned(Align.Left, 150);

        var copies = card.Child("Copies").Sized(Theme.ContentWidth, 84).At(0, -148);
        copies.Add(new RowLayout { Spacing = Theme.Margin });
        copies.SideButton(Pick("复制QQ群", "Copy group"), panel.onCopyQQ, Theme.Gold, Glyphs.Copy).Named("CopyQQ");
        copies.SideButton(Pick("复制公众号", "Copy name"), panel.onCopyWxName, Theme.Gold, Glyphs.Copy)
            .Named("CopyWxName");

        card.MainButton(Pick("我知道了", "Got it"), panel.onConfirmClick).Named("Confirm").At(0, -282);
    }
}
