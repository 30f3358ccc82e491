namespace Gorvindle.Client.Activities;

/// <summary>A row of the balance shop that sells one kind of thing; its cells are kind, count and price.</summary>
public sealed class ShopItemCmp : BalanceShopRow
{
    public Image Img_Icon { get; set; } = null!;

    public Label Lb_Count { get; set; } = null!;

    protected override int Price => CommFun.Str2Int(Cell(2));

    public void RemoveAd() => Storage.setInt(LOCALKEY.REMOVE_AD, 1);

    protected override void Fill()
    {
        ShowIcon(Img_Icon, Cell(0));
        Lb_Count.Text = Cell(1);
    }

    protected override void Deliver()
    {
        if (Cell(0) == RemoveAdKind)
        {
            RemoveAd();
        }
        else
        {
            Announce(0);
        }
    }
}
