/*
 * Builds the stage test screen by adding a UIGM to the root and filling its fields with the
 * controls made on a pop-up card. The buttons are made without a press action and the switches
 * start off, so this code only lays out the controls and hands them over.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.DevTools;

/// <summary>The stage test screen: a stage field with its go button over the three cheat switches.</summary>
internal static class GMTemplate
{
    private const float SwitchWidth = 520;

    public static void Build(Node root)
    {
        var panel = root.Add<UIGM>();
        var card = root.PopUp().Dialog(Pick("关卡测试", "Stage test"), 760, null, Theme.Calm);
        panel.btn_close = card.CloseButton(null);

        card.Body(Pick("跳到关卡", "Go to stage")).At(0, 210);
        panel.stage_input = card.TextField(Pick("关卡数字", "Stage number"), 300);
        panel.stage_input.Node.At(-110, 130);
        panel.btn_go = card.SmallButton(Pick("跳转", "Go"), null, Theme.Go).Named("Go").Sized(180, 72).At(170, 130);

        panel.rainBowNotDamage = Switch(card, "RainBow", Pick("彩虹护盾不掉血", "Shield takes no damage"), 10);
        panel.chessNotDamage = Switch(card, "ChessDamage", Pick("砖块不掉血", "Bricks take no damage"), -80);
        panel.chessNotMove = Switch(card, "ChessMove", Pick("砖块不下移", "Bricks never move down"), -170);
        card.Note(Pick("仅在测试模式下生效", "Only in test mode")).At(0, -260);
    }

    /// <summary>
    /// The node gets a fixed name besides its caption, because the caption changes with the
    /// language.
    /// </summary>
    private static Toggle Switch(Node card, string name, string caption, float y)
    {
        var toggle = card.CheckBox(caption, false, SwitchWidth);
        toggle.Node.Named(name).At(0, y);
        return toggle;
    }
}
