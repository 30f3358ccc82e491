/*
 * Builds the node tree of the help panel and wires its labels, lists and buttons to a
 * BaishiShoutuCompt, which later supplies the texts and rows. Build makes the fixed parts, while
 * the templates only describe rows. GroupRow travels inside each ApprenticeToggleObj, and the
 * panel's Fill creates one copy per configured group. AppRow carries NumberCell in the same way,
 * for GFQItem.Init to create a cell per number.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// The master-and-apprentice help: a handshake, the player's code with its copy button, the two group lists and the
/// button that opens the chat app.
/// </summary>
internal static class BaishiShoutuTemplate
{
    private const float RowWidth = Theme.ContentWidth - (2 * Theme.Gap);
    private const float ListHeight = 224;

    /// <summary>The third number cell sits at 260 and is 128 wide, so it ends 324 from the middle.</summary>
    private const float AppRowWidth = 660;

    private static readonly Picture Handshake = Picture.Asset("third_party/noto-emoji/handshake");

    public static readonly Template GroupRow = new("DQQQItem", BuildGroupRow);

    /// <summary>
    /// BuildAppRow reads NumberCell, which is initialised after this field, so the builder must not
    /// run until the class's static fields are set.
    /// </summary>
    public static readonly Template AppRow = new("GFQItem", BuildAppRow);

    public static readonly Template NumberCell = new("QQQItem", BuildNumberCell);

    public static void Build(Node root)
    {
        var panel = new BaishiShoutuCompt();
        var card = root.PanelBody(panel).Dialog(Pick("拜师收徒", "Masters"), 1080, panel.OnCloseClick).At(0, 10);
        card.Icon(Handshake, 110).At(0, 400);

        var code = card.Well(Theme.ContentWidth, 84).Named("Code").At(0, 282);
        panel.MyBSCode = code.Body("", 370, 60).Named("MyBSCode").Aligned(Align.Left).Pinned(Align.Left, 18);
        // Copies the code that the panel keeps, not the label's text, which CodeText may have cut
        // short.
        code.SmallButton(Pick("复制", "Copy"), panel.onCopyBSCode, Theme.Gold, Glyphs.Copy)
            .Named("CopyCode").Pinned(Align.Right, -12);

        // Each list sits 138 below its heading: 200 - 62 here, and -84 + 222 for the second pair.
        card.Heading(Pick("官方QQ群", "Official groups")).Named("GFTitle").At(0, 200);
        (panel.GFObjs, panel.GFEmpty) = GroupList(card, "GF", 62);
        card.Heading(Pick("达人QQ群", "Players' groups")).Named("DRTitle").At(0, -84);
        (panel.DRObjs, panel.DREmpty) = GroupList(card, "DR", -222);

        card.MainButton(Pick("打开QQ", "Open QQ"), panel.openQQ, Theme.Calm).Named("OpenQQ").At(0, -420);
    }

    private static (ApprenticeToggleObj List, Node Empty) GroupList(Node card, string name, float y)
    {
        var scroll = card.ScrollList(ListHeight);
        var well = scroll.Viewport.Parent!.Named(name).At(0, y);
        // Hung on the well and not on the scroll content, so that it survives when Fill clears the
        // rows.
        var empty = well.EmptyState(Pick("暂时还没有群号", "No groups yet"));
        return (new ApprenticeToggleObj { toggleName = name, itemPrefab = GroupRow, scrollView = scroll }, empty);
    }

    private static void BuildGroupRow(Node row)
    {
        var item = new DQQQItem();
        row.Add(item);
        var tile = row.Sized(RowWidth, 84).Tile(RowWidth, 84).Stretched();
        item.content = tile.Body("", RowWidth - 170, 60).Named("Content").Aligned(Align.Left).Pinned(Align.Left, 20);
        item.BtnCopy = tile.SmallButton(Pick("复制", "Copy"), item.OnCopyClick, Theme.Go, Glyphs.Copy)
            .Named("Copy").Pinned(Align.Right, -12);
    }

    /// <summary>Wide enough for the app's name and three numbers at the places that the row gives them.</summary>
    private static void BuildAppRow(Node row)
    {
        var item = new GFQItem { qqqItem = NumberCell };
        row.Add(item);
        row.Sized(AppRowWidth, 84).Tile(AppRowWidth, 84).Stretched();
        // From the row's left edge at -330, the name spans -314 to -134; the first cell, centred
        // at -40, starts at -104.
        item.appName = row.Body("", 180, 60).Named("AppName").Aligned(Align.Left).Pinned(Align.Left, 16);
    }

    private static void BuildNumberCell(Node cell)
    {
        var item = new QQQItem();
        cell.Add(item);
        var button = cell.Sized(128, 62).SmallButton("", item.OnCopyClick, Theme.Gold).Named("Copy").Stretched();
        // Init writes the number into the button's own caption, so the button must have one even
        // though its text starts empty.
        item.QQQ = button.Face.Caption!;
    }
}
