/*
 * Splits the configured packs and props into cells, creates a row for each on the first show, and
 * follows balance events until the panel is destroyed. onInit has to fill both arrays before
 * onShow reads them; isInit, set at the end of the first onShow, keeps the rows from being created
 * twice.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The shop that sells props, singly or in packs, for the wallet's balance.</summary>
public sealed class ShopComp : Panel
{
    private string[][] pagCfg = [];
    private string[][] cfg = [];
    private bool isInit;

    public Label Lb_Balance { get; set; } = null!;

    /// <summary>Makes an empty pack row under a parent.</summary>
    public required Func<Node, ShopPagItemCmp> Go_PagItem { get; init; }

    /// <summary>Makes an empty single row under a parent.</summary>
    public required Func<Node, ShopItemCmp> Go_Item { get; init; }

    public Node Go_PagContent { get; set; } = null!;

    public Node Go_Content { get; set; } = null!;

    /// <summary>
    /// The event's argument is ignored and the wallet read afresh, so WhenStarted can pass null to
    /// fill in the first value.
    /// </summary>
    public void updateBalance(EventParam? p) => Lb_Balance.Text = MoneyText.DigitsOfFen(CorvaneSDK.RedBag.Balance);

    protected override void onInit()
    {
        if (!isInit)
        {
            (pagCfg, cfg) = (Split(CorvaneSDK.Config?.ShopPagCfg), Split(CorvaneSDK.Config?.ShopCfg));
        }
    }

    protected override void onShow()
    {
        if (isInit)
        {
            return;
        }

        Array.ForEach(pagCfg, cells => Go_PagItem(Go_PagContent).Init(cells));
        Array.ForEach(cfg, cells => Go_Item(Go_Content).Init(cells));
        if (cfg.Length > 0)
        {
            Go_Content.BringToFront();
        }

        isInit = true;
    }

    protected override void WhenStarted()
    {
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, updateBalance, this);
        updateBalance(null);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, updateBalance, this);
    }

    /// <summary>
    /// A missing config gives no rows, and "10,5,300" becomes three cells.
    /// </summary>
    private static string[][] Split(string[]? rows) => Array.ConvertAll(rows ?? [], row => row.Split(','));
}
