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

        /// <summary>The line that every money screen carries; it hangs under its parent, which is the card.</summary>
        public Label PlayMoneyNote() => parent
            .Note(Locale.Pick("仅为游戏币，不能兑换真实货币", "Play money only. It has no cash value."))
            .Named("PlayMoney")
            .Inked(Theme.SoftLightInk)
            .Sized(Theme.ContentWidth, 32)
            .Pinned(Align.Bottom, 0, -46);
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

    internal static Outline Edge(Tone tone, float size) => new(tone.Edge, 1 + size * 0.055f, size * 0.06f);

    private static Label Write(Node parent, string name, string text, float size, Color ink, bool wraps) =>
        parent.Child(name).Add(
            new Label { Text = text, FontSize = size, MinFontSize = Theme.NoteSize, Color = ink, Wraps = wraps });
}
