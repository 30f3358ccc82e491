/*
 * Builds the card for one promoted app and stores its changing parts in a PushInternalCompt. Texts
 * start empty or at 0% because initData and the download events fill them later. The start button
 * and the progress capsule share one place on the card, and the component turns on one or the
 * other as a download starts and ends.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The promoted app's card: its icon in turning rays, its name and description, and the button to try it.</summary>
internal static class PushInternalTemplate
{
    private const float IconSize = 230;
    private const float ButtonY = -292;
    private const float LoadingWidth = 420;
    private const int SpinnerBeads = 8;

    public static void Build(Node root)
    {
        var panel = new PushInternalCompt();
        var card = root.PanelBody(panel).Dialog(Pick("精品推荐", "You may like"), 800, panel.OnCloseClick, Theme.Calm);

        var stand = card.Child("Hero").Sized(IconSize, IconSize).At(0, 150);
        var rays = stand.TurningRays(IconSize * 1.7f);
        var frame = stand.Tile(IconSize + 20, IconSize + 20).Named("Frame");
        panel.Icon = frame.Child("Icon").Sized(IconSize, IconSize)
            .Add(new RawImage { Picture = Icons.Gift, KeepsAspect = true });
        stand.Add(new Hero { Rays = rays, Icon = panel.Icon });
        stand.Icon(Icons.Sparkle, 54).Named("Sparkle").At(-150, 70);
        // The ribbon came with the dialog, before the hero, so it is raised here to keep the wide
        // rays from covering it.
        card.Find("Ribbon")!.BringToFront();

        panel.Name = card.Heading("", 520).Named("Name").At(0, -34);
        panel.Des = card.Body("", 520, 100).Named("Des").At(0, -124);
        panel.Des.Color = Theme.SoftInk;

        panel.BtnStart = card.MainButton(Pick("立即试玩", "Try it now"), panel.onTryPlayClick, icon: Glyphs.Play)
            .Named("BtnStart").At(0, ButtonY).Node;
        var loading = card.Surface("BtnLoading", Surfaces.Well(Theme.Night, Theme.Capsule)).Sized(LoadingWidth, 104).Node;
        // Hidden at first and at the button's own height, so that it replaces the button without
        // moving the layout.
        panel.BtnLoading = loading.At(0, ButtonY).Hidden();

        // Turned about its middle, so placed by it.
        panel.BtnLoadingZhuanzi = Spinner(loading).At(-LoadingWidth / 2 + 58, 0);
        var caption = loading.Outlined(Pick("下载中", "Downloading"), Theme.HeadingSize, Theme.Royal, 180);
        caption.Named("Caption").Aligned(Align.Left).Node.Pinned(Align.Left, 104, 1);
        panel.downLoadText = loading.Outlined("0%", Theme.TitleSize, Theme.Gold, 100).Named("Progress")
            .Inked(Theme.GoldInk).Aligned(Align.Right);
        panel.downLoadText.Node.Pinned(Align.Right, -26, 1);
    }

    /// <summary>
    /// A ring of beads that shrink along the circle, so that the turning can be seen; equal beads
    /// would look almost still.
    /// </summary>
    private static Node Spinner(Node parent)
    {
        var wheel = parent.Child("Spinner").Sized(64, 64);
        for (var i = 0; i < SpinnerBeads; i++)
        {
            // Spreads the beads evenly: with eight they stand 45 degrees apart, so bead 2 sits at
            // (0, 24).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SpinnerBeads);
            // Falls from 16 for the first bead to 7.6 for the last.
            var size = 16 - 1.2f * i;
            wheel.Surface("Bead", Surfaces.Badge(Theme.Gold)).Sized(size, size).At(24 * cos, 24 * sin);
        }

        return wheel;
    }
}
