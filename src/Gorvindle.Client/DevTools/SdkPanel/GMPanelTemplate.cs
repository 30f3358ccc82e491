/*
 * Builds the node tree that GMPanel and UiDebug work on. Build creates the panel, hangs the
 * password prompt and the control root under one card, and hands both to the panel with the labels
 * it fills later. The test buttons get no action here: UiDebug finds the controls by node name and
 * binds them, so a name must match its entry there. GMPanel.setStatus decides which of the two
 * roots shows.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.DevTools;

/// <summary>
/// The test panel: the versions on top, then either the password prompt or the ids, the two switches and a grid of
/// test buttons, with the two that take a number at the foot.
/// </summary>
internal static class GMPanelTemplate
{
    private const float Column = 176;
    private const float CellHeight = 62;
    private const float Spacing = 6;

    /// <summary>The grid's buttons in reading order, each with its caption.</summary>
    private static (string Name, string Caption, Tone Tone)[] GridButtons() =>
    [
        ("TxTest", Pick("测试提现", "Withdraw"), Theme.Reward),
        ("btn1", Pick("拉取配置", "Fetch config"), Theme.Calm),
        ("btn2", Pick("签到天数+1", "Sign day +1"), Theme.Go),
        ("btn3", Pick("加钱加钻", "Add money"), Theme.Gold),
        ("btn5", Pick("大转盘", "Wheel"), Theme.Royal),
        ("btn6", Pick("收徒界面", "Invites"), Theme.Royal),
        ("btn7", Pick("整点秒杀", "Flash draw"), Theme.Royal),
        ("btn8", Pick("看视频", "Video"), Theme.Go),
        ("btn9", Pick("登录", "Log in"), Theme.Calm),
        ("btn10", Pick("分享好友", "Share: friend"), Theme.Calm),
        ("btn11", Pick("分享朋友圈", "Share: feed"), Theme.Calm),
        ("btn12", Pick("过关奖励", "Stage reward"), Theme.Royal),
        ("btn13", Pick("签到页", "Sign-in"), Theme.Royal),
        ("btn14", Pick("清空数据", "Clear data"), Theme.Reward),
        ("btn15", Pick("提示测试", "Toast"), Theme.Calm),
        ("btn16", Pick("红包飞行", "Bag flight"), Theme.Gold),
        ("btn17", Pick("互推弹窗", "Promotion"), Theme.Royal),
        ("btn18", Pick("动态加载", "Load test"), Theme.Calm),
        ("btn19", Pick("实名认证", "ID check"), Theme.Royal),
        ("btn21", Pick("视频次数+1", "Videos +1"), Theme.Go),
        ("btn22", Pick("推送标签", "Push tag"), Theme.Calm),
        ("btn23", Pick("下一引导", "Next guide"), Theme.Calm),
        ("btn25", Pick("惊喜盲盒", "Surprise box"), Theme.Royal),
        ("btn26", Pick("打开日志", "Logging on"), Theme.Gold),
        ("btn27", Pick("时长+30分", "Play +30 min"), Theme.Gold),
    ];

    public static void Build(Node root)
    {
        var panel = new GMPanel();
        var card = root.PanelBody(panel).Dialog(Pick("测试面板", "Test panel"), 1100, panel.OnCloseClick, Theme.Calm);
        panel.Version = card.Note("", 540).Named("Version").At(0, 452);
        card.PlayMoneyNote();

        // Both roots are stretched over the same card, so just one should be active at a time;
        // GMPanel starts with this one when it wakes.
        panel.PasswordRoot = PasswordPrompt(card.Child("Password").Stretched());

        var ui = panel.UiRoot = card.Child("UiRoot").Stretched();
        panel.AdInfo = ui.Note("", 540, 36).Named("AdInfo").At(0, 414);
        panel.UserInfoTex = ui.Note("", 540, 70).Named("UserInfo").At(0, 360);
        panel.WxInfo = ui.Note("", 540, 36).Named("WxInfo").At(0, 306);
        panel.EcpmTex = ui.Note("", 540, 36).Named("Ecpm").At(0, 270);

        // The caption carries the state in words, so the handlers in UiDebug rewrite it when the
        // box changes.
        ui.CheckBox(Pick("跳过广告：关闭", "Skip ads: off"), isOn: false, 265).Node.Named("VideoAdToggle").At(-136, 222);
        ui.CheckBox(Pick("tx必成：关闭", "Sure pay: off"), isOn: false, 265).Node.Named("FreeModelToggle").At(136, 222);

        // Three columns of 176 and two gaps of 6 make 540, the width of the notes. The 25 buttons
        // take nine rows of 62 + 6, so the height is 612; the grid has room for 27, and a 28th
        // button would need a tenth row.
        var grid = ui.Child("Grid").Sized(Column * 3 + Spacing * 2, 9 * (CellHeight + Spacing)).At(0, -131);
        grid.Add(new GridLayout
        {
            CellSize = new Vector2(Column, CellHeight),
            Spacing = new Vector2(Spacing, Spacing),
            Columns = 3,
        });
        foreach (var (name, caption, tone) in GridButtons())
        {
            grid.SmallButton(caption, null, tone).Named(name).Sized(Column, CellHeight);
        }

        NumberButton(ui, "btn4", Pick("关卡+", "Stage +"), Pick("数量", "Count")).At(-136, -474);
        NumberButton(ui, "btn24", Pick("跳关", "Jump"), Pick("关卡", "Stage")).At(136, -474);
    }

    private static Node PasswordPrompt(Node prompt)
    {
        prompt.Icon(Glyphs.Lock, 150).At(0, 220).Color = Theme.Calm.Main;
        prompt.Body(Pick("请输入测试密码", "Type the test password"), height: 40).At(0, 100);
        // UiPassword.init looks up this name and btn_confirm and relies on finding both, whereas
        // UiDebug.init skips a control that is missing.
        var field = prompt.TextField(Pick("密码", "Password"), Theme.ContentWidth).Named("InputField");
        field.Node.At(0, 10);
        field.IsMasked = true;
        // A configured password has to fit in this limit to be typed in full.
        field.CharacterLimit = 64;
        prompt.MainButton(Pick("确定", "Confirm"), null).Named("btn_confirm").At(0, -120);
        return prompt;
    }

    /// <summary>A field for a number and the button that reads it, under one node of the control's name.</summary>
    private static Node NumberButton(Node parent, string name, string caption, string placeholder)
    {
        // The control's name goes on the outer node. UiDebug looks that node up and takes the
        // first button inside it for the click and the first text field for the number, so both
        // must stay under it. The 124 and 133 wide halves leave 8 of the 265 between them.
        var control = parent.Child(name).Sized(265, CellHeight);
        var field = control.TextField(placeholder, 124);
        field.Node.Sized(124, CellHeight).Pinned(Align.Left);
        field.Label.FontSize = Theme.BodySize;
        // The text of btn4 is parsed as a whole number, while that of btn24 is sent on as typed.
        field.IsDigitsOnly = name == "btn4";
        field.CharacterLimit = 6;
        control.SmallButton(caption, null, Theme.Go).Named("Go").Sized(133, CellHeight).Pinned(Align.Right);
        return control;
    }
}
