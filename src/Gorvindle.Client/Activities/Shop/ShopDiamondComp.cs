/*
 * Runs the diamond shop's rows and blocks those already sold today. A payout goes through
 * ReceviceReward, which marks the row in the day's storage, and UpdateBtnEnable then greys the
 * buttons to match.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The diamond shop, whose first rows are specials that sell once a day.</summary>
public sealed class ShopDiamondComp : CurrencyShop
{
    private const int RemoveAdRow = 6;

    public List<Button?> listTodaySpecial { get; } = [];

    protected override string[]? Rows => CorvaneSDK.Config?.ShopDiamondCfg;

    public override void ReceviceReward(int index)
    {
        base.ReceviceReward(index);
        SetBtnEnable(index, true);
    }

    /// <summary>
    /// Despite the name, true marks the row as sold and so disables its button.
    /// </summary>
    public void SetBtnEnable(int index, bool value)
    {
        RingStorage.day.setBool(LOCALKEY.DIAMOND_SHOP_TODAY_SPECIAL + index, value);
        UpdateBtnEnable();
    }

    public void UpdateBtnEnable()
    {
        // The day's flag is overwritten from the lasting ad-removal setting, so this row stays
        // sold on later days too.
        RingStorage.day.setBool(LOCALKEY.DIAMOND_SHOP_TODAY_SPECIAL + RemoveAdRow, IsAdRemoved);
        // A button's place in the list is its row number, so a row without a button needs a null
        // entry.
        foreach (var (row, button) in listTodaySpecial.Index())
        {
            var isSold = RingStorage.day.getBool(LOCALKEY.DIAMOND_SHOP_TODAY_SPECIAL + row);
            button?.Node.GetOrAdd<UIGray>().isGray = isSold;
            button?.Interactable = !isSold;
        }
    }

    protected override void onInit() => UpdateBtnEnable();

    protected override void OfferDiamonds() => SlideTo(0);
}
