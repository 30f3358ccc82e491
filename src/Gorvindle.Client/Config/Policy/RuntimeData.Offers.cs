/*
 * Answers whether time-limited offers may be shown or entered, which ladder rung comes next, and
 * which text confirms a purchase. The answers are worked out afresh on each call from stored
 * values, the clock and the configuration. Most only read, but the surprise box check also deletes
 * a registration that has run out.
 */
namespace Gorvindle.Client.Config;

public static partial class RuntimeData
{
    private const int SurpriseSeconds = 3 * 24 * 60 * 60;
    private const int RungNumberCell = 11;

    /// <summary>
    /// A start time of 0 lies far more than 259200 seconds back, so it counts as timed out; so do
    /// three surprises, however recent the start.
    /// </summary>
    public static bool IsSurpriseRedBagTimeOut() =>
        Platform.UtcNow.ToUnixTimeSeconds() - Storage.getInt(LOCALKEY.NEW_USER) > SurpriseSeconds
        || CorvaneSDK.StepData is { SurpriseCount: > 2 };

    /// <summary>Yes for a registration of today or yesterday; any other is removed, with the draws it bought.</summary>
    public static bool IsSurpriseBoxCanEnter()
    {
        var registered = Storage.getInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME);
        if (registered == 0)
        {
            return false;
        }

        // Calendar dates are compared, not hours: registering at 23:50 still counts at 23:00 the
        // next day. A registration dated tomorrow gives -1 and is removed.
        if ((DataTimeHelper.ServerTimeDate().Date - DataTimeHelper.GetTimeBySec(registered).Date).Days is 0 or 1)
        {
            return true;
        }

        Storage.removeStorage(LOCALKEY.SURPRISE_BOX_ENTER_TIME);
        Storage.removeStorage(LOCALKEY.SBOX_TX_ADDITIONAL_CT);
        return false;
    }

    /// <summary>
    /// A stored 0 means no registration and always gives no; otherwise the HourlyOpen flag alone is
    /// enough, whatever the time.
    /// </summary>
    public static bool IsHourlyCanEnter() =>
        Storage.getInt(LOCALKEY.HOURLY_KILL_ENTER_TIME) is not 0 and var registered
        && (Storage.getBool("HourlyOpen") || CommFun.isHourly(registered));

    public static bool IsShowNotify() =>
        CorvaneSDK.Config is { NotifyMsg: [var id, ..] } config
        && !Storage.getBool("nf-" + id)
        && (!config.isScoreModel || config.IsOpenScoreNotify);

    /// <summary>The configuration row of the first ladder rung that has not been taken.</summary>
    public static string[]? GetFirstStepTask()
    {
        // With 3 stored as the last rung, this looks for the row whose cell 11 reads 4. If several
        // match, the lowest key wins; after the last rung the result is null.
        var next = Storage.getInt(LOCALKEY.RED_TX_INDEX) + 1;
        var row = CorvaneSDK.Config?.RedBagTasksConfig()?
            .OrderBy(rung => rung.Key)
            .Select(rung => rung.Value)
            .FirstOrDefault(cells => CommFun.Str2Int(cells[RungNumberCell]) == next);
        CommFun.Log("阶梯第一个未领取任务目标: " + (row?[0] ?? "null"));
        return row;
    }

    /// <summary>The configuration row of the rung that was withdrawn last, while a balance panel exists.</summary>
    public static string[]? GetCurrentStepTask() =>
        StepRedBagItemMap?.GetValueOrDefault(Storage.getInt(LOCALKEY.RED_TX_INDEX))?.Config;

    public static string GetBalanceConfirmTips() =>
        CorvaneSDK.Config is { isScoreModel: true } ? Language.G_TIPS_106 : Language.G_TIPS_105;

    public static string? GetBuyConfirmTips(EShopType type) => type switch
    {
        EShopType.Balance => GetBalanceConfirmTips(),
        EShopType.Diamond => Language.G_TIPS_100,
        EShopType.Gold => Language.G_TIPS_101,
        _ => null,
    };
}
