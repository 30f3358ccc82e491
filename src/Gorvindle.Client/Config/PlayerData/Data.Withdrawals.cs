/*
 * Decides whether a withdrawal fits the day's limit, measures progress towards the current stage
 * tier, and records each withdrawal. Totals, flags and tier positions live in LocalData, but the
 * two amounts under way are held in memory only and are lost on a restart. The day's sums and the
 * daily flag are cleared by TomorrowData, the weekly flag by WeekClearData.
 */
namespace Gorvindle.Client.Config;

// Game-side withdrawals: the day's limit, the tiers and the history.
public sealed partial class Data
{
    private const int LimitedLoginDays = 3;
    private const float NewPlayerDayLimit = 3.6f;

    private readonly RecordList<WithDrawRecordInfo> _withdrawals =
        new("LocalWithDrawRecordList", record => record.time);

    /// <summary>
    /// A sum of money, although its key ends in Count; the number of withdrawals is kept under
    /// LocalWithDrawCount.
    /// </summary>
    public float TodayWithDrawMoney
    {
        get => LocalData.GetFloat("LocalToDayWithDrawCount");
        set => LocalData.SetFloat("LocalToDayWithDrawCount", value);
    }

    public int ToDayWithDrawCount
    {
        get => LocalData.GetInt("LocalWithDrawCount");
        set => LocalData.SetInt("LocalWithDrawCount", value);
    }

    /// <summary>
    /// The cap holds through login day 3; from day 4 float.MaxValue stands for no limit.
    /// </summary>
    public float ToDayWithDrawLimitMoney => LoginDay <= LimitedLoginDays ? NewPlayerDayLimit : float.MaxValue;

    public bool isWithDrawDayActive
    {
        get => LocalData.GetBool("LocalWithDrawDayActive");
        set => LocalData.SetBool("LocalWithDrawDayActive", value);
    }

    public bool isWithDrawWeekActive
    {
        get => LocalData.GetBool("LocalWithDrawWeekActive");
        set => LocalData.SetBool("LocalWithDrawWeekActive", value);
    }

    /// <summary>The amount of the daily-activity withdrawal that is under way.</summary>
    public float DayActiveWithDrawMoney { get; set; }

    /// <summary>The amount of the weekly-activity withdrawal that is under way.</summary>
    public float WeekActiveWithDrawMoney { get; set; }

    /// <summary>The current direct tier, counted from 1.</summary>
    public int GetDirectRedBagIndex
    {
        get => LocalData.GetInt("LocalDirectRedBagGetIndex");
        set => LocalData.SetInt("LocalDirectRedBagGetIndex", value);
    }

    /// <summary>The current stage tier, counted from 0.</summary>
    public int GetPassStageRedBagIndex
    {
        get => LocalData.GetInt("LocalPassStageRedBagIndex");
        set => LocalData.SetInt("LocalPassStageRedBagIndex", value);
    }

    public bool CheckPassStageAdFinished => StageTier is { } tier && todayLookViedoTimes >= tier.todayAdv;

    public bool CheckPassStageLevelFinished => StageTier is { } tier && PassedStageCount >= tier.stage;

    /// <summary>
    /// Without a tier the first check is already false; the lifted comparison with a null signCount
    /// would be false as well.
    /// </summary>
    public bool CheckPassStageCanFinisied =>
        CheckPassStageAdFinished && CheckPassStageLevelFinished && TotalSignDay >= StageTier?.signCount;

    /// <summary>
    /// Goes negative once the player is past the goal: a tier at stage 10 with 12 stages passed
    /// gives -2, so test for more than 0 rather than for not 0.
    /// </summary>
    public int needStageLevelCount => StageTier is { } tier ? tier.stage - PassedStageCount : 0;

    public int needFinishPassStageAdCount => StageTier is { } tier ? tier.todayAdv - todayLookViedoTimes : 0;

    /// <summary>Latest first.</summary>
    public List<WithDrawRecordInfo> WithDrawRecordList => _withdrawals.LatestFirst;

    /// <summary>With no tier left, nothing can be finished and nothing is missing.</summary>
    private static PassStageWithDrawInfo? StageTier => PilkuWebConfig.CurPassStageDrawInfo;

    /// <summary>
    /// Reaching the limit exactly is allowed. With 3 withdrawn under the 3.6 limit, 0.5 more passes
    /// and 1 more does not.
    /// </summary>
    public bool isCanWithDraw(float need) => TodayWithDrawMoney + need <= ToDayWithDrawLimitMoney;

    /// <summary>
    /// Raises the day's count and adds to the history, but leaves TodayWithDrawMoney alone, so the
    /// sum that isCanWithDraw checks has to be updated separately.
    /// </summary>
    public void AddWithDrawRecord(eWithDrawType type, float money)
    {
        ToDayWithDrawCount++;
        if (LoggedLocation(type) is { } location)
        {
            aliyuData.Instance?.sendCashlog(aliyuData.CashWithdrawn, location, money);
        }

        Log.Info("添加提现记录");
        _withdrawals.Add(new WithDrawRecordInfo(type, NetworkTime.Now, money));
        Log.Info("添加完后 提现记录条数： " + _withdrawals.Count);
    }

    /// <summary>
    /// Null means that the type is not reported to the cash log; the withdrawal is still counted
    /// and recorded.
    /// </summary>
    private static adlogT? LoggedLocation(eWithDrawType type) => type switch
    {
        eWithDrawType.eSeckill => adlogT.adlog_hourKill,
        eWithDrawType.eDirect or eWithDrawType.eStage => adlogT.adlog_task,
        eWithDrawType.eDayActive => adlogT.adlog_dailytask120,
        eWithDrawType.eWeekActive => adlogT.adlog_dailytask720,
        _ => null,
    };
}
