using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>The four buy buttons of the dress shop or of one of its cells, of which one shows at most.</summary>
public sealed record DressPriceButtons(Button btnBuyDiamond, Button btnBuyGold, Button btnBuyVideo, Button btnBuyRB)
{
    public static string Units(int hundredths) => (hundredths / 100m).ToString("0.##", CultureInfo.InvariantCulture);

    public void Show(DressShopBodyInfo skin, bool isForSale, int watched)
    {
        Offer(btnBuyDiamond, EShopType.Diamond, Units(skin.price));
        Offer(btnBuyGold, EShopType.Gold, Units(skin.price));
        Offer(btnBuyRB, EShopType.Balance, Units(skin.price));
        Offer(btnBuyVideo, EShopType.Video, (skin.price - watched).ToString(CultureInfo.InvariantCulture));

        void Offer(Button button, EShopType kind, string amount)
        {
            button.Node.Active = isForSale && skin.eType == kind;
            button.Face.Caption!.Text = amount;
        }
    }
}
