namespace Gorvindle.Client.Activities;

/// <summary>The combined shop: props, treasure boxes, diamonds and gold, for a price or a video.</summary>
public sealed partial class ShopNewComp : OfferPanel
{
    public const int BoxRow = 1;
    public const int BigBoxRow = 2;

    public Node diamondHeading { get; set; } = null!;

    public Node goldHeading { get; set; } = null!;

    /// <summary>The scroll position of the diamond section: its heading at the top of the view.</summary>
    /// <remarks>Taken from the laid-out list, so that it holds whatever the rows and the card's height are.</remarks>
    public float diamondProccess => scrollRect.PositionShowing(diamondHeading);

    /// <summary>The scroll position of the gold section, or the end of the list when that is as far as it goes.</summary>
    public float goldProccess => scrollRect.PositionShowing(goldHeading);

    public JitterBtnCompt jitterBtn { get; set; } = null!;

    protected override string[]? Rows => CorvaneSDK.Config?.ShopNewCfg;

    public void InitDiamond() => SlideTo(diamondProccess);

    public void InitGold() => SlideTo(goldProccess);

    public override void OnItemClick(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (OfferAt(index) is not { } offer)
        {
            return;
        }

        if (offer.Charge())
        {
            ReceviceReward(index);
        }
        else if (offer.BuyType == EShopType.Gold)
        {
            InitGold();
        }
        else if (offer.BuyType == EShopType.Diamond)
        {
            InitDiamond();
        }
    }

    public void OnItemVideoClick(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (OfferAt(index) is null)
        {
            return;
        }

        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.SHOP_GET_BOX_OR_GOLD, isDue =>
        {
            if (isDue)
            {
                ReceviceReward(index);
            }
        });
    }

    public override void ReceviceReward(int index)
    {
        if (OfferAt(index) is not { } offer)
        {
            return;
        }

        var factor = listDiamondFirstBuyIndex.Contains(index) && !WasBought(index) ? 2 : 1;
        var rewards = Array.ConvertAll(offer.Rewards, reward => reward with { Count = reward.Count * factor });
        if (index is BoxRow or BigBoxRow)
        {
            var drawn = rewards[Chance.Game.Next(rewards.Length)];
            ShowBoxTrell(index == BigBoxRow, Book(drawn));
        }
        else
        {
            Array.ForEach(rewards, Credit);
        }

        SetBtnEnable(index, true);
    }

    protected override Action AnnounceProp(int count)
    {
        EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam((int)DzpRewardType.PROP1, count, 1));
        return () =>
        {
            // Money is seen to fly, but the prop buttons are behind the shop.
            CommFun.PlaySound(Sound.REWARD_RB_CLICK);
            UIMgr.ins.ShowToastTip(ShopLook.Describe(new ShopReward(EShopType.Harmer, count)));
        };
    }

    protected override void WhenStarted() => jitterBtn.open();

    protected override void onInit() => UpdateView();
}
