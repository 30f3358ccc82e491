/*
 * Builds the node tree of a balance panel and stores in the panel's properties the parts it writes
 * to later. The methods extend the node they build under, so the caller decides the nesting, while
 * the panel passed in supplies the click handlers. Most labels start empty and get their text when
 * the panel opens or a rung is selected. Rungs has to run before BalancePanel.BuildList, which
 * clones Pb_RedBagItem into GO_Content, and Tasks before _initList, whose ShowWarning switches the
 * nodes made there.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>The pieces that both balance panels are built from.</summary>
internal static class BalanceKit
{
    private const float Width = Theme.ContentWidth;

    extension(Node parent)
    {
        /// <summary>The titled card, raised so that its lowest button stays clear of a native ad.</summary>
        public Node BalanceCard(BalancePanel panel)
        {
            var card = parent.PanelBody(panel).Dialog("", 1020, panel.OnCloseClick).At(0, 60);
            // The path has to match the names Dialog gives its children; onInit writes the title
            // through this label.
            panel.Lb_Title = card.Find("Ribbon/Title")!.Require<Label>();
            card.RoundButton(Glyphs.Help, panel.onHelpClick, Theme.Calm).Named("Help").Pinned(Align.TopLeft, -16, 18);
            card.PlayMoneyNote();
            return card;
        }

        /// <summary>The red plate with the balance, whose two upper corners are the hidden triggers.</summary>
        public Node Purse(BalancePanel panel, float height)
        {
            var purse = parent.Tile(Width, height, Theme.Reward).Named("Purse").Pinned(Align.Top, 0, -74);
            purse.Icon(MoneyLook.Reward, 112).Pinned(Align.TopLeft, 22, -4);
            purse.Icon(Icons.Sparkle, 34).Pinned(Align.TopRight, -20, -14);
            panel.Lb_Balance = purse.Number("", 54, 370).Named("Balance").Aligned(Align.Left);
            panel.Lb_Balance.Sized(370, 72).Pinned(Align.TopLeft, 150, -42);
            Trigger(purse, "GMTrigger", panel.onGMTriggerClick).Pinned(Align.TopLeft);
            Trigger(purse, "YQMTrigger", panel.onYQMTriggerClick).Pinned(Align.TopRight);
            return purse;
        }

        /// <summary>The line over the balance.</summary>
        public Label PurseCaption(string text) => parent.Outlined(text, Theme.BodySize, Theme.Reward, 320)
            .Named("Caption").Aligned(Align.Left).Sized(320, 36).Pinned(Align.TopLeft, 150, -12);

        /// <summary>Two rows of four rungs; any more are scrolled to.</summary>
        public Node Rungs(BalancePanel panel)
        {
            // The viewport is a child of the well, so the scrolled content is kept apart from the
            // template node added below.
            var well = parent.Well(Width + 16, 290).Named("Rungs").At(0, 95);
            panel.SC_RedBagView = ScrollView.AddTo(well.Child("Viewport").Stretched(2));
            panel.GO_Content = panel.SC_RedBagView.Content;
            panel.GO_Content.Add(new GridLayout
            {
                CellSize = RedBagItemTemplate.Size,
                Spacing = new Vector2(14, 18),
                Padding = new Insets(0, 22, 0, 12),
                Columns = 4,
                FitsHeight = true,
            });
            // The template sits beside the viewport, not inside the content, so the grid does not
            // count it as a cell. It stays hidden, and ItemFor calls show on each clone once a
            // rung takes it.
            panel.Pb_RedBagItem = well.Child("RedBagItem").Hidden();
            RedBagItemTemplate.Build(panel.Pb_RedBagItem);
            return well;
        }

        /// <summary>The tasks over the withdraw button, and the warning that takes their place.</summary>
        public Node Tasks(BalancePanel panel)
        {
            var area = parent.Child("Tasks").Sized(Width, 410).At(0, -265);
            // The warning and the offer share this area and ShowWarning turns on one or the other.
            // The trophy starts hidden too, because _selectNextItem shows it only when no rung is
            // left.
            panel.Lb_Waring = area.Heading("").Named("Warning").Hidden();
            panel.GO_AllDone = area.Icon(Icons.Trophy, 150).Named("AllDone").At(0, 110).Hidden().Node;
            panel.GO_BottomView = area.Child("Offer").Stretched();

            // Three rows of 90 with two gaps of 8 need 286, which fits in 288. Of the area's 410
            // that leaves 122 at the bottom for the withdraw button, so a fourth row would need a
            // new height here.
            var list = panel.GO_BottomView.Child("List").Sized(Width, 288).Pinned(Align.Top);
            list.Add(new ColumnLayout { Spacing = 8, Align = Align.Center });
            // The order is a rule: VideoTask is 0, SignInTask 1 and StageTask 2, and the four
            // arrays below are indexed by those numbers. Swapping two rows would show one task's
            // progress beside another's name and button.
            TaskRow[] rows =
            [
                Row(list, "Task0", Icons.Video, panel.onTask0Click),
                Row(list, "Task1", Icons.Calendar, panel.onTask1Click),
                Row(list, "Task2", Icons.Trophy, panel.onTask2Click),
            ];
            panel.Lbs_TaskNames = [.. rows.Select(row => row.Name)];
            panel.Lbs_TaskProText = [.. rows.Select(row => row.Progress)];
            panel.Ims_TaskProgres = [.. rows.Select(row => row.Bar)];
            panel.Lbs_TaskBtnText = [.. rows.Select(row => row.Action)];

            var withdraw = panel.GO_BottomView.VideoButton("", panel.onTxClick).Named("Withdraw").Pinned(Align.Bottom);
            // The button is made with an empty caption that onInit fills. Its icon is kept as a
            // node so that updateView can hide it without touching the button.
            panel.Lb_BtnText = withdraw.Face.Caption!;
            panel.AdIcons = withdraw.Face.Icon!.Node;
            return area;
        }

        /// <summary>A bar that is driven by its fill amount; its parent is the track.</summary>
        public (Image Bar, Label Caption) Gauge(float width, Tone tone, float x, float y)
        {
            var track = parent.Surface("Progress", Surfaces.Well(Theme.Cocoa, Theme.Capsule)).Sized(width, 30).At(x, y);
            // The filling is stretched over the whole track, so a fill amount of 0.5 covers half
            // of it. The caption hangs on the track rather than on the filling, and so belongs to
            // the full width.
            var bar = track.Node.Surface("Filling", Surfaces.Bar(tone)).Stretched();
            return (bar, track.Node.Outlined("", Theme.NoteSize, Theme.Cocoa, width).At(0, 1));
        }
    }

    private static TaskRow Row(Node list, string name, Picture icon, Action onClick)
    {
        var row = list.Tile(Width, 90).Named(name);
        row.Icon(icon, 60).Pinned(Align.Left, 16, 2);
        // The label must stay a direct child of the row: ShowTask hides the row, and onTask0Click
        // pulses it, through this label's parent.
        var title = row.Body("", 300, 36).Named("Name").Aligned(Align.Left).At(-30, 20);
        title.Wraps = false;
        var (bar, progress) = row.Gauge(296, Theme.Go, -32, -16);
        var button = row.SmallButton("", onClick, Theme.Gold).Named("Go").Sized(124, 62).Pinned(Align.Right, -14, 2);
        return new TaskRow(title, progress, bar, button.Face.Caption!);
    }

    /// <summary>
    /// The node gets a button but no picture, so nothing shows where it can be tapped.
    /// </summary>
    private static Node Trigger(Node parent, string name, Action onClick)
    {
        var node = parent.Child(name).Sized(110, 110);
        node.Add<Button>().Clicked += onClick;
        return node;
    }

    private sealed record TaskRow(Label Name, Label Progress, Image Bar, Label Action);
}
