namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    /// <summary>Records the stage just won. A restored account keeps its higher stage.</summary>
    public static void LevelUp(int lv)
    {
        Storage.setInt(LOCALKEY.MAX_LEVEL, Math.Max(lv, Storage.getInt(LOCALKEY.MAX_LEVEL)));
        EventMgr.ins.send(EVENT_KEY.LV_UP);
        SyncIns.post(null, SyncType.Level);
        if (Config is { IsClearPropByInLvCompleted: true })
        {
            EventMgr.ins.send(EVENT_KEY.CLEAR_PROP);
        }
    }

    public static int GetCurrentMaxLevel() => Storage.getInt(LOCALKEY.MAX_LEVEL, 1);

    /// <summary>Whole days since the registration, by the device's clock.</summary>
    public static int GetRegisterDays() => Storage.getInt(LOCALKEY.NEW_USER) is not 0 and var registered
        ? (int)((Platform.UtcNow.ToUnixTimeSeconds() - registered) / TimeSpan.SecondsPerDay)
        : 0;

    /// <summary>Draws a stage's reward and opens it. From 1, a win or a bubble, it always takes a video.</summary>
    public static void LevelReward(Action? onShow = null, Action? onHide = null, int from = 0)
    {
        if (Config is { } config && (config.IsOpenRedBag || config.isScoreModel))
        {
            new StageReward(config, onShow, onHide, needsVideo: from == 1).Open();
            return;
        }

        onShow?.Invoke();
        onHide?.Invoke();
    }

    /// <summary>Opens a bag of a drawn amount, after which the first rung's balance panel is due.</summary>
    public static void OpenRewardRedBag(Action? onShow = null, Action? onHide = null)
    {
        if (Config is not { IsOpenRedBag: true })
        {
            onShow?.Invoke();
            onHide?.Invoke();
            return;
        }

        Report.SubmitEvent("pb_gk_hb_fst");
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, SetUp, onShow, Hidden);

        static void SetUp(RewardRedBagCompt bag)
        {
            bag.IsAutoPop = false;
            bag.setAmount(0, isHideAddBalance: true);
        }

        void Hidden()
        {
            onHide?.Invoke();
            RuntimeData.NeedOpenBalanceId = 0;
        }
    }

    public static void ShowReceivePropAni(
        int propType, int receiveCount, Vector2 targetPos, Picture? propIcon, Action? callback = null) =>
        UIMgr.ins.ShowReceivePropAni(propType, receiveCount, targetPos, propIcon, callback);

    public static void ShowMulRedBagAniByShopType(
        EShopType type, float amount, Vector2 originPos, Vector2 targetPos, Action? callback = null) =>
        UIMgr.ins.ShowMulRedBagAniByShopType(type, amount, originPos, targetPos, callback);

    public static void ShowInterstitial()
    {
        if (Storage.getInt(LOCALKEY.REMOVE_AD) == 0)
        {
            AdsMgr.ShowInterstitial();
        }
    }
}
