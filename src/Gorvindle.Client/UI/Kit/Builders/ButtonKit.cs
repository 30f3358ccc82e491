namespace Gorvindle.Client.UI;

/// <summary>Builds buttons, which sink when pressed and turn grey when not interactable.</summary>
public static class ButtonKit
{
    extension(Node parent)
    {
        /// <summary>The one obvious button of a panel.</summary>
        public Button MainButton(string caption, Action? onClick, Tone? tone = null, Picture? icon = null) =>
            Captioned(parent, caption, onClick, tone ?? Theme.Go, icon, Theme.TitleSize).Sized(380, 104);

        /// <summary>A main button that plays a video first, and shows it.</summary>
        public Button VideoButton(string caption, Action? onClick, Tone? tone = null) =>
            parent.MainButton(caption, onClick, tone, Icons.Video);

        /// <summary>A second choice, or one of a pair.</summary>
        public Button SideButton(string caption, Action? onClick, Tone? tone = null, Picture? icon = null) =>
            Captioned(parent, caption, onClick, tone ?? Theme.Calm, icon, Theme.HeadingSize).Sized(250, 84);

        /// <summary>The button of a row or tile.</summary>
        public Button SmallButton(string caption, Action? onClick, Tone? tone = null, Picture? icon = null) =>
            Captioned(parent, caption, onClick, tone ?? Theme.Go, icon, Theme.BodySize).Sized(132, 62);

        /// <summary>Words alone, for declining.</summary>
        public Button TextButton(string caption, Action? onClick, float width = 300)
        {
            var face = Blank(parent, onClick, null, 0).Sized(width, 56);
            face.Caption = face.Content.Body(caption, width, 56).Named("Caption").Inked(Theme.SoftInk);
            return face.Button;
        }

        public Button RoundButton(Picture glyph, Action? onClick, Tone? tone = null, float size = 70)
        {
            var face = Blank(parent, onClick, tone ?? Theme.Royal, Theme.Capsule).Sized(size, size * 1.08f);
            face.GlyphShadow = face.Content.Icon(glyph, size * 0.52f).Named("Shadow").At(0, size * -0.04f);
            face.Icon = face.Content.Icon(glyph, size * 0.52f);
            return face.Button;
        }

        /// <summary>The main screen's way into an activity; it fits a row 130 canvas units high.</summary>
        public Button EntryButton(Picture icon, string caption, Action? onClick, Tone? tone = null)
        {
            tone ??= Theme.Royal;
            var face = Blank(parent, onClick, tone, Theme.TileRadius).Sized(88, 80);
            face.Icon = face.Content.Icon(icon, 62).At(0, 5);
            face.Caption = face.Content.Outlined(caption, Theme.NoteSize, tone, 116).Named("Caption").At(0, -34);
            face.Dot = face.Content.RedDot().Hidden();
            return face.Button;
        }

        /// <summary>A row of tabs with the first one chosen.</summary>
        public TabBar Tabs(string[] captions, Action<int>? onChosen, float width = Theme.ContentWidth)
        {
            var well = parent.Surface("Tabs", Surfaces.Well(Theme.Sand, 24)).Sized(width, 72).Node;
            var bar = well.Add<TabBar>();
            var pitch = (width - 8) / captions.Length;
            for (var i = 0; i < captions.Length; i++)
            {
                var index = i;
                var tab = well.SmallButton(captions[i], () => bar.Choose(index), Theme.Gold).Named($"Tab{i}");
                bar.Add(tab.Sized(pitch - 2, 64).Pinned(Align.Left, 5 + pitch * i, -1).Face);
            }

            bar.Chosen += onChosen;
            return bar;
        }
    }

    extension(Button button)
    {
        /// <summary>The caption, icon, red dot and tone of a button that the kit built.</summary>
        public ButtonFace Face => button.Node.Require<ButtonFace>();
    }

    private static Button Captioned(Node parent, string caption, Action? onClick, Tone tone, Picture? icon, float size)
    {
        var face = Blank(parent, onClick, tone, size * 0.8f);
        face.Icon = face.Content.Icon(icon, size * 1.5f);
        face.Icon.Node.Active = icon is not null;
        face.Caption = face.Content.Outlined(caption, size, tone).Named("Caption");
        face.CentresContent = true;
        return face.Button;
    }

    private static ButtonFace Blank(Node parent, Action? onClick, Tone? tone, float radius)
    {
        var node = parent.Child("Button");
        var button = node.Add<Button>();
        button.Clicked += onClick;
        return node.Add(new ButtonFace
        {
            Button = button,
            Plate = node.Add<Image>(),
            Content = node.Child("Content").Stretched(),
            Tone = tone,
            Radius = radius,
        });
    }
}
