/*
 * Keeps the progress of the wheel and the hourly draw in LocalData: a stored property reads and
 * writes its key directly, and the yes/no answers and the draw state are worked out on each read.
 * TomorrowData resets the daily values, while the running totals carry on. The key strings must
 * stay as spelled, or values already saved under them are no longer found.
 */
namespace Gorvindle.Client.Config;

/// <summary>How far the player is with the hourly flash draw.</summary>
public enum eHourKillState
{
    eNoApply,
    eWaitLottery,
    eCanGet,
}

// The lucky wheel (turntable, lottery) and the hourly flash draw (hour kill, seckill).
public sealed partial class Data
{
    public const int ToDayLotteryMaxCount = 20;

    private const int DailyHourKillChances = 10;
    private const int SecondsPerHour = 3600;

    public int TurntableDayMax
    {
        get => LocalData.GetInt("LocalKeyTurntableDayMax");
        set => LocalData.SetInt("LocalKeyTurntableDayMax", value);
    }

    public int ToDayUsedTurntable
    {
        get => LocalData.GetInt("LocalKeyUesdTurntable");
        set => LocalData.SetInt("LocalKeyUesdTurntable", value);
    }

    public int TotalUsedTurntable
    {
        get => LocalData.GetInt("LocalKeyTatalUesdTurntable");
        set => LocalData.SetInt("LocalKeyTatalUesdTurntable", value);
    }

    /// <summary>
    /// The limit is exclusive: with 19 draws used one more is allowed, with 20 none.
    /// TurntableDayMax plays no part in it.
    /// </summary>
    public bool isCanLottery => ToDayUsedTurntable < ToDayLotteryMaxCount;

    public bool isToDayFirstLottery => ToDayUsedTurntable == 0;

    /// <summary>
    /// Stored as one string and split on every read, so a change to the returned list is not saved
    /// until the list is assigned back.
    /// </summary>
    public List<int> TurntableHongBaoIndex
    {
        get => CommonFunction.SplitFromList(LocalData.GetString("LocalKeyTurntableHongBaoIndex"), "_");
        set => LocalData.SetString("LocalKeyTurntableHongBaoIndex", CommonFunction.ListIntToString(value));
    }

    /// <summary>
    /// True until the first TomorrowData, which sets it to false.
    /// </summary>
    public bool everyLuckIsFirstDay
    {
        get => LocalData.GetBool("everyLuckIsFirstDay", true);
        set => LocalData.SetBool("everyLuckIsFirstDay", value);
    }

    public bool everydayLuckFirstVideo
    {
        get => LocalData.GetBool("LocalKeyeverydayLuckFirstVideo", true);
        set => LocalData.SetBool("LocalKeyeverydayLuckFirstVideo", value);
    }

    public int ToDaySeckillCount
    {
        get => LocalData.GetInt("LocalSeckillCount");
        set => LocalData.SetInt("LocalSeckillCount", value);
    }

    /// <summary>
    /// Starts at the full daily allowance when nothing is stored, the same number that TomorrowData
    /// writes back.
    /// </summary>
    public int ToDayResidueHourCount
    {
        get => LocalData.GetInt("LocalResidueHourCount", DailyHourKillChances);
        set => LocalData.SetInt("LocalResidueHourCount", value);
    }

    public int TotallHourDayTimes
    {
        get => LocalData.GetInt("LocalKeyTatalHourDayTimes");
        set => LocalData.SetInt("LocalKeyTatalHourDayTimes", value);
    }

    public int LastHourKillTime
    {
        get => LocalData.GetInt("LocalLastHourKillTime");
        set => LocalData.SetInt("LocalLastHourKillTime", value);
    }

    /// <summary>When the pending draw's result is due; 0 when none is pending.</summary>
    public int HourKillLotteryTime
    {
        get => LocalData.GetInt("LocalHourKillLotteryTime");
        set => LocalData.SetInt("LocalHourKillLotteryTime", value);
    }

    public bool FirstonhourTips
    {
        get => LocalData.GetBool("LocalKeyFirstonhourTips");
        set => LocalData.SetBool("LocalKeyFirstonhourTips", value);
    }

    public bool FirstonhourParticipate
    {
        get => LocalData.GetBool("LocalKeyFirstonhourParticipate");
        set => LocalData.SetBool("LocalKeyFirstonhourParticipate", value);
    }

    /// <summary>
    /// Looks only at the time since the last draw, not at ToDayResidueHourCount. After a draw at
    /// 10000 it turns true at 13600.
    /// </summary>
    public bool isCanHourKill => NetworkTime.Now - LastHourKillTime >= SecondsPerHour;

    /// <summary>
    /// Derived from the due time and the network clock, never stored, so writing
    /// HourKillLotteryTime is what moves the state. With a due time of 5000 the player waits at
    /// 4999 and can collect from 5000 on; the 0 case must come first, because every later clock
    /// value would also pass the due test.
    /// </summary>
    public eHourKillState HourLotteryState => HourKillLotteryTime switch
    {
        0 => eHourKillState.eNoApply,
        var due when NetworkTime.Now >= due => eHourKillState.eCanGet,
        _ => eHourKillState.eWaitLottery,
    };
}
