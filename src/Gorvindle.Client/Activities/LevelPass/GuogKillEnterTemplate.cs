/*
 * Builds the registration panel in one pass: a GuogKillEnterCompt goes onto the dialog card, and
 * the labels, buttons and nodes it works with are stored in its properties as the tree grows.
 * Texts passed as "" stay blank until they are set later, and taps go straight to the component's
 * handlers.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The registration: a ringing clock over the countdown to the full hour, and the video to register.</summary>
internal static class GuogKillEnterTemplate
{
    public static void Build(Node root)
    {
        // Created before the card, because the dialog and the buttons take its methods as their
        // handlers.
        var panel = new GuogKillEnterCompt();
        var card = root.PanelBody(panel).Dialog(Pick("整点开抢", "On the Hour"), 900, panel.OnCloseClick).At(0, 40);
        card.PlayMoneyNote();

        card.Hero(GuogArt.Clock, 200).At(0, 220);
        var clock = card.Well(320, 84, Theme.Night).Named("CountDown").At(0, 58);
        panel.Lb_CountDown = clock.Outlined("", 50, Theme.Gold, 290).Inked(Theme.GoldInk);
        panel.Lb_Tips2 = card.Body("", height: 36).Named("Tips").At(0, -14);
        panel.Lb_AmountTips = card.Note("", height: 32).Named("AmountTips").At(0, -60);
        // Sits at the same spot as AmountTips, so the two lines overlap if both are active at
        // once.
        panel.Go_SignedUpTips = card.Note("", height: 32).Named("SignedUpTips").At(0, -60).Node;
        panel.Go_SignedUpTips.Add(new LangTextCompt { templateStr = ESDKLanguage.GuoKil_Tips1 });

        var info = card.Tile(Theme.ContentWidth, 64).Named("Info").At(0, -128);
        panel.Lb_Balance = info.Body("", 250, 40).Named("Balance").Aligned(Align.Left).Pinned(Align.Left, 20, 0);
        panel.Lb_DailyRemainCount = info.Body("", 250, 40).Named("LeftToday").Aligned(Align.Right)
            .Pinned(Align.Right, -20, 0);

        var enter = card.VideoButton("", panel.onEnterClick).Named("Enter").At(0, -236);
        enter.Node.Add<UIGray>();
        (panel.Btn_Enter, panel.Lb_BtnState) = (enter.Node, enter.Face.Caption!);

        var more = card.Child("More").Sized(Theme.ContentWidth, 84).At(0, -350);
        more.Add(new RowLayout { Spacing = Theme.Margin });
        var games = more.SideButton("", panel.onMoreGames, Theme.Calm, Icons.Video).Named("MoreGames");
        (panel.Btn_MoreGames, panel.Lb_BtnMoreText) = (games.Node, games.Face.Caption!);
        panel.Btn_WxTips = more.SideButton(Pick("小贴士", "Tips"), panel.onWxBtnClick, Theme.Calm, Glyphs.Help)
            .Named("WxTips").Node;
        // Relies on both faces having an icon: MoreGames has one because Icons.Video is passed to
        // it above.
        panel.AdIcons = [enter.Face.Icon!.Node, games.Face.Icon!.Node];
    }
}
