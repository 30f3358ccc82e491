/*
 * Builds the prompt's card with blank texts and gives PromptCompt the nodes and labels that it
 * later fills, shows and hides. The content and the ad text are separate labels, of which
 * PromptCompt shows one at a time.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

/// <summary>The prompt: a message over one or two buttons.</summary>
internal static class PromptTemplate
{
    public static void Build(Node root)
    {
        var prompt = new PromptCompt();
        // The corner button gets the inherited OnCloseClick, not onCloseClick, so it is the Cancel
        // button that runs the opener's close callback.
        var card = root.PanelBody(prompt).GrowingDialog(Pick("提示", "Notice"), prompt.OnCloseClick);
        // The dialog must have a child named "Close", which showCloseBtnIcon then switches.
        prompt.Obj_CloseIconBtn = card.Find("Close")!;
        prompt.Emblem = card.Icon(Icons.Bell, 120);

        prompt.Lb_Content = card.Body("").Named("Content").Growing(least: 90, most: 520);
        prompt.Lb_TipsAdContent = card.Body("").Named("TipsAd").Growing(least: 90, most: 520).Hidden();
        prompt.Lb_TipsAdContent.FontSize = Theme.HeadingSize;
        prompt.Lb_Tips = card.Note("").Named("Tips").Growing(most: 140);

        var buttons = card.Child("Buttons").Sized(Theme.ContentWidth, 96);
        buttons.Add(new RowLayout { Spacing = Theme.Margin, Align = Align.Bottom });
        var cancel = buttons.SideButton(Locale.Pick("取消", "Cancel"), prompt.onCloseClick).Named("Cancel").Hidden();
        var confirm = buttons.SideButton(Locale.Pick("确认", "OK"), prompt.onConfirmClick, Theme.Go).Named("Confirm");
        (prompt.Obj_CloseBtn, prompt.Lb_Close) = (cancel.Node, cancel.Face.Caption!);
        (prompt.Obj_ConfirmBtn, prompt.Lb_Confirm) = (confirm.Node, confirm.Face.Caption!);
    }
}
