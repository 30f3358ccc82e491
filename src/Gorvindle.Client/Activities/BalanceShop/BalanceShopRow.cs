/*
 * Turns the cells of one configured row into something the player can buy. Init keeps the cells
 * and has the subclass draw them through Fill, OnPay asks for confirmation, and a confirmed
 * purchase takes the price from the wallet before the subclass hands over the goods in Deliver.
 * Init has to come before OnPay, because Price is read from the same cells.
 */
namespace Gorvindle.Client.Activities;

/// <summary>What the balance shop's rows share: their icons, and asking before they charge.</summary>
public abstract class BalanceShopRow : Component
{
    protected const string RemoveAdKind = "100";

    /// <summary>
    /// A kind's position here is also the index of its icon in propSp, so the two must keep the
    /// same order: "12" stands at 2 and takes propSp[2].
    /// </summary>
    private static readonly string[] Kinds = ["10", "11", "12", "13", RemoveAdKind];

    public Label Lb_Price { get; set; } = null!;

    /// <summary>The icons of the four props and, in a single row, of the removal of ads.</summary>
    public Picture?[] propSp { get; set; } = [];

    protected string[] config { get; private set; } = [];

    protected abstract int Price { get; }

    public void Init(string[]? cfg)
    {
        if (cfg is not null)
        {
            config = cfg;
            Fill();
            Lb_Price.Text = MoneyText.DigitsOfFen(Price);
        }
    }

    public void OnPay() => UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
    {
        prompt.init(RuntimeData.GetBalanceConfirmTips(), CommFun.ConvertToYuan(Price));
        prompt.showCloseBtnIcon(true);
        prompt.setConfirmText(Language.G_Prompt_Tips2);
        prompt.setCloseText(Language.G_Prompt_Tips3);
        prompt.setConfirmCB(() =>
        {
            Buy();
            prompt.hide();
        });
    });

    protected abstract void Fill();

    protected abstract void Deliver();

    protected string Cell(int index) => config.ElementAtOrDefault(index) ?? "";

    protected void ShowIcon(Image icon, string kind)
    {
        // An unlisted kind gives index -1, for which ElementAtOrDefault yields null, so the first
        // icon stands in; propSp must therefore not be empty.
        icon.Picture = propSp.ElementAtOrDefault(Array.IndexOf(Kinds, kind)) ?? propSp[0];
        icon.Node.LocalRotation = kind == Kinds[0] ? 45 : 0;
    }

    protected void Announce(int kindCell) => EventMgr.ins.send(
        EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam(CommFun.Str2Int(Cell(kindCell)), Cell(kindCell + 1)));

    private void Buy()
    {
        if (CorvaneSDK.RedBag.Balance < Price)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_16);
            return;
        }

        // The wallet takes an amount of 0 for a random red bag.
        if (Price != 0)
        {
            CorvaneSDK.RedBag.AddBalance(-Price);
        }

        Deliver();
        UIMgr.ins.ShowToastTip(Language.G_TIPS_17);
    }
}
