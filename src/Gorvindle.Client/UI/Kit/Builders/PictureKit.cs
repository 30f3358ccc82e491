namespace Gorvindle.Client.UI;

/// <summary>Builds icons and the small displays that are made of them.</summary>
public static class PictureKit
{
    extension(Node parent)
    {
        public Image Icon(Picture? picture, float size) =>
            parent.Child("Icon").Sized(size, size).Add(new Image { Picture = picture, KeepsAspect = true });

        /// <summary>A panel's large picture, before turning rays; they reach to 1.7 times its size.</summary>
        public Hero Hero(Picture picture, float size = 240)
        {
            var node = parent.Child("Hero").Sized(size, size);
            var rays = node.Icon(Icons.Rays, size * 1.7f).Named("Rays");
            var hero = node.Add(new Hero { Rays = rays.Node, Icon = node.Icon(picture, size) });
            node.Icon(Icons.Sparkle, size * 0.24f).Named("Sparkle").At(size * -0.62f, size * 0.26f);
            node.Icon(Icons.Sparkle, size * 0.18f).Named("Sparkle").At(size * 0.62f, size * -0.2f);

            // The rays pass under a title that is already there.
            parent.Find("Ribbon")?.BringToFront();
            return hero;
        }

        /// <summary>A red dot on the parent's upper right corner; switch its node on and off.</summary>
        public Node RedDot() =>
            parent.Surface("RedDot", Surfaces.Badge(Theme.Reward)).Sized(26, 26).Pinned(Align.TopRight, 5, 5).Node;

        /// <summary>A word or a count on a small capsule. Returns the text; its parent is the capsule.</summary>
        public Label Badge(string text, float width = 36, Tone? tone = null)
        {
            tone ??= Theme.Reward;
            var plate = parent.Surface("Badge", Surfaces.Badge(tone)).Sized(width, 36).Node;
            return plate.Outlined(text, Theme.NoteSize, tone, width).At(0, 1);
        }

        /// <summary>A balance on a dark capsule; given a handler, it ends in a plus button.</summary>
        public CurrencyPill CurrencyPill(Picture icon, string amount, Action? onAdd = null, float width = 190)
        {
            var node = parent.Surface("Pill", Surfaces.Well(Theme.Night, Theme.Capsule)).Sized(width, 48).Node;
            var right = onAdd is null ? 14 : 44;
            var text = node.Outlined(amount, Theme.BodySize, Theme.Royal, width - 50 - right).Named("Amount");
            if (onAdd is not null)
            {
                node.RoundButton(Glyphs.Plus, onAdd, Theme.Go, 46).Named("Add").Pinned(Align.Right, 2, -1);
            }

            return node.Add(new CurrencyPill
            {
                Icon = node.Icon(icon, 60).Pinned(Align.Left, -12),
                Amount = text.Pinned(Align.Left, 50, 1),
            });
        }

        public ProgressBar ProgressBar(float value, string text = "", float width = 480, Tone? tone = null)
        {
            var track = parent.Surface("Progress", Surfaces.Well(Theme.Cocoa, Theme.Capsule)).Sized(width, 34).Node;
            return track.Add(new ProgressBar
            {
                Filling = track.Surface("Filling", Surfaces.Bar(tone ?? Theme.Go)).Stretched(),
                Caption = track.Outlined(text, Theme.NoteSize, Theme.Cocoa, width).At(0, 1),
                Value = value,
            });
        }
    }
}
