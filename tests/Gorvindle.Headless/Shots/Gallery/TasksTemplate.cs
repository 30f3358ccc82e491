/*
 * Builds a dialog with three pages, for tasks, ranks and an empty history, and the tabs that
 * switch between them. The pages are wells at the same place on the card, so just one may be
 * active: Build hides the second and third, and Show activates the page whose index was chosen.
 * The order of pages must therefore match the order of the tab captions.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Headless;

/// <summary>The gallery's sample of a dialog with tabs and lists.</summary>
internal static class TasksTemplate
{
    public static void Build(Node root)
    {
        root.Backdrop();
        var card = root.Sheet().Dialog(Pick("每日任务", "Daily tasks"), 800, root.Destroy, Theme.Royal);
        Node[] pages = [Tasks(Page(card)), Ranks(Page(card)).Hidden(), Page(card).Hidden()];
        pages[2].EmptyState(Pick("还没有记录", "Nothing here yet"));
        card.Tabs([Pick("任务", "Tasks"), Pick("排行", "Ranks"), Pick("记录", "History")], Show).At(0, 282);
        card.PlayMoneyNote();

        void Show(int chosen)
        {
            for (var i = 0; i < pages.Length; i++)
            {
                pages[i].Active = i == chosen;
            }
        }
    }

    private static Node Page(Node card) => card.Well(Theme.ContentWidth, 576).At(0, -58);

    private static Node Tasks(Node page)
    {
        Picture[] prizes = [Icons.Coins, Icons.Diamond, Icons.RedBag, Icons.Points, Icons.Gift];
        for (var i = 0; i < prizes.Length; i++)
        {
            // Goals run 5, 10, 15, 20, 25 against a sample progress of 17, capped at the goal: the
            // third row reads 15 / 15 and can be claimed, the fourth reads 17 / 20 and can't.
            var goal = (i + 1) * 5;
            var title = Pick($"通过 {goal} 关", $"Clear {goal} stages");
            var row = page.ListRow(prizes[i], title, $"{Math.Min(goal, 17)} / {goal}").At(0, 223 - i * 112);
            var claim = row.Node.SmallButton(Pick("领取", "Claim"), null).Pinned(Align.Right, -14, 1);
            claim.Interactable = goal <= 17;
            // The variable is declared inside the loop, so each handler disables its own row's
            // button.
            claim.Clicked += () => claim.Interactable = false;
        }

        return page;
    }

    private static Node Ranks(Node page)
    {
        Picture[] medals = [Icons.GoldMedal, Icons.SilverMedal, Icons.BronzeMedal, Icons.Avatar, Icons.Avatar];
        for (var i = 0; i < medals.Length; i++)
        {
            var stage = 212 - i * 37;
            var name = Pick($"玩家 {i + 1}", $"Player {i + 1}");
            var detail = Pick($"第 {stage} 关", $"Stage {stage}");
            var row = page.ListRow(medals[i], name, detail, i == 3 ? Theme.Chosen : null).At(0, 223 - i * 112);
            // The sums fall by 9 a row, from 50 to 14.
            row.Node.Heading(MoneyText.Of(50m - (i * 9)), 130).Inked(Theme.RedInk).Pinned(Align.Right, -14, 2);
        }

        return page;
    }
}
