/*
 * Builds the node trees for the wheel window and for one of its cells, and hands the parts that
 * change to the components. CanvasEveryDayluck.SetInit later fills the empty Cells node with
 * copies of the cell, each turned to its own angle.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The lucky-day wheel: a disc of cells under a fixed pointer, the spins left, and the video button.</summary>
internal static class EveryDayLuckTemplate
{
    private const float Disc = 460;

    public static void Build(Node root)
    {
        // The button handlers capture this variable and read it only when tapped, by which time
        // the last statement has set it.
        CanvasEveryDayluck panel = null!;
        var card = root.WindowCard(Pick("每日幸运转盘", "Lucky Wheel"), 1000, () => panel.Btn_Close());
        card.PlayMoneyNote();
        var closeButton = card.Find("Close")!.Require<Button>();

        var disc = card.Surface("Disc", Surfaces.Well(Theme.Gold, Theme.Capsule)).Sized(Disc, Disc).At(0, 140).Node;
        disc.Surface("Face", Surfaces.Well(Theme.Cream, Theme.Capsule)).Stretched(16);
        var cells = disc.Child("Cells").Sized(Disc, Disc);
        // Pointer and hub hang on the card and not on the disc, so they stay still while it turns.
        card.Icon(Glyphs.Arrow, 70).Named("Pointer").Turned(-90).At(0, 140 + Disc / 2 + 10);
        card.Icon(Icons.Wheel, 90).Named("Hub").At(0, 140);

        var tip = card.Well(420, 64, Theme.Night).Named("Tip").At(0, -170).Heading("", 400);
        var video = card.VideoButton(Pick("看视频抽奖", "Spin"), () => panel.Btn_lookVideo()).Named("Spin").At(0, -290);

        panel = root.Add(new CanvasEveryDayluck
        {
            videoBtn = video,
            closeBtn = closeButton,
            parentTran = cells,
            tipTextTimes = tip,
            roolPointer = disc,
        });
    }

    /// <summary>A cell turns about the disc's middle, so its content sits towards the rim.</summary>
    public static void Cell(Node root)
    {
        root.Sized(Disc, Disc);
        // The offset is 460 / 2 - 120 = 110 from the middle, within the radius of 230.
        var spot = root.Child("Spot").Sized(140, 160).At(0, Disc / 2 - 120);
        root.Add(new luckItem
        {
            icon = spot.Icon(null, 64).At(0, -14),
            valueLabel = spot.Heading("", 110).At(0, 58),
        });
    }
}
