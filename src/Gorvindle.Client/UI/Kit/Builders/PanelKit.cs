namespace Gorvindle.Client.UI;

/// <summary>Builds the grounds of a screen: sheets, backdrops, cards and what lies on them.</summary>
public static class PanelKit
{
    /// <summary>How far a dialog's ribbon rises over the top of its card.</summary>
    internal const float RibbonRise = 42;

    extension(Node parent)
    {
        /// <summary>A 720 × 1280 area that covers the canvas, for a screen whose root is not scaled already.</summary>
        public Node Sheet() =>
            parent.Child("Sheet").Sized(Theme.SheetWidth, Theme.SheetHeight).Scaled(Theme.SheetScale);

        /// <summary>
        /// Makes the parent a window that covers the screen, with a backdrop and a card, which it returns. Until every
        /// piece of the card is painted the card is held back as one picture, so that its first frame waits for none
        /// of them.
        /// </summary>
        public Node WindowCard(string title, float height, Action onClose, float y = 40)
        {
            parent.Add<CanvasFullScreen>();
            var sheet = parent.Sheet();
            sheet.Backdrop();
            var card = sheet.Dialog(title, height, onClose).At(0, y);
            card.Add<ScalesAsOne>();
            return card;
        }

        /// <summary>A picture that is stretched to its node, for pieces that the kit has no builder for.</summary>
        public Image Surface(string name, Picture? picture) => parent.Child(name).Add(new Image { Picture = picture });

        public Image Sky() => parent.Surface("Sky", Surfaces.Sky).Stretched();

        /// <summary>Dims all that lies behind and keeps the pointer from it, wherever the parent stands.</summary>
        public Image Backdrop() => parent.Child("Backdrop")
            .Sized(Theme.SheetWidth * 4, Theme.SheetHeight * 4)
            .Add(new Image { Color = Theme.Dim, BlocksPointer = true });

        public Node Card(float width, float height, Tone? frame = null) => parent.Child("Card")
            .Sized(width, height)
            .Add(new Image { Picture = Surfaces.Card(frame ?? Theme.Gold), BlocksPointer = true })
            .Node;

        /// <summary>
        /// A card with "Ribbon/Title" and, given a handler, "Close". Returns the card, whose content
        /// starts 80 below its top and ends 40 above its foot.
        /// </summary>
        public Node Dialog(string title, float height, Action? onClose, Tone? ribbon = null)
        {
            var card = parent.Card(Theme.CardWidth, height);
            card.Ribbon(title, ribbon).Node.Parent!.Pinned(Align.Top, 0, RibbonRise);
            if (onClose is not null)
            {
                card.CloseButton(onClose);
            }

            return card;
        }

        /// <summary>The button on a card's upper right corner.</summary>
        public Button CloseButton(Action? onClose) =>
            parent.RoundButton(Glyphs.Close, onClose, Theme.Reward).Named("Close").Pinned(Align.TopRight, 16, 18);

        /// <summary>Returns the title; its parent is the ribbon.</summary>
        public Label Ribbon(string title, Tone? tone = null)
        {
            tone ??= Theme.Reward;
            var ribbon = parent.Surface("Ribbon", Surfaces.Ribbon(tone)).Sized(470, 104).Node;
            return ribbon.Outlined(title, Theme.TitleSize, tone, 340).Named("Title").At(0, 12);
        }

        public Node Well(float width, float height, Tone? tone = null) =>
            parent.Surface("Well", Surfaces.Well(tone ?? Theme.Sand)).Sized(width, height).Node;

        public Node Tile(float width, float height, Tone? tone = null) =>
            parent.Surface("Tile", Surfaces.Tile(tone ?? Theme.Paper)).Sized(width, height).Node;

        /// <summary>A picture and two lines, with 150 left free at the right for a button or an amount.</summary>
        public ListRow ListRow(Picture? icon, string title, string detail, Tone? tone = null)
        {
            const float Width = Theme.ContentWidth - 2 * Theme.Gap;
            const float TextWidth = Width - 250;
            var tile = parent.Tile(Width, Theme.RowHeight, tone).Named("Row");
            var row = tile.Add(new ListRow
            {
                Plate = tile.Require<Image>(),
                Icon = tile.Child("Icon").Sized(70, 70).Add(new RawImage { Picture = icon, KeepsAspect = true }),
                Title = tile.Body(title, TextWidth).Named("Title").Pinned(Align.Left, 98, 18),
                Detail = tile.Note(detail, TextWidth).Named("Detail").Pinned(Align.Left, 98, -15),
            });
            row.Icon.Pinned(Align.Left, 16, 2);
            row.Title.Align = row.Detail.Align = Align.Left;
            row.Title.Wraps = row.Detail.Wraps = false;
            return row;
        }

        /// <summary>What a list shows in place of rows.</summary>
        public Node EmptyState(string text, Picture? icon = null)
        {
            var empty = parent.Child("Empty").Sized(440, 220);
            empty.Icon(icon ?? Icons.EmptyMailbox, 130).At(0, 40);
            empty.Body(text, 440, 70).At(0, -70).Color = Theme.SoftInk;
            return empty;
        }

        /// <summary>A dark plate for a passing message. Returns the text; its parent is the plate.</summary>
        public Label Toast(string text)
        {
            var plate = parent.Surface("Toast", Surfaces.Tile(Theme.Night, Theme.ButtonRadius)).Sized(580, 96).Node;
            return plate.Body(text, 530, 80).At(0, 2).Inked(Theme.LightInk);
        }
    }
}
