/*
 * Builds the node trees of the hour-kill window and of its lost-draw note, then adds the component
 * that drives each one. Labels start blank and the select marks, locks and countdown start hidden,
 * since SetInit and the calls it makes fill and show them. Those methods find some nodes by name,
 * so names and structure here must match what they look up.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The older hour-kill window: three tiers, the day's tries, the button or the countdown, sample winners.</summary>
internal static class HourKillTemplate
{
    /// <summary>
    /// SetInit hides the rows left over when fewer tiers are configured, and shows no more than
    /// this many.
    /// </summary>
    private const int Tiers = 3;

    public static void Build(Node root)
    {
        // Set by the last statement; the handlers read it when tapped, so the card can be built
        // before the panel exists.
        CanvasHourKill panel = null!;
        var card = root.WindowCard(Pick("整点秒杀", "Hourly Grab"), 1060, () => panel.OnCloseClick());
        card.PlayMoneyNote();
        card.Body(Pick("选一档红包，看视频报名，整点开奖", "Pick a bag, sign up with a video, the draw is on the hour"), 540)
            .At(0, 422);

        var rows = Enumerable.Range(0, Tiers).Select(index => Tier(card, index)).ToArray();

        var residue = card.Heading("", 400).Named("Residue").At(0, 80);
        var button = card.VideoButton(Pick("看视频报名", "Sign up"), () => panel.OnWithDrawClick())
            .Named("Action").At(0, -10);
        // Shares the button's place, because UpdateBtnState shows just one of the two at a time.
        var countDown = card.Heading("", 520).Named("CountDown").At(0, -10).Hidden();

        var winners = card.Well(540, 300).Named("Winners").At(0, -260);
        winners.Note(Pick("示例：以下为虚构的中奖展示", "Sample: made-up winners for show"), 520).At(0, 130);
        var names = winners.Child("Names").Sized(520, 240).At(0, -20);
        // Twenty sample rows of 44 with gaps of 2 take 918 in height, far more than the 240 here.
        names.Add(new Clipper());
        var column = names.Child("Column").Sized(520, 240);
        column.Add(new ColumnLayout { Align = Align.Top, Spacing = 2 });
        var sample = column.Child("Name").Sized(500, 44).Hidden();
        // FillSampleWinners looks up "Text" and "withdrawLabel" in each copy of this row and
        // relies on finding a label under both names.
        sample.Body("", 260).Named("Text").Aligned(Align.Left).Pinned(Align.Left, 10, 0);
        sample.Body("", 240).Named("withdrawLabel").Aligned(Align.Right).Inked(Theme.RedInk).Pinned(Align.Right, -10, 0);

        panel = root.Add(new CanvasHourKill
        {
            hourKillItemList = rows,
            residueLabel = residue,
            countDownLabel = countDown,
            btn_withDraw = button.Node,
            nameItemParent = column,
            nameItem = sample,
        });
    }

    public static void Tips(Node root)
    {
        CanvasHourKillTips panel = null!;
        var card = root.WindowCard("", 520, () => panel.OnCloseClick());
        // The card is made with an empty title, so its ribbon label is passed on for SetInit to
        // fill.
        var title = card.Find("Ribbon/Title")!.Require<Label>();
        var content = card.Body("", 520).Named("Content").At(0, 40);
        var button = card.MainButton("", () => panel.OnCloseClick()).Named("Confirm").At(0, -120);
        panel = root.Add(new CanvasHourKillTips
        {
            titleLabel = title,
            contentLabel = content,
            btn_label = button.Face.Caption!,
        });
    }

    private static UIHourKillItem Tier(Node card, int index)
    {
        // Indexes 0, 1 and 2 land at -186, 0 and 186; with a width of 172 that leaves gaps of 14.
        var tile = card.Tile(172, 250, Theme.Reward).Named($"Tier{index}").At((index - 1) * 186, 240);
        var select = tile.Surface("Select", Surfaces.Well(Theme.Gold, Theme.TileRadius)).Stretched(-6).Hidden().Node;
        tile.Icon(Icons.RedBag, 100).At(0, 50);
        var money = tile.Outlined("", Theme.HeadingSize, Theme.Reward, 156).Named("Money").At(0, -30);
        var locked = tile.Surface("Lock", Surfaces.Tile(Theme.Disabled)).Stretched().Hidden().Node;
        locked.Icon(Glyphs.Lock, 64).At(0, 30);

        // Drawn over the lock, so that a locked tier still says what unlocks it.
        var sign = tile.Note("", 156).Named("Sign").Inked(Theme.LightInk).At(0, -90);
        // RegistEvent requires a button on the row's own node to hear the tap that selects it.
        tile.Add<Button>();
        return tile.Add(new UIHourKillItem { lockImage = locked, select = select, moneyLabel = money, signDesLabel = sign });
    }
}
