/*
 * Builds the success panel's nodes and hands the labels and buttons that change to a TxOKCompt,
 * whose onInit and setAmount fill them in. MoneyLook.IsPoints picks both the large picture and the
 * small tokens scattered round it.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>A paid withdrawal: a shining piggy bank over the amount.</summary>
internal static class TxOKTemplate
{
    /// <summary>
    /// The close button and the two share buttons stand in one row and would overlap, which works
    /// because onInit activates one set or the other.
    /// </summary>
    private const float ButtonsY = -268;

    public static void Build(Node root)
    {
        var paid = new TxOKCompt();
        var card = root.PanelBody(paid).Dialog("", 720, paid.OnCloseClick);
        // Dialog makes this label itself, so the lookup depends on the node path that it uses.
        paid.Lb_Title = card.Find("Ribbon/Title")!.Require<Label>();

        var hero = card.Hero(MoneyLook.IsPoints ? Icons.Trophy : Icons.PiggyBank).At(0, 140).Node;
        var token = MoneyLook.IsPoints ? Icons.Points : Icons.Coin;
        hero.Icon(token, 72).At(-200, -50);
        hero.Icon(token, 48).At(-225, 70);
        hero.Icon(token, 76).At(190, 60);
        hero.Icon(token, 50).At(228, -62);

        var well = card.Well(440, 116).At(0, -62);
        paid.Lb_Amount = well.Heading("", 400).Named("Amount").Inked(Theme.RedInk).Sized(400, 110);
        paid.Lb_Amount.FontSize = 80;
        paid.Lb_Tips = card.Body("", height: 40).Named("Tips").At(0, -152);

        paid.Btn_Close2 = card.MainButton(Pick("太棒了", "Great!"), paid.OnCloseClick)
            .Named("Done").At(0, ButtonsY).Node;
        paid.Btns =
        [
            card.SideButton(Pick("分享好友", "To a friend"), paid.onShareToFriend, Theme.Go, Glyphs.Share)
                .Named("Friend").At(-138, ButtonsY).Node,
            card.SideButton(Pick("分享动态", "To my feed"), paid.onShareToMoments, Theme.Calm, Glyphs.Share)
                .Named("Moments").At(138, ButtonsY).Node,
        ];
        card.PlayMoneyNote().Inked(Theme.SoftInk).Pinned(Align.Bottom, 0, 148);
    }
}
