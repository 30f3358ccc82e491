/*
 * Lays out the main screen's foot and connects it to buttomBtn, whose methods the buttons call.
 * Bubbles float in a lane of their own, run by RedBagDubble, while the buttons share a row in the
 * dock. After this, buttomBtn shows or hides five of the seven buttons from the config.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>The foot of the main screen: a lane of bubbles over a dock that is as wide as its shown buttons.</summary>
internal static class BottomBarTemplate
{
    private const float DockHeight = 100;
    private const float ButtonWidth = 98;

    private static readonly Picture AlarmClock = Picture.Asset("third_party/noto-emoji/alarm-clock");
    private static readonly Picture Handshake = Picture.Asset("third_party/noto-emoji/handshake");

    public static void Build(Node root)
    {
        var foot = root.Child("Foot").Scaled(Theme.SheetScale);
        // RedBagDubble spreads its bubbles over the width set here.
        foot.Child("Bubbles").Sized(Theme.SheetWidth, BubbleItem.Diameter).At(0, 45).Add<RedBagDubble>();

        // The dock's lower corners lie under the edge of the screen.
        var dock = foot.Surface("Dock", Surfaces.Well(Theme.Night)).Sized(0, DockHeight).At(0, -46).Node;
        // The dock starts 0 wide and takes its width from the buttons in the row.
        dock.Add(new RowLayout { FitsWidth = true, Padding = new Insets(12, 0), Align = Align.Top });

        // Added before the buttons, because each one needs a handler from it. Its OnStart reads
        // the button fields, so they must be filled before that runs.
        var bar = root.Add<buttomBtn>();
        bar.serSignBtn = Entry(dock, "SignIn", Icons.Calendar, Pick("签到", "Sign in"), bar.daliySign);
        bar.serLukBtn = Entry(dock, "Wheel", Icons.Wheel, Pick("幸运转盘", "Wheel"), bar.everyDayLuck);
        bar.newUserBtn = Entry(dock, "NewUser", Icons.Gift, Pick("新人红包", "Welcome"), bar.NewUserRedBag);
        bar.clickRedbagBtn = Entry(dock, "ClickCash", Icons.RedBag, Pick("点点红包", "Tap ×5"), bar.clickRedbag);
        bar.onlineBtn = Entry(dock, "StageDraw", Icons.Trophy, Pick("过关抽奖", "Draw"), bar.onlineRedBag);
        bar.hourKillBtn = Entry(dock, "HourlyDraw", AlarmClock, Pick("整点秒杀", "Hourly"), bar.OnHourKillClick);
        bar.taskBtn = Entry(dock, "Invite", Handshake, Pick("邀请好友", "Invite"), bar.OnToDayTaskClick);

        // buttomBtn leaves this button's visibility alone; the component hides it by switching off
        // its own node.
        bar.newUserBtn.Node.Add<EntryHongBaoState>();
        // The bar is 150 wide but drawn at 0.44, so 66, which fits the 98-wide button. clickRedbag
        // moves it.
        bar.clickSlider = bar.clickRedbagBtn.Face.Content.ProgressBar(0, width: 150).Scaled(0.44f).At(0, -3);
    }

    /// <summary>
    /// The built-in caption stays empty because the title is drawn as outlined text under the icon.
    /// </summary>
    private static Button Entry(Node dock, string name, Picture icon, string caption, Action onClick)
    {
        var button = dock.TextButton("", onClick).Named(name).Sized(ButtonWidth, 70);
        var face = button.Face;
        face.Icon = face.Content.Icon(icon, 50).At(0, 14);
        face.Content.Outlined(caption, Theme.NoteSize, Theme.Royal, ButtonWidth).Named("Title").At(0, -21);
        return button;
    }
}
