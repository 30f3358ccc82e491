/*
 * Lays out the pause dialog and stores its labels, buttons and marks in the fields of a UIPause on
 * the same root. Texts that depend on the game start empty and are reached through those fields.
 * Round, SwitchMarks and Mark build the repeated pieces of the button row.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Gameplay;

/// <summary>The pause panel: the stage and the balances, three round buttons, and the two ways back.</summary>
internal static class PauseTemplate
{
    public static void Build(Node root)
    {
        var panel = root.Add<UIPause>();
        var card = root.PopUp().Dialog(Pick("暂停", "Paused"), 760, null, Theme.Calm).At(0, 36);
        // The card's close button is the way home here; going on with the stage has its own main
        // button below.
        panel.btn_home = card.CloseButton(null);

        var summary = card.Well(Theme.ContentWidth, 210).At(0, 192);
        panel.stage_text = summary.Number("", 52, 480).At(0, 60);
        panel.score_text = summary.Heading("", 480).At(0, 2);
        panel.gold_text = summary.CurrencyPill(Icons.Coin, "").At(-108, -60).Amount;
        panel.redbag_text = summary.CurrencyPill(Icons.RedBag, "").At(120, -60).Amount;

        panel.btn_bgm = Round(card, Glyphs.Music, Pick("音乐", "Music"), -170).Named("Music");
        (panel.icon_bgmOpen, panel.icon_bgmClose) = SwitchMarks(panel.btn_bgm);
        panel.btn_sound = Round(card, Glyphs.Sound, Pick("音效", "Sound"), 0).Named("Sound");
        (panel.icon_soundOpen, panel.icon_soundClose) = SwitchMarks(panel.btn_sound);
        panel.btn_quesition = Round(card, Glyphs.Help, Pick("规则", "Rules"), 170).Named("Rules");

        panel.btn_replay = card.SideButton(Pick("重玩", "Replay"), null, icon: Glyphs.Replay)
            .Named("Replay").Sized(380, 84).At(0, -168);
        panel.btn_continue = card.MainButton(Pick("继续游戏", "Continue"), null, icon: Glyphs.Play)
            .Named("Continue").At(0, -282);
        card.PlayMoneyNote();
    }

    /// <summary>
    /// Places a caption 78 units below its button. Captions are 160 wide and the buttons stand 170
    /// apart, so neighbours do not touch.
    /// </summary>
    private static Button Round(Node card, Picture glyph, string caption, float x)
    {
        card.Body(caption, 160).At(x, -74);
        return card.RoundButton(glyph, null, size: 100).At(x, 4);
    }

    /// <summary>
    /// Both marks sit on the same spot at the button's lower right, and neither is hidden here, so
    /// one has to be switched off for the other to read clearly.
    /// </summary>
    private static (Node On, Node Off) SwitchMarks(Button button) =>
        (Mark(button, "On", Theme.Go, Glyphs.Check), Mark(button, "Off", Theme.Reward, Glyphs.Close));

    private static Node Mark(Button button, string name, Tone tone, Picture glyph)
    {
        var mark = button.Face.Content.Surface(name, Surfaces.Badge(tone)).Sized(42, 42).At(40, -32).Node;
        mark.Icon(glyph, 22);
        return mark;
    }
}
