/*
 * Builds the node trees of the tap-bonus and welcome-bag windows in code and registers each
 * builder under the resource id its window is created by. Both builders start from the shared card
 * and wire its buttons to a panel component that holds the behaviour. The welcome bags leave here
 * without amounts; PanelHongBao03.SetInit fills them in afterwards.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>The two windows that pay into the game-side purse.</summary>
internal static class CashPanelTemplates
{
    private const int Columns = 3;
    private const int Slots = 9;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Json<NewUserRedBagConfig>();
        catalogue.Picture(ResourceId.HongBao_01, Icons.RedBag);
        catalogue.Picture(ResourceId.HongBao_02, Icons.RedBagOpen);
        catalogue.Template(new(ResourceId.CanvasGetRedBag, ClickCash));
        catalogue.Template(new(ResourceId.PanelHongBao03, NewUser));
    }

    private static void ClickCash(Node root)
    {
        // The card needs a close action before the panel exists, and the panel needs a button that
        // sits on the card. The lambda captures the variable and reads it only on a tap, when it
        // has been assigned.
        CanvasGetRedBag panel = null!;
        var card = Window(root, Pick("点点红包", "Tap Bonus"), 720, () => panel.ClosePanel());
        card.Hero(Icons.RedBagOpen, 230).At(0, 150);
        var (free, video) = (MoneyText.Of(CanvasGetRedBag.FreeAmount), MoneyText.Of(CanvasGetRedBag.VideoAmount));
        card.Number(MoneyText.Gain(CanvasGetRedBag.FreeAmount)).At(0, -20);
        card.Body(Pick($"看一段视频，可领 {video}", $"Watch a video to get {video} instead")).At(0, -88);

        var tenfold = card.VideoButton(Pick("十倍领取", "Claim ×10"), null).Named("Video").At(0, -178);
        var once = card.TextButton(Pick($"直接领取 {free}", $"Just take {free}"), null).Named("Free").At(0, -278);
        panel = root.Add(new CanvasGetRedBag { btn_get10 = tenfold.Node });
        tenfold.Clicked += () => panel.OnGet10Click(tenfold.Node);
        once.Clicked += () => panel.OnGetClick(once.Node);
    }

    private static void NewUser(Node root)
    {
        const int Free = PilkuWebConfig.FirstRedbagADCount;
        // Added before the card, so that its Btn_Close can be handed over directly.
        var panel = root.Add<PanelHongBao03>();
        var card = Window(root, Pick("新人红包", "Welcome Bags"), 820, panel.Btn_Close);
        card.Body(Pick($"前 {Free} 个免费拆，之后每个看一段视频", $"Open any {Free} free, then one per video")).At(0, 305);
        var well = card.Well(Theme.ContentWidth, 636).At(0, -48);
        for (var i = 0; i < Slots; i++)
        {
            // Column and row are centred on the middle tile: i = 0 lands at (-174, 206), i = 4 at
            // (0, 0) and i = 8 at (174, -206).
            var tile = well.Tile(164, 196).Named($"Bag{i}").At((i % Columns - 1) * 174, (1 - i / Columns) * 206);
            // The order of adding matters, since a slot's position in this list becomes its bag's
            // index.
            panel.m_items.Add(Slot(tile));
        }
    }

    private static ItemHongBao03 Slot(Node tile)
    {
        var slot = tile.Add(new ItemHongBao03
        {
            m_bg = tile.Icon(Icons.RedBag, 132).At(0, 22),
            m_money = tile.Badge("", 96, Theme.Cocoa),
            m_money2 = tile.Heading("", 150).At(0, -66).Inked(Theme.RedInk),
            VideoMark = tile.Icon(Icons.Video, 54).Named("VideoMark").At(48, 66).Hidden().Node,
        });
        // Moves the plate behind the amount, the same parent that ItemHongBao03.SetInit shows and
        // hides.
        slot.m_money.Node.Parent!.At(0, -14);
        tile.Add<Button>().Clicked += slot.Btn_Open;
        return slot;
    }

    private static Node Window(Node root, string title, float height, Action onClose)
    {
        var card = root.WindowCard(title, height, onClose, 80);
        card.PlayMoneyNote();
        return card;
    }
}
