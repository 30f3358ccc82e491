/*
 * Both builders keep one order: create the panel, lay its card on the root, give toggleObjs a list
 * with its row template, then hang the empty state on that list. The reward panel's SetData later
 * has RankPanelRows make rows from the template, and shows emptyState only while no row is active.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// The reward panel and the yesterday panel: a card with a ribbon title, the scrolling list in a well, a word with a
/// note under it while the list is empty, and the button that closes.
/// </summary>
internal static class RankPanelTemplate
{
    private const float ListHeight = 760;

    public static void BuildRewards(Node root)
    {
        // Created before the card, since the card's closing buttons bind to this instance.
        var panel = new MyRankRewardCompt();
        var card = root.PanelBody(panel).Dialog(Pick("我的排行奖励", "My rank rewards"), 1060, panel.OnCloseClick).At(0, 30);
        panel.toggleObjs = List(card, "MyRankRewardList", new Template("MyRankRewardItem", MyRankRewardItemTemplate.Build));
        panel.emptyState = Empty(
            panel.toggleObjs,
            Pick("暂无奖励", "No rewards yet"),
            Pick("进入日榜前列即可获得奖励，明天再来看看吧", "Place high in the daily rank to win one. Check back tomorrow."));
        card.MainButton(Pick("知道了", "OK"), panel.OnCloseClick).Named("Confirm").At(0, -430);
    }

    public static void BuildYesterday(Node root)
    {
        var panel = new YestodayRewardCompt();
        var card = root.PanelBody(panel).Dialog(Pick("昨日排行", "Yesterday's rank"), 1060, panel.OnCloseClick).At(0, 30);
        // Uses Build rather than BuildOwn, so RedPoint stays null and these rows skip the
        // unclaimed check.
        panel.toggleObjs = List(card, "YestodayRankList", new Template("DayRankItem", DayRankItemTemplate.Build));
        panel.emptyState = Empty(
            panel.toggleObjs, Pick("暂无排行", "No rank yet"), Pick("昨天还没有人上榜", "Nobody made yesterday's rank"));
        card.MainButton(Pick("知道了", "OK"), panel.OnCloseClick).Named("Confirm").At(0, -430);
    }

    private static ApprenticeToggleObj List(Node card, string name, Template rows)
    {
        card.PlayMoneyNote();
        var list = card.ScrollList(ListHeight);
        list.Viewport.Parent!.At(0, 30);
        return new ApprenticeToggleObj { toggleName = name, itemPrefab = rows, scrollView = list };
    }

    private static Node Empty(ApprenticeToggleObj list, string title, string note)
    {
        // Hung on the viewport's parent, not on the scroll content, whose children Rebuild
        // destroys and HasRows counts as rows.
        var state = list.scrollView.Viewport.Parent!.EmptyState(title).At(0, 20);
        state.Note(note, 440).Named("EmptyNote").At(0, -140);
        return state;
    }
}
