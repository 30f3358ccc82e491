/*
 * Builds the gallery's home screen under the given root and wires its buttons to one KitGallery
 * component. Build adds that component first, because the helpers pass its methods as callbacks.
 * Buttons then hands it the Counter and Progress widgets that OnCount writes to, so a tap either
 * counts or opens a dialog, and the template itself keeps no state.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Headless;

/// <summary>The gallery's first page: what a game screen is made of.</summary>
internal static class HomeTemplate
{
    public static void Build(Node root)
    {
        var gallery = root.Stretched().Add<KitGallery>();
        var sheet = root.Sheet();
        sheet.Sky();
        TopBar(sheet, gallery);
        Entries(sheet, gallery);
        Buttons(sheet.Card(Theme.CardWidth, 690, Theme.Royal).At(0, 20), gallery);

        // Glyphs and tones are paired by index, so both arrays must grow together; a missing tone
        // would throw in the loop.
        Picture[] glyphs = [Glyphs.Back, Glyphs.Replay, Glyphs.Music, Glyphs.Sound, Glyphs.Share, Glyphs.Lock];
        Tone[] tones = [Theme.Royal, Theme.Go, Theme.Calm, Theme.Calm, Theme.Gold, Theme.Royal];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // Six buttons 104 apart run from -260 to 260, which centres the row on zero; a seventh
            // would need a new start.
            var button = sheet.RoundButton(glyphs[i], gallery.OnCount, tones[i], 80).At(-260 + i * 104, -405);
            button.Interactable = glyphs[i] != Glyphs.Lock;
        }

        sheet.Toast(Pick("视频还没准备好，请稍后再试", "The video isn't ready yet. Try again soon.")).Node.Parent!.At(0, -540);
    }

    private static void TopBar(Node sheet, KitGallery gallery)
    {
        sheet.CurrencyPill(Icons.Coin, "12,480", gallery.OnCount, 200).At(-228, 592);
        sheet.CurrencyPill(Icons.Diamond, "36", gallery.OnCount, 160).At(-20, 592);
        sheet.CurrencyPill(Icons.RedBag, MoneyText.Digits(18.60m), width: 170).At(170, 592);
        sheet.RoundButton(Glyphs.Pause, gallery.OnSettings, size: 64).Named("Settings").At(310, 590);
    }

    private static void Entries(Node sheet, KitGallery gallery)
    {
        // Face.Dot must exist on the button here, as the null check is waived.
        sheet.EntryButton(Icons.Gift, Pick("礼包", "Gift"), gallery.OnReward).At(-280, 496).Face.Dot!.Active = true;
        sheet.EntryButton(Icons.Trophy, Pick("任务", "Tasks"), gallery.OnTasks).At(-168, 496);
        sheet.EntryButton(Icons.Wheel, Pick("转盘", "Wheel"), gallery.OnReward).At(-56, 496);
        sheet.EntryButton(Icons.Calendar, Pick("签到", "Sign in"), gallery.OnTasks).At(56, 496);
        sheet.EntryButton(Icons.PiggyBank, Pick("存钱罐", "Piggy"), gallery.OnReward).At(168, 496);
        sheet.EntryButton(Icons.Shop, Pick("商店", "Shop"), gallery.OnTasks).At(280, 496);
    }

    private static void Buttons(Node card, KitGallery gallery)
    {
        card.Ribbon(Pick("界面套件", "UI Kit"), Theme.Calm).Node.Parent!.Pinned(Align.Top, 0, 42);

        var shelf = card.Well(Theme.ContentWidth, 214).At(0, 156);
        (Picture Icon, string Price)[] goods = [(Icons.Coins, "20"), (Icons.Points, "45"), (Icons.RedBag, "80")];
        for (var i = 0; i < goods.Length; i++)
        {
            // The tiles stand at -176, 0 and 176, and the middle one alone gets the chosen look.
            var tile = shelf.Tile(164, 188, i == 1 ? Theme.Chosen : null).At(-176 + i * 176, -1);
            tile.Icon(goods[i].Icon, 96).At(0, 34);
            tile.SmallButton(goods[i].Price, gallery.OnCount, Theme.Go, Icons.Diamond).At(0, -50);
        }

        shelf.Badge(Pick("热卖", "Hot"), 66).Node.Parent!.At(54, 88).Turned(-10);

        // OnCount uses both widgets without a null check, so they must be assigned before any tap.
        // The bar's 0.6 and "6 / 10" match what OnCount's formula gives for zero taps.
        gallery.Counter = card.Heading(Pick("已点击 0 次", "Taps: 0")).Named("Counter").At(0, 14);
        gallery.Progress = card.ProgressBar(0.6f, "6 / 10").At(0, -36);
        card.SideButton(Pick("提现", "Withdraw"), gallery.OnTasks, Theme.Gold).At(-135, -122);
        card.SideButton(Pick("未达成", "Not yet"), gallery.OnCount, icon: Glyphs.Lock)
            .At(135, -122).Interactable = false;
        card.MainButton(Pick("点我", "Tap me"), gallery.OnCount).Named("Count").At(0, -240);
    }
}
