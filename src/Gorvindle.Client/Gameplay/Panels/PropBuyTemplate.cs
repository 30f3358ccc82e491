/*
 * Lays out the purchase dialog and fills the fields of a UIPropBuy with the parts that change from
 * prop to prop. Title, description, price and pictures start empty.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Gameplay;

/// <summary>The purchase panel: the prop in a showcase, what it does, its price, and one way to get it.</summary>
internal static class PropBuyTemplate
{
    private const float ButtonY = -256;

    public static void Build(Node root)
    {
        var panel = root.Add<UIPropBuy>();
        var card = root.PopUp().Dialog("", 710, null, Theme.Royal);
        // The dialog makes its own title label, so it is fetched by path; a change to those node
        // names would break this lookup.
        panel.title_text = card.Find("Ribbon/Title")!.Require<Label>();
        panel.btn_close = card.CloseButton(null);

        var showcase = card.Child("Showcase").At(0, 128);
        panel.bg_prop = showcase.Surface("Ground", null);
        panel.icon_prop = showcase.Icon(null, 128).Scaled(1.6f);
        panel.prop_num = showcase.Number("x1", 48, 120).At(140, -84);
        panel.des = card.Body("", height: 84).Named("Description").At(0, -72);

        card.Body(Pick("价格", "Price"), 120).Inked(Theme.SoftInk).Aligned(Align.Right).At(-112, -152);
        panel.price = card.CurrencyPill(Icons.Coin, "", width: 140).Named("Price").At(46, -152).Amount;
        panel.btn_buy = card.MainButton(Pick("购买", "Buy"), null, Theme.Gold).Named("Buy").At(0, ButtonY);
        // Shares the buy button's position, so the two are alternatives and not a pair to show
        // together.
        panel.btn_video = card.VideoButton(Pick("免费领取", "Get it free"), null).Named("Video").At(0, ButtonY);
    }
}
