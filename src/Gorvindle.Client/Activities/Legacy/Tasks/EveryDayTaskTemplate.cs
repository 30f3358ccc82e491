/*
 * Builds the daily task window, its task row and its award item, and passes the nodes to the
 * behaviours that fill them. Texts start empty and the tips start hidden;
 * CanvasEveryDayTask.SetInit and the tip events supply the content. As the click lambdas are made
 * before their behaviour, each reads a variable that is assigned at the end of its method. Box and
 * AwardItemIn hold the pieces that are used in more than one place.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The daily task window: activity points over a bar with the day's boxes, the week's boxes, and the tasks.</summary>
internal static class EveryDayTaskTemplate
{
    private const float Height = 1090;
    private const float BarWidth = 500;
    private const float RowWidth = 520;
    /// <summary>
    /// Shares of the bar's width at which the day's boxes stand. The first three are also the
    /// values that CanvasEveryDayTask.SnapProgress raises the fill to; if they differ, the bar
    /// stops short of a box or runs past it. Their number sets how many day widgets there are, and
    /// FillBoxes compares that with the configured boxes.
    /// </summary>
    private static readonly float[] DayMarks = [0.305f, 0.535f, 0.765f, 1];

    public static void Build(Node root)
    {
        CanvasEveryDayTask panel = null!;
        var card = root.WindowCard(Pick("每日任务", "Daily Tasks"), Height, () => panel.OnCloseClick());
        card.PlayMoneyNote();

        var day = card.Heading("", 260).Named("DayActive").Aligned(Align.Left).At(-130, 450);
        var week = card.Heading("", 260).Named("WeekActive").Aligned(Align.Right).At(130, 450);

        var bar = card.ProgressBar(1, "", BarWidth, Theme.Gold).Named("Bar").At(-10, 360);
        // The bar is centred on x = -10, so its left end is at -260 and each box stands at -260 +
        // mark * 500: -107.5, 7.5, 122.5 and 240. The picture number stops at 3, so the third and
        // fourth boxes both use box_3.
        var dayBoxes = DayMarks.Select((mark, index) =>
            Box(card, $"DayBox{index}", $"box_{Math.Min(index + 1, 3)}", -10 - BarWidth / 2 + mark * BarWidth, 360))
            .ToArray();

        var weekRow = card.Well(RowWidth, 120).Named("Week").At(0, 215);
        weekRow.Heading(Pick("本周宝箱", "Week boxes"), 200).Aligned(Align.Left).At(-150, 0);
        UITaskBoxAward[] weekBoxes = [Box(weekRow, "WeekBox0", "box_2", 60, 0), Box(weekRow, "WeekBox1", "box_3", 190, 0)];

        var list = card.ScrollList(500, RowWidth + Theme.Margin);
        list.Viewport.Parent!.At(0, -120);

        // The window receives the nodes of this button and the next, and UpdateWithdrawButtons
        // switches each off once its withdrawal is taken.
        var dayButton = card.VideoButton(Pick("日活跃提现", "Day payout"), () => panel.OnDayWithDrawClick())
            .Named("DayWithdraw").Sized(250, 96).At(-135, -450);
        var weekButton = card.VideoButton(Pick("周活跃提现", "Week payout"), () => panel.OnWeekWithDrawClick())
            .Named("WeekWithdraw").Sized(250, 96).At(135, -450);

        // A tip is placed on its box and opens below it, towards the middle, so that it stays on the card. It is a
        // ground of its own over what it covers.
        var dayTips = card.Child("DayTips").Hidden();
        var dayTile = dayTips.Tile(200, 120, Theme.Paper).At(-50, -120);
        // The day's tip keeps this single item for good and ShowDayTip updates it in place,
        // whereas the week's tip gets new items each time it is shown.
        var dayItem = AwardItemIn(dayTile);
        dayTile.Require<Image>().BlocksPointer = true;
        dayTile.Add<Button>().Clicked += () => panel.CloseAwardTips();
        var weekTips = card.Child("WeekTips").Hidden();
        var weekTile = weekTips.Tile(420, 210, Theme.Paper).At(-150, -160);
        var condition = weekTile.Body("", 400).Named("Condition").At(0, 70);
        var items = weekTile.Child("Items").Sized(400, 110).At(0, -30);
        // ShowWeekTip adds items without placing them; this layout spaces them out in a row.
        items.Add(new RowLayout { Spacing = Theme.Gap });
        weekTile.Require<Image>().BlocksPointer = true;
        weekTile.Add<Button>().Clicked += () => panel.CloseAwardTips();

        panel = root.Add(new CanvasEveryDayTask
        {
            dayActiveValLabel = day,
            weekActiveValLabel = week,
            activeProgress = bar.Filling,
            dayBoxAwardList = dayBoxes,
            weekBoxAwardList = weekBoxes,
            btn_dayWithDraw = dayButton.Node,
            btn_weekWithDraw = weekButton.Node,
            taskParent = list.Content,
            toDayAwardTips = dayTips,
            toDayAwardItem = dayItem,
            weekAwardTips = weekTips,
            weekAwardItemParent = items,
            weekConditionLabel = condition,
        });
    }

    public static void TaskRow(Node root)
    {
        // The row's texts and fill are placeholders until UpdateItem is called with a task, which
        // FillTasks does right after making the row.
        var tile = root.Sized(RowWidth, 128).Tile(RowWidth, 128).Named("Task");
        var money = tile.Outlined("", Theme.HeadingSize, Theme.Reward, 110).Named("Money").Pinned(Align.Left, 12, 20);
        tile.Icon(Icons.RedBag, 44).Pinned(Align.Left, 44, -30);
        var description = tile.Heading("", 250).Named("Description").Aligned(Align.Left).Pinned(Align.Left, 130, 30);
        var award = tile.Note("", 120).Named("Award").Aligned(Align.Left).Pinned(Align.Left, 130, -14);
        var progress = tile.ProgressBar(1, "", 170, Theme.Go).Named("Progress").Pinned(Align.Left, 130, -44);
        var count = tile.Note("", 100).Named("Count").Pinned(Align.Left, 252, -14);
        UIEveryDayTaskItem row = null!;
        // The lambda reads row at the tap, by which time the assignment below has been made.
        var button = tile.SmallButton("", () => row.OnGetClick(), Theme.Go).Named("Get").Sized(130, 68)
            .Pinned(Align.Right, -12, 0);
        row = root.Add(new UIEveryDayTaskItem
        {
            redbagMoneyLabel = money,
            taskDesLabel = description,
            activeAwardLabel = award,
            task_progress = progress.Filling,
            taskProLabel = count,
            btn_get = button.Node,
            btnLabel = button.Face.Caption!,
        });
    }

    // The row of a week tip lays its items out by their own size.
    public static void AwardItem(Node root) => AwardItemIn(root.Sized(100, 100));

    /// <summary>
    /// Shared by the fixed item of the day's tip and by the AwardItem template, so both look the
    /// same; the parent gives the position.
    /// </summary>
    private static UITaskAwardTipsItem AwardItemIn(Node parent) => parent.Add(new UITaskAwardTipsItem
    {
        awardImage = parent.Icon(null, 64).At(0, 14),
        awardLabel = parent.Heading("", 96).At(0, -34),
    });

    private static UITaskBoxAward Box(Node parent, string name, string picture, float x, float y)
    {
        var node = parent.Child(name).Sized(96, 110).At(x, y);
        // Added before the box picture and hidden at first; the widget receives it as icon_light.
        var light = node.Icon(Icons.Rays, 120).Named("Light").Hidden().Node;
        var image = node.Icon(LoadManager.LoadSprite(picture), 72).At(0, 8);
        var condition = node.Badge("", 60, Theme.Cocoa);
        // The offset goes to the parent of the text's node, so that the badge moves as a whole and
        // not only its text.
        condition.Node.Parent!.At(0, -44);
        UITaskBoxAward box = null!;
        node.Add<Button>().Clicked += () => box.OnBoxClick();
        box = node.Add(new UITaskBoxAward
        {
            activeConditionLabel = condition,
            boxImage = image,
            icon_light = light,
            spriteName = picture,
        });
        return box;
    }
}
