/*
 * Sells skins, either for a confirmed charge to the wallet or for a number of videos counted per
 * skin. The panel's own buttons act on the current pet and skin, while the cells pass their own
 * indexes; both paths meet in AskToBuy and CountVideo. A completed purchase ends in Grant, which
 * stores the skin as owned and shows it.
 */
namespace Gorvindle.Client.Activities;

public sealed partial class DressShopComp
{
    private static string ShortOfBalance =>
        Locale.Pick("余额不够,努力游戏去获取余额吧!!", "Not enough balance. Play on to earn some!");

    public void onBtnBuy()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        AskToBuy(currCatIndex, currBodyIndex, urgesToEarn: true);
    }

    public void onBtnBuyVideo() => WatchVideo(() => CountVideo(currCatIndex, currBodyIndex));

    internal static int WatchedToday(int cat, int body) => RingStorage.day.getInt(VideoKey(cat, body));

    internal static void WatchVideo(Action rewarded)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.DRESS_SHOP_GET, isRewarded =>
        {
            if (isRewarded)
            {
                rewarded();
            }
        });
    }

    /// <summary>
    /// With a price of 3, the first two videos only lower the number left on the button, and the
    /// third grants the skin.
    /// </summary>
    internal void CountVideo(int cat, int body)
    {
        RingStorage.day.addInt(VideoKey(cat, body));
        if (WatchedToday(cat, body) >= getCurrentInfo(cat).bodys[body].price)
        {
            Grant(cat, body);
        }
        else
        {
            // Redraws the cells with the new count but leaves the selection alone, since the video
            // may have been for another skin than the current one.
            setCurrBody(currBodyIndex);
        }
    }

    internal void AskToBuy(int cat, int body, bool urgesToEarn)
    {
        // A kind without a question has no money price, and the wallet would let it go for nothing.
        var skin = getCurrentInfo(cat).bodys[body];
        if (RuntimeData.GetBuyConfirmTips(skin.eType) is not { } question)
        {
            return;
        }

        AskToPay(question, skin.price, () =>
        {
            // The charge is tried only after the player confirms. If it fails, diamonds and gold
            // lead to their own shops, and any other kind gets a toast only if the caller wanted
            // one.
            if (Pay(skin.eType, skin.price))
            {
                Grant(cat, body);
            }
            else if (skin.eType == EShopType.Diamond)
            {
                CorvaneSDK.OpenShopDiamond(true);
            }
            else if (skin.eType == EShopType.Gold)
            {
                CorvaneSDK.OpenShopGold(true);
            }
            else if (urgesToEarn)
            {
                UIMgr.ins.ShowToastTip(ShortOfBalance);
            }
        });
    }

    /// <summary>Charges for a row of the balance shop and grants nothing, so no button is bound to it.</summary>
    public void OnItemClick(int index)
    {
        var row = CorvaneSDK.Config?.ShopCfg?.ElementAtOrDefault(index);
        // A missing row, or a third cell that is no number, ends here without a prompt.
        if (Number(row?.Split(',').ElementAtOrDefault(2) ?? "") is not { } price)
        {
            return;
        }

        AskToPay(RuntimeData.GetBalanceConfirmTips(), price, () =>
        {
            if (Pay(EShopType.Balance, price))
            {
                UIMgr.ins.ShowToastTip(Language.G_TIPS_17);
            }
        });
    }

    /// <summary>
    /// The pet is part of the key because skin indexes start again at 0 for each pet.
    /// </summary>
    private static string VideoKey(int cat, int body) => $"{LOCALKEY.DRESS_SHOP_WATCH_VIDEO}{cat},{body}";

    // The wallet reads an amount of 0 as a random red bag.
    private static bool Pay(EShopType kind, int price) =>
        price <= 0 || CorvaneSDK.RedBag.AddBalance(kind, -price, true);

    private static void AskToPay(string question, int price, Action confirmed) =>
        Ask(question, DressPriceButtons.Units(price), prompt =>
        {
            prompt.showCloseBtnIcon(true);
            prompt.setConfirmCB(() =>
            {
                confirmed();
                prompt.hide(false);
            });
        });

    private static void Ask(string question, string? value, Action<PromptCompt> setUp) =>
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
        {
            prompt.init(question, value);
            prompt.setConfirmText(Language.G_Prompt_Tips2);
            prompt.setCloseText(Language.G_Prompt_Tips3);
            setUp(prompt);
        });

    private void Grant(int cat, int body)
    {
        // Ownership is stored first, because Show reads it back through StateOf to replace the
        // price with the save button.
        SetMyDress(cat, body);
        Show(cat, body);
        UIMgr.ins.ShowToastTip(Language.G_TIPS_17);
    }
}
