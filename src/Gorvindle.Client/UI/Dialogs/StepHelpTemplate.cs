/*
 * Builds the help card and hands its text label, still blank, to StepHelpCompt, whose init fills
 * it. The dialog's own close button and the one at the foot share the inherited OnCloseClick, so
 * both act alike.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

/// <summary>The help panel: a text and a button to close it.</summary>
internal static class StepHelpTemplate
{
    private static readonly Picture Bulb = Picture.Asset("third_party/noto-emoji/light-bulb");

    public static void Build(Node root)
    {
        var help = new StepHelpCompt();
        var card = root.PanelBody(help).GrowingDialog(Pick("规则说明", "How it works"), help.OnCloseClick);
        card.Icon(Bulb, 120);
        help.Lb_Content = card.Body("").Named("Content").Growing(least: 90, most: 660);
        card.MainButton(Pick("我知道了", "Got it"), help.OnCloseClick).Named("Confirm");
    }
}
