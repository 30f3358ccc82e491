/*
 * Builds the two kinds of withdraw row in code. Each method lays out the nodes first and adds the
 * component last, because its required members take the finished nodes. Texts start empty and
 * parts that share a place all exist at once; the component's SetInit fills the texts and chooses
 * which parts show.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The rows of the older withdraw windows: a withdraw-task rung, and a condition of a stage tier.</summary>
internal static class WithdrawRowTemplate
{
    private const float RowWidth = 520;

    public static void TaskRow(Node root)
    {
        root.Sized(RowWidth, 150);
        // Both backgrounds fill the row, and SetInit leaves one active: Normal for a locked rung,
        // Current for the others.
        var normal = root.Surface("Normal", Surfaces.Tile(Theme.Sand)).Stretched().Node;
        var current = root.Surface("Current", Surfaces.Tile(Theme.Paper)).Stretched().Node;
        root.Icon(Icons.RedBag, 56).Pinned(Align.Left, 24, 22);
        var money = root.Outlined("", Theme.HeadingSize, Theme.Reward, 120).Named("Money").Pinned(Align.Left, 18, -42);
        var description = root.Body("", 250, 110).Named("Description").Aligned(Align.Left).Pinned(Align.Left, 136, 0);
        // The button needs its handler before the component exists. The lambda captures the
        // variable, not its value, so a tap finds the row assigned at the end of the method.
        UITaskItem row = null!;
        var withdraw = root.SmallButton(Pick("提现", "Withdraw"), () => row.OnGetClick(), Theme.Go)
            .Named("Withdraw").Sized(124, 68).Pinned(Align.Right, -8, 0);
        // Takes the same place and size as the withdraw button. SetInit shows one of the two, or
        // neither for a rung already passed.
        var notYet = root.Tile(124, 68, Theme.Disabled).Named("NotYet").Pinned(Align.Right, -8, 0);
        notYet.Outlined(Pick("未达成", "Not yet"), Theme.BodySize, Theme.Disabled, 112);
        row = root.Add(new UITaskItem
        {
            moneyLabel = money,
            desLabel = description,
            bg_curSelect = current,
            bg_normal = normal,
            btn_withDraw = withdraw.Node,
            btn_not = notYet,
        });
    }

    public static void ConditionRow(Node root)
    {
        var tile = root.Sized(RowWidth, 110).Tile(RowWidth, 110).Named("Condition");
        var description = tile.Body("", 260).Named("Description").Aligned(Align.Left).Pinned(Align.Left, 20, 16);
        var progress = tile.Note("", 200).Named("Progress").Aligned(Align.Left).Pinned(Align.Left, 20, -24);
        UIWithDrawConditionItem row = null!;
        var go = tile.SmallButton(Pick("前往", "Go"), () => row.OnGoClick(), Theme.Go)
            .Named("Go").Sized(130, 68).Pinned(Align.Right, -12, 0);
        // Lies exactly over the Go button; SetInit shows this mark when the condition is met and
        // the button when it is not.
        var done = tile.Child("Done").Sized(130, 68).Pinned(Align.Right, -12, 0);
        done.Surface("Badge", Surfaces.Badge(Theme.Go)).Sized(44, 44).At(-44, 0).Node.Icon(Glyphs.Check, 26);
        done.Heading(Pick("已完成", "Done"), 84).At(20, 0);
        row = root.Add(new UIWithDrawConditionItem
        {
            desLabel = description,
            progressLabel = progress,
            btn_go = go.Node,
            doneMark = done,
        });
    }
}
