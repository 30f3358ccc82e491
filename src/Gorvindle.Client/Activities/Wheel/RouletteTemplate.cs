/*
 * Builds the wheel panel's tree of nodes and hands RouletteCompt the ones it drives. Build makes
 * the component first, because the buttons take its methods as their handlers, and then fills in
 * its properties from the top of the sheet down. Wheel adds the disc, the model of a slot and the
 * still pieces around them. RouletteCompt finds some nodes by name, such as SceneObject, Label and
 * AwardIcon, so a name changed here must change there too.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The lucky wheel in its rim of lamps, over the progress and the spin button.</summary>
internal static class RouletteTemplate
{
    /// <summary>
    /// Rim and disc share a centre, so the rim reaches 40 past the disc on each side before
    /// scaling.
    /// </summary>
    private const float RimSize = 640;
    private const float DiscSize = 560;

    /// <summary>Leaves room over the wheel for the balances and the ribbon, under the stage screen's top bar.</summary>
    private const float WheelScale = 0.8f;

    public static void Build(Node root)
    {
        var panel = new RouletteCompt { Icons = PrizeIcons() };
        var scene = root.PanelBody(panel).Child("SceneObject").Sized(Theme.SheetWidth, Theme.SheetHeight);

        // Everything stands under the stage screen's top bar and wallet button, which show through the dimmer.
        scene.WalletBar().At(0, 430);
        var title = scene.Child("Title").Sized(Theme.CardWidth, 40).At(0, 340);
        title.Ribbon(Pick("幸运转盘", "Lucky Wheel"));
        scene.RoundButton(Glyphs.Close, panel.OnCloseClick, Theme.Reward).Named("Close").At(300, 330);
        panel.BtnHelp = scene.RoundButton(Glyphs.Help, panel.OnHelpClick, Theme.Calm).Named("Help").At(-300, 330);
        Wheel(scene.Child("Wheel").At(0, 20).Scaled(WheelScale), panel);

        // The controls stand on a ground of their own, which covers the prop bar rather than crowding it.
        var console = scene.Surface("Console", Surfaces.Tile(Theme.Night, Theme.CardRadius))
            .Sized(700, 310).At(0, -405);
        console.BlocksPointer = true;
        var track = scene.Well(480, 40, Theme.Night).At(0, -290);
        panel.progressBar = track.Surface("Fill", Art("progress")).Sized(470, 30);
        panel.progressLabel = track.Outlined("", Theme.BodySize, Theme.Gold, 300).Named("Progress");
        track.Icon(MoneyLook.Token, 66).At(244, 4);

        panel.adStartBtn = scene.VideoButton(Pick("抽奖", "Spin"), panel.onBtn1).Named("Spin").At(0, -385);
        // This is the button's own icon, which onInit shows or hides according to whether the tap
        // will play a video.
        panel.AdIcon = panel.adStartBtn.Face.Icon!.Node;
        panel.wxTipsBtn = scene.SmallButton(Pick("说明", "Tips"), panel.onWxTipBtn, Theme.Calm).At(272, -385);
        panel.remainTimesLabel = scene.Well(300, 44, Theme.Night).At(0, -462)
            .Outlined("", Theme.BodySize, Theme.Royal, 280);
        panel.tipsLab = scene.Note("", height: 36).Named("Tip").Inked(Theme.GoldInk).At(0, -500);
        scene.Note(Pick("仅为游戏币，不能兑换真实货币", "Play money only. It has no cash value."))
            .Named("PlayMoney").Inked(Theme.SoftLightInk).At(0, -536).Node.Add<PlayMoneyLine>();
    }

    private static void Wheel(Node stand, RouletteCompt panel)
    {
        panel.roule = stand.Surface("Disc", Art("disc")).Sized(DiscSize, DiscSize).Node;
        // A child of the disc, so the slots turn with it, while the rim, the glow and the pointer
        // hang on the stand and keep still.
        panel.content = panel.roule.Child("Slots");
        // The model that BuildSlots copies for each award; it stays hidden itself.
        var slot = panel.itemPrefab = stand.Child("Slot").Hidden();
        // Icon and label stand 156 and 230 above the slot's centre, so turning the slot carries
        // them round the ring. Both distances lie within the disc's radius of 280.
        slot.Child("AwardIcon").Sized(84, 84).At(0, 156).Add(new RawImage { KeepsAspect = true });
        slot.Outlined("", Theme.HeadingSize, Theme.Reward, 150).Named("Label").At(0, 230);

        stand.Surface("Rim", Art("rim")).Sized(RimSize, RimSize);
        // A spin fades this group in and out, and onInit sets it to 0.
        panel.rouleMask = stand.Surface("Glow", Art("glow")).Sized(RimSize, RimSize).Node.Add<CanvasGroup>();
        // Stands at the top, over the disc's edge, where an upright slot comes to rest.
        stand.Surface("Pointer", Art("pointer")).Sized(64, 84).At(0, 294);
        // The hub starts the same spin, with a video, as the Spin button on the console.
        panel.startBtn = stand.RoundButton(Glyphs.Play, panel.onBtn0, Theme.Reward, 116).Named("Hub");
    }

    private static Picture Art(string name) => Picture.Asset($"art/wheel/wheel-{name}");

    /// <summary>
    /// The positions are those of getAwardItemIconIndex: cash at 1, the ingot at 2, the four props
    /// at 4 to 7 and the diamond at 9. A picture put in between would shift the ones after it.
    /// </summary>
    private static Picture[] PrizeIcons() =>
    [
        MoneyLook.Token,
        Art("cash"),
        Icons.Ingot,
        Icons.Gift,
        .. Enumerable.Range(1, 4).Select(prop => Picture.Asset($"art/props/icon-prop-{prop}")),
        Icons.Gift,
        Icons.Diamond,
    ];
}
