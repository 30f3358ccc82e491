/*
 * Builds the title screen's nodes and hands UILoading the parts it drives: the bar's filling and
 * caption, the start button and its two faces. Nodes are added from back to front, with the night
 * picture first and the bare corners last, above the rest. UIHelper makes this screen once the
 * loading scene has loaded and places it by its layer tag.
 */
using static Gorvindle.Client.Config.ESDKLanguage_cv20220930;

namespace Gorvindle.Client.UI;

/// <summary>The title screen.</summary>
internal static class LoadingTemplate
{
    private const float StartY = -380;
    private const float NoteWidth = 680;
    private const float HiddenCornerSide = 110;

    public static void Build(Node root)
    {
        var screen = root.Add(new UILoading { uiLayer = UILayer.Tag_Loading });
        var sheet = root.Sheet();
        sheet.Surface("Night", TitlePictures.Night).Stretched().BlocksPointer = true;
        KeyArtTemplate.Build(sheet.Child("KeyArt"));

        // Ribbon returns an element inside the strip, so the parent is moved and scaled to take
        // the whole ribbon along.
        sheet.Ribbon(Locale.Pick("瞄准！弹射！击碎！", "Aim. Bounce. Smash!")).Node.Parent!.At(0, 362).Scaled(0.9f);
        sheet.Child("Logo").Sized(680, 170).At(0, 488).Add(new Image { Picture = TitleLogo.Picture });
        sheet.Icon(Icons.Sparkle, 64).At(-282, 538);
        sheet.Icon(Icons.Sparkle, 44).At(304, 452);

        // The filling keeps its full width: the screen uncovers it by its fill amount.
        var bar = sheet.ProgressBar(1).At(0, StartY);
        screen.loadingSlider = bar.Filling;
        screen.loadingText = bar.Caption.Says(MAIN_LOADING);

        // Stands on the same spot as the progress bar. No click action is given here; the screen
        // receives the button itself.
        screen.startBtn = sheet.MainButton("", null).Named("Start").Sized(420, 120).At(0, StartY);
        // Both faces lie in the same place inside the button, and nothing here chooses between
        // them.
        screen.normal = StartFace(screen.startBtn, "normal", Glyphs.Play, 50);
        screen.wechat = StartFace(screen.startBtn, "wechat", Icons.RedBag, 70);

        sheet.Body("", NoteWidth).Says(MAIN_TIP1).Inked(Theme.LightInk).At(0, -482);
        sheet.Note("", NoteWidth, 56).Says(MAIN_HEALTH_GAME_ADVICE).Inked(Theme.SoftLightInk).At(0, -566);
        sheet.PlayMoneyNote().Pinned(Align.Bottom, 0, 18);

        // Two bare corners: taps on the left arm the fetch of the newest version's configuration, on the right fire it.
        HiddenCorner(sheet, "ConfigArm", 0).Pinned(Align.TopLeft);
        HiddenCorner(sheet, "ConfigFire", 1).Pinned(Align.TopRight);
    }

    private static Node HiddenCorner(Node parent, string name, int type)
    {
        var node = parent.Child(name).Sized(HiddenCornerSide, HiddenCornerSide);
        // The SDK is looked up at each tap, so a tap before it exists does nothing.
        node.Add<Button>().Clicked += () => CorvaneSDK.Ins?.OnForcedUpdateConfig(type);
        return node;
    }

    private static Node StartFace(Button button, string name, Picture icon, float iconSize)
    {
        // Read once, while the face is built: Chinese puts the icon 40 further left, and the label
        // stays at 36 in either case.
        var isChinese = Locale.Tongue == Tongue.Chinese;
        var face = button.Face.Content.Child(name);
        face.Icon(icon, iconSize).At(isChinese ? -102 : -62, 0);
        face.Outlined("", 48, Theme.Go, 220).Says(MAIN_START).At(36, 0);
        return face;
    }
}
