using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>A row of a shop, which reads its offer again whenever it is shown.</summary>
internal sealed class ShopRow(OfferPanel shop, int index) : Component
{
    public const float Height = 130;

    public required Image Picture { get; init; }

    public required Label Title { get; init; }

    public required Label Detail { get; init; }

    public required Button Buy { get; init; }

    /// <summary>A box keeps its own picture and title, and lists what it may hold.</summary>
    public bool IsBox { get; set; }

    protected override void WhenEnabled()
    {
        var offer = shop.OfferAt(index);
        Buy.Node.Active = offer is not null;
        if (offer is null)
        {
            return;
        }

        var isFree = offer.Price == 0;
        Buy.Face.Icon!.Picture = ShopLook.IconOf(offer.BuyType);
        Buy.Face.Caption!.Text = isFree ? Pick("免费", "Free") : ShopLook.Amount(offer.BuyType, offer.Price);
        if (IsBox)
        {
            Detail.Text = string.Join(Pick(" 或 ", " or "), offer.Rewards.Select(ShopLook.Describe));
            return;
        }

        var kind = offer.Rewards[0].Kind;
        Picture.Picture = ShopLook.IconOf(kind);
        Title.Text = string.Join(" + ", offer.Rewards.Select(ShopLook.Describe));
    }
}
