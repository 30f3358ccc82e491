/*
 * Builds the dress shop's panel, its two kinds of cell and the main screen's entry button, and
 * binds each control to its component. Build hands the shop its nodes and the two cell templates,
 * which the shop later instantiates into the strips. The panel and the skin cells share Prices and
 * differ in the button factory they pass to it.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The dress shop, from the top: the pet on show, the pets, their skins, the buttons.</summary>
internal static class DressShopTemplate
{
    public static readonly Template PetCell = new(nameof(DressShopItemCat), BuildPetCell);
    public static readonly Template SkinCell = new(nameof(DressShopItemBody), BuildSkinCell);

    private const float ButtonLine = -392;

    private static readonly Picture EntryIcon = PetArt.Portrait("cat", "party", isLocked: false);

    public static void Build(Node root)
    {
        var shop = new DressShopComp { itemCatPrefab = PetCell, itemBodyPrefab = SkinCell };
        var card = root.PanelBody(shop).Sheet()
            .Dialog(Pick("萌宠商店", "Pet Shop"), 1000, shop.OnCloseClick, Theme.Royal);
        var stage = card.Well(560, 340, Theme.Calm).At(0, 250);
        stage.Icon(Icons.Rays, 330);
        shop.trellSceneobject = stage.Child("Preview").Scaled(1.1f);
        shop.scrollViewCat = Strip(card, 140, -2);
        shop.scrollViewBody = Strip(card, 230, -199);

        // The four buttons lie on the same spot, which works because at most one is active. Save
        // and Go can share the line too, since they show only for an owned skin, when no price
        // does.
        shop.Prices = Prices(shop.onBtnBuy, shop.onBtnBuyVideo, (click, tone, icon) =>
            card.MainButton("", click, tone, icon).At(0, ButtonLine));
        var choices = card.Child("Choices").Sized(Theme.ContentWidth, 96).At(0, ButtonLine);
        choices.Add(new RowLayout { Spacing = Theme.Margin });
        // True stands for a tap and plays the click sound; the save made while leaving passes
        // false.
        shop.btnSave = choices.SideButton(Pick("保存", "Save"), () => shop.onBtnSave(true)).Named("Save");
        shop.btnGo = choices.SideButton(Pick("出发", "Go"), shop.onBtnGo, Theme.Go).Named("Go");
        card.PlayMoneyNote();
    }

    public static void AddEntry(Node row)
    {
        // Created ahead of its button, which needs the handler, and attached to the button's node
        // afterwards.
        var entry = new DressShopBtnCompt();
        row.EntryButton(EntryIcon, Pick("萌宠", "Pets"), entry.onBtnClick).Named(BtnDefined.DressShopBtn).Node.Add(entry);
    }

    private static void BuildPetCell(Node root)
    {
        var cell = root.Sized(172, 120).Add<DressShopItemCat>();
        root.Add(new Image { Picture = Surfaces.Tile(Theme.Paper) });
        root.Add<Button>().Clicked += cell.onBtnClick;
        cell.currTrell = root.Child("Preview").Scaled(0.4f).Add<ClipPlayer>();
        cell.imgGou = Mark(root, Glyphs.Check, Theme.Go).At(60, -30);
    }

    private static void BuildSkinCell(Node root)
    {
        var cell = root.Sized(128, 208).Add<DressShopItemBody>();
        // The shake acts on this inner tile, so the cell's root keeps its place in the row.
        var tile = cell.parentGO = root.Tile(128, 208);
        tile.Add<Button>().Clicked += cell.onBtnBg;
        cell.imgSelect = tile.Tile(128, 208, Theme.Chosen).Named("Selected");
        cell.icon = tile.Icon(null, 112).At(0, 36);
        cell.imgGou = Mark(tile, Glyphs.Check, Theme.Go).At(0, -60);
        // Shares its spot with the check mark and the price buttons; each belongs to a different
        // state, so they do not show together.
        cell.Padlock = Mark(tile, Glyphs.Lock, Theme.Cocoa).At(0, -60);
        cell.Prices = Prices(cell.onBtnClick, cell.onBtnBuyVideo, (click, tone, icon) =>
            tile.SmallButton("", click, tone, icon).Sized(118, 62).At(0, -62));
    }

    /// <summary>
    /// The three money buttons share one handler, because AskToBuy takes the kind of price from the
    /// skin itself. The order has to match the record's parameters: diamond, gold, video, balance.
    /// </summary>
    private static DressPriceButtons Prices(Action buy, Action watch, Func<Action, Tone, Picture, Button> button) => new(
        button(buy, Theme.Royal, Icons.Diamond).Named("BuyDiamond"),
        button(buy, Theme.Calm, ShopLook.IconOf(EShopType.Gold)).Named("BuyGold"),
        button(watch, Theme.Go, Icons.Video).Named("BuyVideo"),
        button(buy, Theme.Gold, MoneyLook.Token).Named("BuyBalance"));

    /// <summary>
    /// Returns the badge's node, with the glyph as its child, so that switching it off hides both.
    /// </summary>
    private static Node Mark(Node parent, Picture glyph, Tone tone)
    {
        var mark = parent.Surface("Mark", Surfaces.Badge(tone)).Sized(42, 42).Node;
        mark.Icon(glyph, 24);
        return mark;
    }

    private static ScrollView Strip(Node card, float height, float y)
    {
        var list = ScrollView.AddTo(card.Well(560, height).At(0, y).Child("Viewport").Stretched(4), isHorizontal: true);
        list.Content.Add(new RowLayout { Spacing = 8, Padding = new Insets(8, 0), FitsWidth = true });
        return list;
    }
}
