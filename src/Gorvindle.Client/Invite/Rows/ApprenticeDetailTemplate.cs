/*
 * Builds the income popup's nodes and hands its ApprenticeDetailCompt the list, row template and
 * hint that the panel later fills and toggles.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>The income popup: a card with the scrolling list of income rows, or a word on how to earn some.</summary>
internal static class ApprenticeDetailTemplate
{
    private const float ListHeight = 760;

    public static void Build(Node root)
    {
        var panel = new ApprenticeDetailCompt();
        var card = root.PanelBody(panel).Dialog(Pick("收益明细", "Income details"), 1060, panel.OnCloseClick).At(0, 30);
        card.PlayMoneyNote();

        var list = card.ScrollList(ListHeight);
        var well = list.Viewport.Parent!.At(0, 10);
        // Without this SetData shows no rows; each row built from the template must carry an
        // ApprenticeItem, which the panel requires.
        panel.toggleObjs = new ApprenticeToggleObj
        {
            toggleName = "IncomeList",
            itemPrefab = new Template("IncomeBreakdownItem", IncomeBreakdownItemTemplate.Build),
            scrollView = list,
        };

        var hint = Pick("好友的收益分成会显示在这里，快去邀请好友吧", "Your share of your friends' earnings shows here");
        // Must be set before onInit or SetData runs, as both switch it without a null check.
        panel.emptyState = well.EmptyState(hint).At(0, 20);

        card.MainButton(Pick("知道了", "OK"), panel.OnCloseClick).Named("Confirm").At(0, -430);
    }
}
