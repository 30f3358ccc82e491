/*
 * Shows the red bag, diamond and gold balances in a bar and keeps them current through the three
 * balance events. AddTo builds the pills and passes their amount labels to the component.
 */
namespace Gorvindle.Client.Activities;

/// <summary>All three balances over a shop, which trades them for one another; rewards fly to their icons.</summary>
internal sealed class ShopBalances(Label balance, Label diamond, Label gold) : Component
{
    private static readonly string[] Changes =
        [EVENT_KEY.UPDATE_RED_BALANCE, EVENT_KEY.UPDATE_DIAMOND_BALANCE, EVENT_KEY.UPDATE_GOLD_BALANCE];

    public static ShopBalances AddTo(Node parent)
    {
        var bar = parent.Child("TopBar").Sized(Theme.CardWidth, 60);
        return bar.Add(
            new ShopBalances(Pill(EShopType.Balance, -208), Pill(EShopType.Diamond, 4), Pill(EShopType.Gold, 216)));

        Label Pill(EShopType kind, float x)
        {
            var pill = bar.CurrencyPill(ShopLook.IconOf(kind), "0", width: 184).Named($"BtnAdd{kind}").At(x, 0);
            pill.Icon.Named("icon");
            return pill.Amount;
        }
    }

    protected override void WhenEnabled()
    {
        // Listens only while enabled, so the refresh that follows picks up changes made in
        // between.
        Array.ForEach(Changes, change => EventMgr.ins.register(change, Refresh, this));
        Refresh(null);
    }

    protected override void WhenDisabled() =>
        Array.ForEach(Changes, change => EventMgr.ins.unRegister(change, Refresh, this));

    /// <summary>
    /// Rewrites all three labels whichever balance changed, as one trade can move two. Diamonds and
    /// gold are held in hundredths, so 150 reads 1.5.
    /// </summary>
    private void Refresh(EventParam? _)
    {
        balance.Text = MoneyText.DigitsOfFen(CorvaneSDK.RedBag.Balance);
        diamond.Text = ShopLook.Amount(CorvaneSDK.RedBag.Diamond);
        gold.Text = ShopLook.Amount(CorvaneSDK.RedBag.Gold);
    }
}
