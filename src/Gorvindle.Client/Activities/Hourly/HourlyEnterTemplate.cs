/*
 * Lays out the registration dialog and hands its labels, buttons and icons to an HourlyEnterCompt,
 * which writes the texts and switches the views. The panel is created first because the dialog and
 * the buttons take its methods as callbacks. Most labels start empty and are filled by the panel's
 * _initView.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The registration: the top prize over an alarm clock, the countdown, and the video button.</summary>
internal static class HourlyEnterTemplate
{
    private const float ButtonY = -260;
    /// <summary>
    /// Height within the card. The signed-up tips sit in a group placed at ButtonY, so they use
    /// -114 + 260 = 146 to land at this same height.
    /// </summary>
    private const float TipsY = -114;

    public static void Build(Node root)
    {
        var panel = new HourlyEnterCompt();
        var card = root.PanelBody(panel).Dialog("", 900, panel.OnCloseClick).At(0, 50);
        panel.Lb_Title = card.Find("Ribbon/Title")!.Require<Label>();
        card.PlayMoneyNote();

        var clock = card.Hero(HourlyArt.Clock, 240).At(0, 150).Node;
        // A child of the clock, turned by the countdown at -6 degrees a second: at 15 seconds it
        // stands at -90.
        panel.SecondHand = clock.Icon(HourlyArt.SecondHand, 168).Named("SecondHand").At(0, -11).Node;
        panel.Lb_AmountTips = card.Number("", 44, 520).Named("MostAmount").At(0, 346);
        panel.Lb_RightUpTips = card.Badge("", 150);
        // Badge answers with its label, so size, tilt and place are set on the parent, which
        // carries the text along.
        panel.Lb_RightUpTips.Node.Parent!.Named("Tag").Sized(164, 44).Turned(-8).At(196, 258);

        var plate = card.Well(440, 72, Theme.Night).Named("CountDown").At(0, -32);
        panel.Lb_CountDown = plate.Outlined("", Theme.HeadingSize, Theme.Royal, 410).Inked(Theme.GoldInk);
        panel.Lb_BottomTips = card.Body("", 520, 64).Named("Tips").At(0, TipsY);
        panel.Lb_DailyRemainCount = card.Heading("", 400).Named("Tries").Inked(Theme.RedInk).At(0, -174);

        var enter = card.VideoButton(Pick("看视频报名", "Sign up"), panel.onEnterClick).Named("Enter").At(0, ButtonY);
        panel.Btn_Enter = enter.Node;

        // The panel switches this whole group through Btn_MoreGames, so button, tips and badge
        // appear together, in the place of the sign-up button.
        var more = card.Child("Registered").Sized(380, 104).At(0, ButtonY);
        var moreButton = more.VideoButton("", panel.onMoreGames, Theme.Gold).Named("MoreGames");
        panel.Lb_MoreGamesBtn = moreButton.Face.Caption!;
        // Signed up, the player is told so in place of how to sign up, and what comes next.
        var signedUp = more.Body("", 520, 64).Named("SignedUpTips").At(0, TipsY - ButtonY);
        // The panel holds no reference to this label, so the component carries the text instead of
        // _initView.
        signedUp.Node.Add(new LangTextCompt { templateStr = ESDKLanguage.HourlyKillEnter_Tips1 });
        more.Badge(Pick("已报名", "Signed up"), 120, Theme.Go).Node.Parent!.Sized(134, 44).Turned(8).At(176, 52);
        panel.Btn_MoreGames = more;
        panel.AdIcons = [enter.Face.Icon!.Node, moreButton.Face.Icon!.Node];

        panel.Lb_BottomTxTips = card.Note("", 520, 60).Named("TierTips").At(0, -350);
    }
}
