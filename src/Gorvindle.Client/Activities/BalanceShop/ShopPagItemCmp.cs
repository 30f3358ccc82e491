namespace Gorvindle.Client.Activities;

/// <summary>A row of the balance shop that sells a pack: pairs of kind and count, then the price.</summary>
public sealed class ShopPagItemCmp : BalanceShopRow
{
    /// <summary>Makes one prop's entry, with the children "Icon" and "Count", under a parent.</summary>
    public required Func<Node, Node> Go_ProItem { get; init; }

    public Node Go_Content { get; set; } = null!;

    protected override int Price => CommFun.Str2Int(config.LastOrDefault());

    protected override void Fill()
    {
        for (var i = 0; i < config.Length - 1; i += 2)
        {
            var entry = Go_ProItem(Go_Content);
            if (entry.Find("Icon")?.Get<Image>() is { } icon)
            {
                ShowIcon(icon, Cell(i));
            }

            entry.Find("Count")?.Require<Label>().Text = "+" + Cell(i + 1);
        }
    }

    protected override void Deliver()
    {
        for (var i = 0; i < config.Length - 1; i += 2)
        {
            Announce(i);
        }
    }
}
