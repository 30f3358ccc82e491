namespace Gorvindle.Client.Wallet;

/// <summary>The front of the game layer's own cash balance, which is apart from the SDK's wallet.</summary>
/// <remarks>What needs only the saved data is static, since logs and logins use it before the main scene.</remarks>
public sealed partial class redbagConfig : MyBehaviour
{
    public const int ClickRedBagMaxCount = 5;

    /// <summary>In yuan; no change brings the balance up to it.</summary>
    private const float BalanceLimit = 100;

    /// <summary>Null until the main scene has woken.</summary>
    public static redbagConfig? Instance { get; private set; }

    /// <summary>The yuan in the new-user red bag that was opened last.</summary>
    public float tempCurrentMoney { get; set; }

    public int clickRedBagCurCount { get; set; }

    public static float getRealMoney() => getFloatByNum(Data.i.RedBagMoney, 2);

    public static float getCurrentMoney() => getRealMoney();

    /// <summary>A change that would reach the limit is dropped whole. Returns what was added: the change, or 0.</summary>
    public static float updateCurrentMoney(float fvalue)
    {
        var sum = Data.i.RedBagMoney + fvalue;
        if (sum >= BalanceLimit)
        {
            return 0;
        }

        Data.i.RedBagMoney = sum;
        return fvalue;
    }

    public static float getHadWithdrawal() => LocalData.GetFloat(LocalKey.HadRedBagMoney);

    public static void PlayFlyRedBagAnim(Vector2 startPos) =>
        GEM.instance.OnEvent(GameEventEnum.PlayFlyRedBag, new FlyRedBagArgs(startPos));

    public static void sendUmengEvent(string eventName, string eventValue) =>
        PlatMsgManager.i.SendEngineMessageToPlatform(
            PlatMsgManager.PLATFORM_MSG_UMENGMSG, strParam1: eventName, strParam2: eventValue);

    public static void reSetTodatVideoTimes() =>
        LocalData.SetInt(LocalKey.lastSaveVideoTime, Tool.Instance.getSystemTime());

    protected override void OnAwake()
    {
        // A balance above the limit can only have been saved in fen.
        if (Data.i.RedBagMoney > BalanceLimit)
        {
            Data.i.RedBagMoney = getFloatByNum(Data.i.RedBagMoney / 100, 2);
        }

        Instance = this;
    }
}
