/*
 * Builds a settings dialog on the node it is given: a heading that greets whatever name is typed,
 * two check boxes, a slider and a scrolling list of twelve days. Only the text field is wired to
 * another widget, and the dialog gets root.Destroy as its callback.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Headless;

/// <summary>The gallery's sample of a dialog that is typed into, dragged and scrolled.</summary>
internal static class FormTemplate
{
    public static void Build(Node root)
    {
        root.Backdrop();
        var card = root.Sheet().Dialog(Pick("设置", "Settings"), 900, root.Destroy, Theme.Calm);
        var greeting = card.Heading(Pick("你好！", "Hello!")).Named("Greeting").At(0, 330);
        // The greeting repeats what is typed, so with tags off a name that contains markup shows
        // as plain characters.
        greeting.ReadsTags = false;
        card.TextField(Pick("请输入昵称", "Type a nickname")).At(0, 255).Changed +=
            name => greeting.Text = Pick($"你好，{name}！", $"Hello, {name}!");
        card.CheckBox(Pick("音乐", "Music"), isOn: true, 220).At(-130, 170);
        card.CheckBox(Pick("音效", "Sounds"), isOn: false, 220).At(130, 170);
        card.Slider(0.4f).At(0, 95);

        var list = card.ScrollList(440);
        list.Node.Parent!.At(0, -180);
        for (var day = 1; day <= 12; day++)
        {
            list.Content.ListRow(Icons.Calendar, Pick($"第 {day} 天", $"Day {day}"), Pick("签到奖励", "Sign-in reward"));
        }
    }
}
