/*
 * Lays out a strip with a picture, texts, a look button and a close button, pinned to the foot of
 * the screen. ShowNative and ShowBanner choose the name, product and height, and the shared Show
 * derives the layout from the height. The strip has no timer, so it stays until its close button
 * is pressed or its owner destroys it.
 */
namespace Gorvindle.Device;

/// <summary>Native ads and the banner: strips along the foot of the screen, below the reach of any panel.</summary>
public static class SampleStrip
{
    public const string NativeName = "SampleNative";
    public const string BannerName = "SampleBanner";

    private const float Width = 700, LongHeight = 160, ShortHeight = 104;

    internal static Node ShowNative(bool isShort, Action<AdNews> report) => isShort
        ? Show(NativeName, SampleProduct.Plant, ShortHeight, report)
        : Show(NativeName, SampleProduct.Tea, LongHeight, report);

    internal static Node ShowBanner(Action<AdNews> report) => Show(BannerName, SampleProduct.Trip, ShortHeight, report);

    private static Node Show(string name, SampleProduct product, float height, Action<AdNews> report)
    {
        var view = new AdView(name, report);

        // A strip that loads late must not lie over a video.
        view.Root.SendToBack();
        var tile = view.Sheet.Tile(Width, height).Pinned(Align.Bottom, 0, 8);
        // Only the tile takes the pointer, so the rest of the screen stays playable.
        tile.Require<Image>().BlocksPointer = true;
        var window = tile.Well(height - 26, height - 26, Theme.Night).Pinned(Align.Left, 12, 2);
        window.Icon(product.Picture, height * 0.62f);

        // Exact comparison of floats holds here because callers pass the constant itself.
        var isLong = height == LongHeight;
        // Texts start at x = height, just past the picture, and leave 210 for the button side: 330
        // wide on the long strip, 386 on the short one.
        var width = Width - height - 210;
        // The long strip has three lines, at 44, 6 and -42; the short one has two, at 20 and -18,
        // and no room for the disclaimer.
        var top = isLong ? 44 : 20;
        tile.Heading(product.Name, width).Aligned(Align.Left).Pinned(Align.Left, height, top);
        tile.Note(product.Slogan, width).Aligned(Align.Left).Pinned(Align.Left, height, top - 38);
        if (isLong)
        {
            tile.Note(AdView.Disclaimer, width + 60).Aligned(Align.Left).Pinned(Align.Left, height, -42);
        }

        AdView.Mark(tile).Pinned(Align.TopRight, -60, 22);
        tile.SmallButton(SampleProduct.Invitation, view.Click).Named("Look").Pinned(Align.Right, -69, -4);
        tile.RoundButton(Glyphs.Close, () => view.Close(), size: 44).Named("Close").Pinned(Align.TopRight, -10, -8);
        view.Report(AdEvent.Rendered, AdEvent.Shown, AdEvent.Exposed);
        return view.Root;
    }
}
