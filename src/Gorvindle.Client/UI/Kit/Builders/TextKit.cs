namespace Gorvindle.Client.UI;

/// <summary>Builds labels. Given a width, a label shrinks to fit it, down to the smallest readable size.</summary>
public static class TextKit
{
    extension(Node parent)
    {
        public Label Heading(string text, float width = Theme.ContentWidth) =>
            Write(parent, "Heading", text, Theme.HeadingSize, Theme.Ink, wraps: false).Sized(width, 0);

        /// <summary>Running text. It wraps, and shrinks only when it is given a height too.</summary>
        public Label Body(string text, float width = Theme.ContentWidth, float height = 0) =>
            Write(parent, "Body", text, Theme.BodySize, Theme.Ink, wraps: true).Sized(width, height);

        public Label Note(string text, float width = Theme.ContentWidth, float height = 0) =>
            Write(parent, "Note", text, Theme.NoteSize, Theme.SoftInk, wraps: true).Sized(width, height);

        /// <summary>One white line edged in a tone, which reads on any ground.</summary>
        public Label Outlined(string text, float size, Tone? tone = null, float width = 0)
        {
            var label = Write(parent, "Text", text, size, Theme.LightInk, wraps: false).Sized(width, 0);
            label.Outline = Edge(tone ?? Theme.Royal, size);
            return label;
        }

        /// <summary>The large golden amount of a reward.</summary>
        public Label Number(string text, float size = Theme.NumberSize, float width = Theme.ContentWidth) =>
            parent.Outlined(text, size, Theme.Gold, width).Named("Number").Inked(Theme.GoldInk);

        /// <summary>
        /// The line that every money screen carries. It hangs under its parent, mostly a card, clear of the main
        /// screen's prop buttons, ball count and bottom bar: the parent, whatever it is, is moved if need be for the
        /// line to fall above the ball count or between the props and the bar. A card too tall for that carries the
        /// line in its foot, where its content must leave <see cref="Theme.PlayMoneyFoot"/> free; any other parent
        /// keeps it hanging where it is. Of several stacked, the top one shows.
        /// </summary>
        public Label PlayMoneyNote()
        {
            var note = parent
                .Note(Locale.Pick("仅为游戏币，不能兑换真实货币", "Play money only. It has no cash value."))
                .Named("PlayMoney")
                .Inked(Theme.SoftLightInk)
                .Sized(Theme.ContentWidth, PlayMoneyHeight)
                .Pinned(Align.Bottom, 0, -PlayMoneyHang);
            note.Node.Add<PlayMoneyLine>();
            if (!KeepsClearOfBars(parent) && parent.Name == "Card")
            {
                note.Inked(Theme.SoftInk).Pinned(Align.Bottom, 0, Theme.PlayMoneyFoot - PlayMoneyHeight - 2);
            }

            return note;
        }
    }

    extension(Label label)
    {
        public Label Inked(Color ink)
        {
            label.Color = ink;
            return label;
        }

        public Label Aligned(Align align)
        {
            label.Align = align;
            return label;
        }
    }

    private const float PlayMoneyHeight = 32;

    /// <summary>How far under the card's foot the hanging line's lower edge lies.</summary>
    private const float PlayMoneyHang = 46;

    /// <summary>
    /// Moves the line's parent, if need be, so that the line under it falls clear of the main screen's bars: lower,
    /// until the line lies between the props and the bottom bar, or higher, as far as its ribbon stays on the sheet.
    /// Returns false, leaving the parent where it stands, when no move would be enough.
    /// </summary>
    private static bool KeepsClearOfBars(Node card)
    {
        var half = (card.Parent is { Size.Y: > 0 } ground ? ground.Size.Y : Theme.SheetHeight) / 2;
        var foot = card.AnchoredPosition.Y - (card.Size.Y / 2);
        var overProps = -half + Theme.PropBarReach + PlayMoneyHang;
        var underProps = -half + Theme.PropBarFoot + PlayMoneyHang - PlayMoneyHeight;
        var overBar = -half + Theme.BottomBarReach + PlayMoneyHang;
        var highest = half - card.Size.Y - (card.Find("Ribbon") is null ? 0 : PanelKit.RibbonRise);
        if (foot >= overProps || (foot >= overBar && foot <= underProps))
        {
            return true;
        }

        if (foot < overBar && overBar > highest)
        {
            return false;
        }

        var moved = foot > overBar ? underProps : overBar;
        card.AnchoredPosition = card.AnchoredPosition with { Y = moved + (card.Size.Y / 2) };
        return true;
    }

    internal static Outline Edge(Tone tone, float size) => new(tone.Edge, 1 + size * 0.055f, size * 0.06f);

    private static Label Write(Node parent, string name, string text, float size, Color ink, bool wraps) =>
        parent.Child(name).Add(
            new Label { Text = text, FontSize = size, MinFontSize = Theme.NoteSize, Color = ink, Wraps = wraps });
}
