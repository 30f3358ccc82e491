using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>Builds icons and the small displays that are made of them.</summary>
public static class PictureKit
{
    /// <summary>How far the still glow reaches, as a part of the rays' reach.</summary>
    private const float GlowReach = 368f / 512;

    /// <summary>The sixteen beams of <see cref="Icons.Rays"/>, in the units of its 512 × 512 art.</summary>
    private const string BeamOutline =
        "M256,256L225,2L287,2Z M256,256L338,14L369,26Z M256,256L414,55L457,98Z M256,256L486,143L498,174Z "
        + "M256,256L510,225L510,287Z M256,256L498,338L486,369Z M256,256L457,414L414,457Z M256,256L369,486L338,498Z "
        + "M256,256L287,510L225,510Z M256,256L174,498L143,486Z M256,256L98,457L55,414Z M256,256L26,369L14,338Z "
        + "M256,256L2,287L2,225Z M256,256L14,174L26,143Z M256,256L55,98L98,55Z M256,256L143,26L174,14Z";

    private static readonly Picture BeamColours = Picture.Asset("art/icons/rays-fill");
    private static readonly Picture Glow = Picture.Asset("art/icons/rays-glow");
    private static readonly SKPath Beams = SKPath.ParseSvgPathData(BeamOutline);

    extension(Node parent)
    {
        public Image Icon(Picture? picture, float size) =>
            parent.Child("Icon").Sized(size, size).Add(new Image { Picture = picture, KeepsAspect = true });

        /// <summary>A panel's large picture, before turning rays; they reach to 1.7 times its size.</summary>
        public Hero Hero(Picture picture, float size = 240)
        {
            var node = parent.Child("Hero").Sized(size, size);
            var rays = node.TurningRays(size * 1.7f);
            var hero = node.Add(new Hero { Rays = rays, Icon = node.Icon(picture, size) });
            node.Icon(Icons.Sparkle, size * 0.24f).Named("Sparkle").At(size * -0.62f, size * 0.26f);
            node.Icon(Icons.Sparkle, size * 0.18f).Named("Sparkle").At(size * 0.62f, size * -0.2f);

            // The rays pass under a title that is already there.
            parent.Find("Ribbon")?.BringToFront();
            return hero;
        }

        /// <summary>
        /// The rays of <see cref="Icons.Rays"/>, split so that only the beams turn, under their glow, which looks the
        /// same at every angle. Returns the beams' node, for a <see cref="Client.UI.Hero"/> to turn.
        /// </summary>
        public Node TurningRays(float size)
        {
            // The beams' colours are round, so one upright bake serves every angle; only their outline turns.
            var beams = parent.Icon(BeamColours, size).Named("Rays");
            beams.Cutout = Beams;
            parent.Icon(Glow, size * GlowReach).Named("Glow");
            return beams.Node;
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
