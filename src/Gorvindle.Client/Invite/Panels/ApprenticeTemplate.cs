/*
 * Builds the node tree of the invite panel and of the hub from one shared layout, and stores the
 * nodes in the panel's properties for its methods to fill later. Layout moves a cursor down the
 * card, section by section, and gives the tab area whatever height is left. Most texts start
 * empty, because the panel writes them when it opens or when an answer arrives. The hub is passed
 * as a second, nullable reference to the same panel, and null leaves out its extra parts.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// The invite panel, from the top: the balance with the withdraw button, the shares, the codes and chat groups, the
/// share buttons, and the four tabs over their lists. The hub adds its level line and a row of shortcuts.
/// </summary>
internal static class ApprenticeTemplate
{
    /// <summary>
    /// The tab area absorbs a change here: at 1110 it gets 410, and each unit added to the card
    /// goes to the lists.
    /// </summary>
    private const float CardHeight = 1110;

    /// <summary>The hub stands on the whole sheet, with the play-money line inside its card, to make room for its shortcuts.</summary>
    private const float HubCardHeight = 1210;
    private const float Width = Theme.ContentWidth + 60;
    /// <summary>
    /// Two halves leave a gap of 12 between them.
    /// </summary>
    private const float HalfWidth = (Width / 2) - 6;
    private const float RowHeight = 58;
    private const float ShortcutRowHeight = 106;
    /// <summary>
    /// Reserved at the top of the two rank pages; the strip itself is 4 lower than this band.
    /// </summary>
    private const float TabStripHeight = 48;
    private const float HeaderHeight = 124;
    /// <summary>
    /// Reserved under the day rank's list for the player's own row. It only shortens and shifts the
    /// list, so it has to cover the height that DayRankItemTemplate.BuildOwn gives the row.
    /// </summary>
    private const float SelfRowHeight = 156;

    /// <summary>Room taken from the master's group for the player's own, so that a group's number shows whole.</summary>
    private const float GroupFieldWidening = 24;

    /// <summary>
    /// Passing no hub selects the lower card and leaves out the shortcuts and the level label.
    /// </summary>
    public static void Build(Node root)
    {
        var panel = new ApprenticeCompt();
        Layout(root.PanelBody(panel), panel, null);
    }

    public static void BuildHub(Node root)
    {
        // One object plays both roles in Layout: as the panel it receives the shared nodes, as the
        // hub its level label and shortcut handlers.
        var panel = new EnterCompt();
        Layout(root.PanelBody(panel).Sheet(), panel, panel);
    }

    private static void Layout(Node ui, ApprenticeCompt panel, EnterCompt? hub)
    {
        var height = hub is null ? CardHeight : HubCardHeight;
        var card = ui.Dialog("", height, panel.OnCloseClick).At(0, hub is null ? 10 : -25);
        // The dialog is made with an empty title, which _firstInit fills in through this label.
        panel.Title = card.Find("Ribbon/Title")!.Require<Label>();
        card.PlayMoneyNote();
        var bottom = hub is null ? 36 : Theme.PlayMoneyFoot;

        // Positions count from the card's centre with y pointing up, so the cursor starts 80 below
        // the top edge: at 475 for a card of 1110.
        var y = (height / 2) - 80;
        // Returns the centre of a block of the given height and moves the cursor below it and its
        // gap. From 475, a header of 124 is centred at 413 and leaves the cursor at 343. Since
        // each call moves the cursor, the order of the calls is the order on the card.
        float Next(float height, float gap = 8)
        {
            var center = y - (height / 2);
            y -= height + gap;
            return center;
        }

        if (hub is not null)
        {
            Shortcuts(card, hub, Next(ShortcutRowHeight));
        }

        Header(card, panel, hub, Next(HeaderHeight));
        panel.desc = card.Note("", Width, 44).Named("Desc").At(0, Next(44, 4));
        Codes(card, panel, ref y);
        ShareRow(card, panel, Next(RowHeight, 10));
        // The captions must keep the order of toggleObjs: onToggleChanged receives only an index
        // and looks the tab up there.
        panel.toggleGroup = card.Tabs(
            [Pick("任务", "Tasks"), Pick("徒弟", "Team"), Pick("日榜", "Today"), Pick("总榜", "All time")],
            panel.onToggleChanged);
        panel.toggleGroup.Node.Named("Toggles").At(0, Next(72));
        // The rest of the card down to the bottom margin. Without the hub the cursor stands at
        // -109, so -109 + 555 - 36 gives 410; a taller section above shortens the lists by as
        // much.
        var listHeight = y + (height / 2) - bottom;
        Tabs(card.Child("TabArea").Sized(Theme.ContentWidth, listHeight).At(0, y - (listHeight / 2)), panel);
    }

    private static void Shortcuts(Node card, EnterCompt hub, float y)
    {
        var row = card.Child("Shortcuts").Sized(Width, ShortcutRowHeight).At(0, y);
        row.Add(new RowLayout { Spacing = 8, Align = Align.Center });
        row.EntryButton(Icons.Trophy, Pick("攻略", "Guide"), hub.onClickHelp).Named("Help");
        row.EntryButton(Icons.PiggyBank, Pick("存钱罐", "Piggy"), hub.onClickCQG).Named("CQG");
        row.EntryButton(Icons.Bell, Pick("秒杀", "Flash"), hub.onClickMiaosha, Theme.Reward).Named("Miaosha");
        row.EntryButton(Icons.Wheel, Pick("转盘", "Wheel"), hub.onClickZhuanpan, Theme.Gold).Named("Zhuanpan");
        row.EntryButton(Icons.Calendar, Pick("签到", "Sign in"), hub.onClickQiandao, Theme.Go).Named("Qiandao");
        row.EntryButton(MoneyLook.Reward, Pick("红包", "Wallet"), hub.onClickHongbao, Theme.Reward).Named("Hongbao");
    }

    /// <summary>
    /// The texts on the left and the two buttons on the right are pinned to the edges of the well,
    /// so they do not depend on its width.
    /// </summary>
    private static void Header(Node card, ApprenticeCompt panel, EnterCompt? hub, float y)
    {
        var well = card.Well(Width, HeaderHeight, Theme.Night).Named("Header").At(0, y);
        // In the hub the icon is smaller and higher to clear the level label below it: 60 high at
        // 16 it ends at -14, and the label begins at -25. At 76 and 4 it would reach down to -34.
        well.Icon(MoneyLook.Reward, hub is null ? 76 : 60).At(-252, hub is null ? 4 : 16);
        panel.balanceLabel = well.Outlined("", Theme.HeadingSize, Theme.Royal, 300).Named("Balance")
            .Inked(Theme.GoldInk).Aligned(Align.Left).Pinned(Align.Left, 92, 30);
        panel.totalGrandLabel = well.Note("", 300, 32).Named("TotalGrand").Inked(Theme.LightInk).Aligned(Align.Left)
            .Pinned(Align.Left, 92, -8);
        panel.totalApprenticeLabel = well.Note("", 300, 32).Named("TotalApprentice").Inked(Theme.SoftLightInk)
            .Aligned(Align.Left).Pinned(Align.Left, 92, -40);

        var withdraw = well.SmallButton("", panel.onTxBtnClick, Theme.Go, MoneyLook.Reward).Named("Withdraw")
            .Sized(170, 58).Pinned(Align.Right, -14, 24);
        panel.TxBtnLabel = withdraw.Face.Caption!;
        well.SmallButton(Pick("明细", "Details"), panel.OnShowDetail, Theme.Calm).Named("Detail")
            .Sized(170, 46).Pinned(Align.Right, -14, -32);
        if (hub is not null)
        {
            hub.Lb_Lv = well.Note("", 84, 30).Named("Lv").Inked(Theme.SoftLightInk).Pinned(Align.Left, 6, -40);
        }
    }

    /// <summary>
    /// Lays out four rows of 58 with gaps of 6, which takes the caller's cursor down by 256.
    /// </summary>
    private static void Codes(Node card, ApprenticeCompt panel, ref float y)
    {
        var rowA = Row(card, "Codes", ref y);
        var mine = rowA.Tile(HalfWidth, RowHeight).Named("MyCode").Pinned(Align.Left);
        mine.Note(Pick("邀请码", "Code"), 70, 30).Aligned(Align.Left).Pinned(Align.Left, 14, 0);
        panel.myInvitationCodeLabel = mine.Body("", 106, 36).Named("Code").Aligned(Align.Left).Pinned(Align.Left, 84, 0);
        panel.myInvitationCodeLabel.Wraps = false;
        Copy(mine, panel.OnCopyIc);
        panel.masterInvitationCode = Field(rowA, "MasterCode", Pick("师傅邀请码", "Master code"), 170, 12);
        panel.masterInvitationCode.Node.Pinned(Align.Right, -110, 0);
        // Submitting the field and pressing the button run the same handler, so a rule about
        // binding belongs there and not here.
        panel.masterInvitationCode.Submitted += _ => panel.onMasterInvitCodeEndInput();
        panel.Btn_Bind = rowA.SmallButton(Pick("绑定", "Bind"), panel.onMasterInvitCodeEndInput, Theme.Go).Named("Bind")
            .Sized(100, 52).Pinned(Align.Right);
        panel.Btn_Bind.Node.Add<UIGray>();

        var rowB = Row(card, "Link", ref y);
        panel.myInvitationUrlLabel = rowB.Note("", Width - 200, RowHeight).Named("Url").Aligned(Align.Left)
            .Pinned(Align.Left, 8, 0);
        // With tags off, the link is shown as it is written.
        panel.myInvitationUrlLabel.ReadsTags = false;
        rowB.SmallButton(Pick("复制链接", "Copy link"), panel.onCopyBtn, Theme.Calm, Glyphs.Copy).Named("CopyLink")
            .Sized(186, 52).Pinned(Align.Right);

        var rowC = Row(card, "Groups", ref y);
        // What the tile gives up here, the player's own field gains below, so both must use the
        // same constant to keep the row's total width.
        var master = rowC.Tile(HalfWidth - GroupFieldWidening, RowHeight).Named("MasterGroup").Pinned(Align.Left);
        panel.masterQQQ = master.Note(Pick("师傅Q群:", "Master's group:"), HalfWidth - GroupFieldWidening - 110, 56)
            .Named("Text")
            .Aligned(Align.Left).Pinned(Align.Left, 14, 0);
        panel.masterQQQ.ReadsTags = false;
        // The node is kept so that _onSummary can hide the button while the master has no group
        // number.
        panel.Btn_MasterQQQCopy = Copy(master, panel.OnCopyMasterQQQ);
        panel.myQQQ = Field(rowC, "MyGroup", Pick("我的Q群", "Group"), 132 + GroupFieldWidening, 12);
        panel.myQQQ.IsDigitsOnly = true;
        panel.myQQQ.Label.FontSize = Theme.NoteSize + 2;
        // Counted from the right edge: copy takes 76, save starts after a gap of 6 and ends at
        // 158, and the field follows at 162. Widening a button means moving what stands left of
        // it.
        panel.myQQQ.Node.Pinned(Align.Right, -162, 0);
        panel.myQQQ.Submitted += _ => panel.onMyQQQEndInput();
        rowC.SmallButton(Pick("保存", "Save"), panel.onMyQQQEndInput, Theme.Go).Named("Save")
            .Sized(76, 52).Pinned(Align.Right, -82, 0);
        panel.Btn_SelfQQQCopy = rowC.SmallButton(Pick("复制", "Copy"), panel.OnCopyMyQQQ, Theme.Calm).Named("CopyGroup")
            .Sized(76, 52).Pinned(Align.Right).Node;

        var rowD = Row(card, "TakeApprentice", ref y);
        panel.BSCode = Field(rowD, "BSCode", Pick("粘贴徒弟的拜师码", "Paste an apprentice code"), Width - 200, 0);
        panel.BSCode.Node.Pinned(Align.Left);
        rowD.SmallButton(Pick("收徒", "Take"), panel.onShouTuClick, Theme.Reward).Named("ShouTu")
            .Sized(186, 52).Pinned(Align.Right);
    }

    private static void ShareRow(Node card, ApprenticeCompt panel, float y)
    {
        var row = card.Child("Share").Sized(Width, RowHeight).At(0, y);
        row.Add(new RowLayout { Spacing = 8, Align = Align.Center });
        var moments = row.SmallButton(Pick("朋友圈", "Feed"), panel.onPyqBtn, Theme.Go).Named("Moments");
        var friend = row.SmallButton(Pick("微信好友", "Friend"), panel.onShareFriendBtn, Theme.Go).Named("Friend");
        // Kept as a list because onInit shows or hides both together by the fission switch.
        panel.btnFission = [moments.Sized(112, 54).Node, friend.Sized(112, 54).Node];
        row.SmallButton(Pick("邀请卡", "Card"), panel.onWechatSTShareClick, Theme.Calm).Named("LinkCard").Sized(112, 54);
        row.SmallButton(Pick("拜师码", "My code"), panel.onWechatBSShareClick, Theme.Calm).Named("CodeCard")
            .Sized(112, 54);
        // Five buttons of 112 with four gaps of 8 need 592, which the row's width has to hold.
        row.SmallButton(Pick("扫码", "QR code"), panel.onScanCodeBtn, Theme.Gold).Named("Scan").Sized(112, 54);
    }

    private static void Tabs(Node area, ApprenticeCompt panel)
    {
        // Read from the node, so the caller has to size the area before this runs.
        var height = area.Size.Y;
        // The four pages lie on top of each other, each filling the area; _showListContentByName
        // activates one and hides the others.
        var tasks = Page(area, ApprenticeToggle.TaskList, height);
        var apprentices = Page(area, ApprenticeToggle.MyApprentice, height);
        var day = Page(area, ApprenticeToggle.DayRankList, height);
        var main = Page(area, ApprenticeToggle.MainRankList, height);

        // The day rank: its countdown and yesterday's ranks above the list, the player's own row under it.
        panel.DayRankCountDown = Strip(day, height).Note("", 300, 40).Named("CountDown").Aligned(Align.Left)
            .Pinned(Align.Left, 8, 0);
        var dayStrip = day.Find("Strip")!;
        dayStrip.TextButton(Pick("昨日榜", "Yesterday"), panel.OnShowYestodayClick, 150).Named("Yesterday")
            .Pinned(Align.Right, -56, 0);
        dayStrip.RoundButton(Glyphs.Help, panel.OnDayRankHelpClick, Theme.Calm, 44).Named("Help")
            .Pinned(Align.Right);
        // _initDayRankList looks for a DayRankItem on this very node and shows no own row without
        // one.
        panel.DayRankSelf = day.Child("Self");
        DayRankItemTemplate.BuildOwn(panel.DayRankSelf);
        panel.DayRankSelf.Pinned(Align.Bottom);

        var mainStrip = Strip(main, height);
        mainStrip.TextButton(Pick("我的奖励", "My rewards"), panel.OnShowMyReward, 180).Named("MyReward")
            .Pinned(Align.Right, -56, 0);
        mainStrip.RoundButton(Glyphs.Help, panel.OnMainRankHelpClick, Theme.Calm, 44).Named("Help")
            .Pinned(Align.Right);

        // The index ties the captions, these entries and tabPages together, so a tab must be added
        // or moved in all three. Each template has to build a row carrying the component that the
        // panel's fill method requires, such as TaskItem for the tasks.
        panel.toggleObjs =
        [
            Entry(ApprenticeToggle.TaskList, tasks, height, new Template("TaskItem", TaskItemTemplate.Build)),
            Entry(ApprenticeToggle.MyApprentice, apprentices, height,
                new Template("MyApprenticeItem", MyApprenticeItemTemplate.Build)),
            Entry(ApprenticeToggle.DayRankList, day, height - TabStripHeight - SelfRowHeight,
                new Template("DayRankItem", DayRankItemTemplate.Build), TabStripHeight, SelfRowHeight),
            Entry(ApprenticeToggle.MainRankList, main, height - TabStripHeight,
                new Template("MainRankItem", MainRankItemTemplate.Build), TabStripHeight),
        ];
        panel.tabPages = [tasks, apprentices, day, main];

        var empty = Pick("这里还空空的，快去邀请好友吧", "Nothing here yet. Invite a friend to begin!");
        // A child of the area rather than of a page, so hiding a page does not hide it. The
        // position is only a start: FitNoDataTips moves and scales it for the tab being shown.
        panel.NoDataTips = area.EmptyState(empty).Named("NoDataTips").At(0, 30);
    }

    /// <summary>
    /// The height is already the list's own; top and bottom only shift it between the bands they
    /// reserve. On a day page of 410 the list is 206 high and moves up by (156 - 48) / 2 = 54,
    /// which leaves 48 free above it and 156 below.
    /// </summary>
    private static ApprenticeToggleObj Entry(
        string name, Node page, float height, Template rows, float top = 0, float bottom = 0)
    {
        var list = page.ScrollList(height);
        // The viewport's parent is the node that FitNoDataTips measures, so moving the list here
        // also moves the tip.
        list.Viewport.Parent!.At(0, (bottom - top) / 2);
        return new ApprenticeToggleObj { toggleName = name, itemPrefab = rows, scrollView = list };
    }

    private static Node Page(Node area, string name, float height) =>
        area.Child(name).Sized(Theme.ContentWidth, height);

    /// <summary>
    /// Centres a strip of 44 in the band of 48 at the page's top: at 181 on a page of 410, with 2
    /// free on either side.
    /// </summary>
    private static Node Strip(Node page, float height) =>
        page.Child("Strip").Sized(Theme.ContentWidth, TabStripHeight - 4).At(0, (height - TabStripHeight) / 2);

    /// <summary>
    /// Takes the cursor at the row's top edge and leaves it at the top of the next: from 295 the
    /// row is centred at 266 and the cursor goes to 231.
    /// </summary>
    private static Node Row(Node card, string name, ref float y)
    {
        var row = card.Child(name).Sized(Width, RowHeight).At(0, y - (RowHeight / 2));
        y -= RowHeight + 6;
        return row;
    }

    /// <summary>
    /// Returns the button's node, for callers that have to hide it when there is nothing to copy.
    /// </summary>
    private static Node Copy(Node tile, Action onCopy) => tile.SmallButton(Pick("复制", "Copy"), onCopy, Theme.Calm)
        .Named("Copy").Sized(90, 46).Pinned(Align.Right, -6, 0).Node;

    /// <summary>
    /// The field is 4 lower than its row, and longest is the limit on the characters typed into it.
    /// </summary>
    private static TextField Field(Node row, string name, string placeholder, float width, int longest)
    {
        var field = row.TextField(placeholder, width).Named(name);
        field.Node.Sized(width, RowHeight - 4);
        field.CharacterLimit = longest;
        field.Label.FontSize = Theme.BodySize;
        field.Placeholder.FontSize = Theme.NoteSize + 1;
        return field;
    }
}
