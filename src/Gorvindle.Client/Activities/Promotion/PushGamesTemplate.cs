/*
 * Builds the banner's nodes and hands them to a new PushGamesCompt. The component is created
 * before the nodes because the frame's button needs its click handler, and the nodes are then
 * stored in its properties for it to drive. The second slot starts one slot width to the right,
 * outside the clipping window, so only the first is seen at rest.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The promotion banner: a gold frame round two picture slots that slide in a clipped window.</summary>
internal static class PushGamesTemplate
{
    private const float SlotWidth = 500;
    private const float SlotHeight = 100;
    private const float Rim = 6;

    /// <summary>Kept free below the frame, so that it does not touch the screen's edge.</summary>
    private const float Foot = 6;

    public static void Build(Node root)
    {
        var banner = new PushGamesCompt();
        // The rim counts on both sides: a 500 by 100 slot gives a 512 by 112 frame, and the node
        // below is 118 high with the foot.
        var (width, height) = (SlotWidth + 2 * Rim, SlotHeight + 2 * Rim);
        var node = root.Child("PushGames").Sized(width, height + Foot).Pinned(Align.Bottom);
        var frame = node.Surface("Frame", Surfaces.Tile(Theme.Gold, 18)).Sized(width, height).Pinned(Align.Top).Node;
        frame.Add<Button>().Clicked += banner.OnClick;

        var window = frame.Surface("Window", Surfaces.Tile(Theme.Night, 12)).Sized(SlotWidth, SlotHeight).Node;
        window.Add<Clipper>();
        banner.GameADIcon = Slot(window, "GameADIcon");
        banner.NextGameADIcon = Slot(window, "NextGameADIcon").At(SlotWidth, 0);

        frame.Badge(Pick("推荐", "Promo"), 76, Theme.Reward).Node.Parent!.Pinned(Align.TopLeft, -4, 10);
        var loading = frame.Surface("BtnLoading", Surfaces.Well(Theme.Night, Theme.Capsule)).Sized(160, 56).Node;
        loading.Pinned(Align.Right, -16, 0).Hidden();
        loading.Icon(Glyphs.Arrow, 32).Turned(-90).At(-46, 0);
        banner.downLoadText = loading.Outlined("0%", Theme.HeadingSize, Theme.Royal, 96).Named("Progress")
            .Aligned(Align.Right);
        banner.downLoadText.Node.Pinned(Align.Right, -18, 1);
        banner.BtnLoading = loading;
        // Added last, since the component's node properties start as null and must be filled
        // before its own callbacks use them.
        node.Add(banner);
    }

    private static RawImage Slot(Node window, string name) =>
        window.Child(name).Sized(SlotWidth, SlotHeight).Add(new RawImage { Picture = Surfaces.Tile(Theme.Royal, 12) });
}
