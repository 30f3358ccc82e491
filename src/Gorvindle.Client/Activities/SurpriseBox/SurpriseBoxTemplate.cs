/*
 * Builds the surprise box dialog and hands its nodes to a new SurpriseBoxCompt, created first so
 * that the buttons can be bound to its handlers. Everything for every state is built at once, and
 * several parts share the same place. The panel then shows the set that fits: sign up, signed up
 * and waiting, or open. Most labels start empty and are filled by the panel's _initView and the
 * methods it calls.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The surprise box on its card: the top prize, the box, the countdown, and the button of the day.</summary>
internal static class SurpriseBoxTemplate
{
    public static void Build(Node root)
    {
        var panel = new SurpriseBoxCompt();
        var card = root.PanelBody(panel).Dialog(Pick("惊喜宝箱", "Surprise Box"), 880, panel.OnCloseClick).At(0, 30);
        card.PlayMoneyNote();

        // The box's rays reach up behind the texts above it, which are laid over them.
        var stage = card.Child("Stage").Sized(SurpriseBoxRig.Size, SurpriseBoxRig.Size).At(0, 100);
        // Unscaled, like the countdown's timer, so the box keeps moving over a paused game. It
        // starts on the clip for a shut box, and the panel's PlayBox changes it only when another
        // clip is wanted.
        panel.Box = stage.Child("Figure").Stretched()
            .Add(new ClipPlayer { Rig = SurpriseBoxRig.Rig, StartingClip = SurpriseBoxRig.Waiting, IsUnscaled = true });
        // Part of the stage, so it moves with the box, and added after the figure to lie over it.
        var tag = stage.Surface("Tag", Surfaces.Badge(Theme.Gold)).Sized(150, 64).At(150, 128).Node;
        tag.Turned(12);
        panel.Lb_AmountTitle = tag.Outlined("", Theme.HeadingSize, Theme.Gold, 130).Named("Amount").At(0, 2);

        panel.Lb_UpTips = card.Body("", height: 36).Named("UpTips").Inked(Theme.SoftInk).At(0, 350);
        panel.Lb_AmountTips = card.Heading("").Named("AmountTips").Inked(Theme.RedInk).At(0, 298);
        panel.Lb_AmountTips.FontSize = Theme.TitleSize;

        var clock = card.Well(420, 60, Theme.Night).Named("CountDown").At(0, -96);
        panel.Lb_CountDown = clock.Outlined("", Theme.HeadingSize, Theme.Royal, 390).Inked(Theme.GoldInk);
        panel.Lb_TxCt = card.Body("", 400, 40).Named("Draws").At(0, -154);

        Buttons(card.Child("Buttons").At(0, -240), panel);
        panel.Lb_BottomTips = card.Note("", height: 64).Named("BottomTips").At(0, -332);
        // These two lie exactly where BottomTips does. ShowTips keeps one of the three active, so
        // a new tip needs a case there as well.
        panel.Go_SignedUpTips = Tips(card, "SignedUpTips", ESDKLanguage.SurpriseBox_Tips1);
        panel.Go_OpenTips = Tips(card, "OpenTips", ESDKLanguage.SurpriseBox_Tips2);
    }

    private static Node Tips(Node card, string name, ESDKLanguage key)
    {
        var tips = card.Note("", height: 64).Named(name).At(0, -332).Node;
        // The text comes from a language key on the node itself, which is why the panel only
        // switches these tips on and off and sets no label.
        tips.Add(new LangTextCompt { templateStr = key });
        return tips;
    }

    private static void Buttons(Node row, SurpriseBoxCompt panel)
    {
        // Enter and Draw both stand in the middle of the row, while State and AddCt share it at
        // -138 and 138. That works because the panel shows Enter alone, Draw alone, or the State
        // and AddCt pair.
        var enter = row.VideoButton(Pick("看视频报名", "Sign up"), panel.onEnterClick).Named("Enter");
        var draw = row.VideoButton("", panel.onOpen, Theme.Reward).Named("Draw").Sized(420, 104);
        var add = row.SideButton("", panel.onAddClick, Theme.Gold, Icons.Video).Named("AddCt").At(138, 0);

        var state = row.Tile(250, 84, Theme.Sand).Named("State").At(-138, 0);
        state.Icon(Glyphs.Check, 40).Named("Check").At(-72, 0).Color = Theme.Go.Main;
        state.Heading(Pick("已报名", "Signed up"), 150).Inked(Theme.SoftInk).At(24, 0);

        (panel.Btn_Enter, panel.Btn_Draw, panel.Btn_AddCt, panel.Btn_State) = (enter.Node, draw.Node, add.Node, state);
        (panel.Lb_DrawBtn, panel.Lb_TxBtn) = (draw.Face.Caption!, add.Face.Caption!);
        // onInit switches all three by the config's IsHideVideoIcon. The draw button's icon is
        // also set by _showDrawBtn, which looks at whether a cash prize is pending.
        panel.AdIcons = [enter.Face.Icon!.Node, draw.Face.Icon!.Node, add.Face.Icon!.Node];
    }
}
