using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The level-pass draw: a dial that fills to the target, the speed-up rows, and the withdraw button.</summary>
internal static class GuogKillTemplate
{
    private const float DialSize = 300;
    private const float RowGap = 8;

    private static readonly Picture Handshake = Picture.Asset("third_party/noto-emoji/handshake");

    public static void Build(Node root)
    {
        var panel = new GuogKillCompt { Pb_Item = new Template("SpeedUpItem", SpeedUpItemTemplate.Build) };
        var card = root.PanelBody(panel).Dialog("", 1140, panel.OnCloseClick).At(0, 30);
        panel.Lb_Title = card.Find("Ribbon/Title")!.Require<Label>();

        // Inside the card, under the ribbon's wing: outside, on the tall card's corner, it would cover the top bar.
        card.RoundButton(Glyphs.Help, panel.onOpenHelp, Theme.Calm).Named("Help").Pinned(Align.TopLeft, 24, -84);
        card.PlayMoneyNote();

        Dial(card.Child("Dial").Sized(DialSize, DialSize).At(0, 315), panel);
        panel.Lb_TxTips = card.Body("", height: 36).Named("TxTips").At(0, 130);

        var status = card.Child("Status").Sized(Theme.ContentWidth, 62).At(0, 76);
        panel.Lb_RemainTime = status.Note("", height: 36).Named("RemainTime");
        // Without invitations it shows only for a full wallet, and then it leads on.
        var leadOn = Pick("已满额，去报名", "Goal reached: sign up");
        var invite = status.SmallButton(leadOn, panel.onShareToFriend, Theme.Gold).Named("Share").Sized(380, 62);
        panel.Lb_BtnText = invite.Face.Caption!;

        var header = card.Child("Header").Sized(Theme.ContentWidth, 56).At(0, 10);
        header.Heading(Pick("好友助力", "Friends who help"), 340).Aligned(Align.Left).Pinned(Align.Left, 8, 0);
        header.SmallButton(Pick("收徒", "Apprentices"), panel.onOpenShoutu, Theme.Calm).Named("Apprentices")
            .Sized(190, 56).Pinned(Align.Right);

        const int Apprentices = GuogKillCompt.ApprenticeRows;
        var rows = SpeedUpItemTemplate.Size.Y * (Apprentices + 1) + RowGap * Apprentices;
        var well = card.Well(Theme.ContentWidth, rows + 24).Named("Rows").At(0, -200);
        panel.Ob_Invite = well.Child("Invite").Sized(440, 200).At(0, -50);
        panel.Ob_Invite.Icon(Handshake, 110).At(0, 40);
        var ask = Pick("邀请好友加入，每位好友都会为你加速", "Each friend who joins speeds you up.");
        panel.Ob_Invite.Body(ask, 440, 70).At(0, -55).Inked(Theme.SoftInk);
        panel.Ob_Content = well.Child("List").Stretched();
        panel.Ob_Content.Add(new ColumnLayout { Spacing = RowGap, Padding = new Insets(0, 12), Align = Align.Top });

        var withdraw = card.MainButton("", panel.onTxBtnClick, Theme.Reward).Named("Withdraw").At(0, -460);
        panel.Lb_BtnTxText = withdraw.Face.Caption!;
    }

    /// <summary>The gauge: the fill runs clockwise round the golden rim, over the balance on a red face.</summary>
    private static void Dial(Node dial, GuogKillCompt panel)
    {
        dial.Surface("Face", GuogArt.Dial).Stretched();
        panel.ProgressBar = dial.Surface("Fill", GuogArt.DialFill).Stretched();
        panel.ProgressBar.FillDirection = FillDirection.Clockwise;
        dial.Icon(MoneyLook.Token, 64).At(0, 78);
        panel.Lb_Balance = dial.Number("", 50, 180).Named("Balance").At(0, 4);
        panel.Lb_Progress = dial.Outlined("", Theme.HeadingSize, Theme.Reward, 160).Named("Progress").At(0, -58);
        dial.Icon(Icons.Sparkle, 40).At(-150, 118);
        dial.Icon(Icons.Sparkle, 30).At(154, -108);
    }
}
