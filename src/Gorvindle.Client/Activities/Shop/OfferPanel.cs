namespace Gorvindle.Client.Activities;

/// <summary>What the diamond and gold shops share: rows, payouts, sliding and the hooks for a store.</summary>
public abstract class OfferPanel : Panel
{
    private const float SnapDistance = 0.1f;
    private const float SlideStep = 0.03f;

    private Routine? _slide;

    /// <summary>The row that a store is being asked for, or -1.</summary>
    public int purchaseIndex { get; private set; } = -1;

    public ScrollView scrollRect { get; set; } = null!;

    protected static bool IsAdRemoved => Storage.getInt(LOCALKEY.REMOVE_AD) == 1;

    protected abstract string[]? Rows { get; }

    public ShopOffer? OfferAt(int index) => ShopOffer.Read(Rows, index);

    public abstract void OnItemClick(int index);

    /// <summary>Pays a row out without charging for it.</summary>
    public abstract void ReceviceReward(int index);

    public void RemoveAd() => Storage.setInt(LOCALKEY.REMOVE_AD, 1);

    public IEnumerator<Wait> OnUpdateScrollRect(float a)
    {
        Layout.Settle(scrollRect.Content);

        // A list that is too short to scroll would never arrive.
        while (scrollRect.MaxOffset > 0 && Math.Abs(scrollRect.NormalizedPosition - a) > SnapDistance)
        {
            yield return Wait.EndOfFrame;
            scrollRect.NormalizedPosition += scrollRect.NormalizedPosition < a ? SlideStep : -SlideStep;
        }

        scrollRect.NormalizedPosition = a;
    }

    public void OnBtnPurchaseClick(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        purchaseIndex = index;
        CommFun.Log("Shop Click: " + index);
    }

    public void OnBtnPurchaseComplete(object? p)
    {
        CommFun.Log("Shop Complete: " + purchaseIndex);
        if (purchaseIndex >= 0)
        {
            ReceviceReward(purchaseIndex);
            purchaseIndex = -1;
        }
    }

    public void OnPurchaseFailed(object? i, object? p) => CommFun.Log("Shop Fail: " + p);

    protected void SlideTo(float position)
    {
        _slide?.Stop();
        _slide = StartRoutine(OnUpdateScrollRect(position));
    }

    protected void Credit(ShopReward reward) => Book(reward)();

    /// <summary>
    /// Gives the reward now, where no quit can lose it, and returns what shows it: the money's flight, whose landing
    /// brings the counters up to date.
    /// </summary>
    protected Action Book(ShopReward reward)
    {
        switch (reward.Kind)
        {
            case EShopType.Balance or EShopType.Diamond or EShopType.Gold when reward.Count != 0:
                var landed = CorvaneSDK.RedBag.CreditUnseen(reward.Kind, reward.Count);
                return () => FlyToWallet(reward, landed);
            case EShopType.RemoveAd:
                RemoveAd();
                break;
            case EShopType.Harmer:
                return AnnounceProp(reward.Count);
        }

        return static () => { };
    }

    /// <summary>Hands the props to the game, and returns what shows them.</summary>
    protected virtual Action AnnounceProp(int count)
    {
        EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam((int)DzpRewardType.PROP1, count));
        return static () => { };
    }

    private void FlyToWallet(ShopReward reward, Action landed)
    {
        if (ui.Find($"TopBar/BtnAdd{reward.Kind}/icon") is not { } icon)
        {
            landed();
            return;
        }

        CommFun.PlaySound(Sound.REWARD_RB_CLICK);
        var amount = CommFun.ConvertToYuan(reward.Count);
        UIMgr.ins.ShowMulRedBagAniByShopType(reward.Kind, amount, Node.Position, icon.Position, landed);
    }
}
