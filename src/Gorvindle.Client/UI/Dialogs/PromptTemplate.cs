using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

/// <summary>The prompt: a message over one or two buttons.</summary>
internal static class PromptTemplate
{
    public static void Build(Node root)
    {
        var prompt = new PromptCompt();
        var card = root.PanelBody(prompt).Dialog(Pick("提示", "Notice"), 640, prompt.OnCloseClick, Theme.Calm);
        prompt.Obj_CloseIconBtn = card.Find("Close")!;
        card.Icon(Icons.Bell, 110).At(0, 180);

        var texts = card.Child("Texts").Sized(Theme.ContentWidth, 270).At(0, -20);
        texts.Add(new ColumnLayout { Spacing = Theme.Gap });
        prompt.Lb_Content = texts.Body("", height: 200).Named("Content");
        prompt.Lb_TipsAdContent = texts.Body("", height: 260).Named("TipsAd");
        prompt.Lb_Tips = texts.Note("", height: 56).Named("Tips");

        var buttons = card.Child("Buttons").Sized(Theme.ContentWidth, 90).At(0, -225);
        buttons.Add(new RowLayout { Spacing = Theme.Margin });
        var cancel = buttons.SideButton("", prompt.onCloseClick).Named("Cancel");
        var confirm = buttons.SideButton("", prompt.onConfirmClick, Theme.Go).Named("Confirm");
        (prompt.Obj_CloseBtn, prompt.Lb_Close) = (cancel.Node, cancel.Face.Caption!);
        (prompt.Obj_ConfirmBtn, prompt.Lb_Confirm) = (confirm.Node, confirm.Face.Caption!);
    }
}
