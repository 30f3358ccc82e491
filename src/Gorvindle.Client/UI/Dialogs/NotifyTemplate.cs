/*
 * Builds the notice's card from the top down and hands the labels, the scroll and the box to a
 * NotifyPanel, which fills them when it opens. The panel is made first because the card's buttons
 * need its handlers.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

/// <summary>The notice: a heading, a text that scrolls, and a box to see no more of it.</summary>
internal static class NotifyTemplate
{
    private static readonly Picture Loudspeaker = Picture.Asset("third_party/noto-emoji/loudspeaker");

    public static void Build(Node root)
    {
        var notice = new NotifyPanel();
        var card = root.PanelBody(notice).GrowingDialog(Pick("公告", "News"), notice.OnCloseClick);
        card.Icon(Loudspeaker, 120);
        notice.Lb_Title = card.Heading(Pick("游戏公告", "Game news")).Sized(Theme.ContentWidth, 46);

        notice.Scroll = card.ScrollList(320);
        // Growing has no limit here, so a long text makes the scroll's content taller instead of
        // shrinking.
        notice.Lb_Content = notice.Scroll.Content
            .Body(Pick("暂时没有新公告。", "There is no news just now."), Theme.ContentWidth - 2 * Theme.Margin)
            .Aligned(Align.Left)
            .Growing();

        notice.tog_isclose = card.CheckBox(Pick("不再显示这条公告", "Don't show again"), isOn: false, width: 280);
        card.MainButton(Pick("我知道了", "Got it"), notice.onConfirmClick).Named("Confirm");
    }
}
