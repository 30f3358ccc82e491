/*
 * Puts a confirmation prompt between a tap and the charge. Confirming runs Buy, which charges the
 * offer and, if that succeeds, credits its rewards through ReceviceReward.
 */
namespace Gorvindle.Client.Activities;

/// <summary>A shop for one currency, which asks before it charges.</summary>
public abstract class CurrencyShop : OfferPanel
{
    public override void OnItemClick(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        // An index without an offer ends here, after the click sound.
        if (OfferAt(index) is not { } offer)
        {
            return;
        }

        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
        {
            prompt.init(RuntimeData.GetBuyConfirmTips(offer.BuyType) ?? "", CommFun.ConvertToYuan(offer.Price));
            prompt.showCloseBtnIcon(true);
            prompt.setConfirmText(Language.G_Prompt_Tips2);
            prompt.setCloseText(Language.G_Prompt_Tips3);
            prompt.setConfirmCB(() =>
            {
                Buy(offer, index);
                prompt.hide();
            });
        });
    }

    /// <summary>
    /// Credits without charging or checking payment, so call it only once the offer is paid for.
    /// </summary>
    public override void ReceviceReward(int index)
    {
        if (OfferAt(index) is { } offer)
        {
            Array.ForEach(offer.Rewards, Credit);
            UIMgr.ins.ShowToastTip(Language.G_TIPS_17);
        }
    }

    protected abstract void OfferDiamonds();

    private void Buy(ShopOffer offer, int index)
    {
        if (offer.Charge())
        {
            ReceviceReward(index);
        }
        else if (offer.BuyType == EShopType.Diamond)
        {
            // A failed charge leads on to the subclass's way of getting diamonds only when
            // diamonds were the price; otherwise nothing follows.
            OfferDiamonds();
        }
    }
}
