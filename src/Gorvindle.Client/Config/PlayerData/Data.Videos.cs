namespace Gorvindle.Client.Config;

// Rewarded videos: how many were watched, how many a day allows, and what they earned (eCPM).
public sealed partial class Data
{
    private const int FirstWeekDays = 7;
    private const int MostVideosWithBubble = 20;
    private const int DefaultEcpmLevel = 10;

    public int lookVideoTimes
    {
        get => LocalData.GetInt("LocalLookVideoTimes");
        set
        {
            LocalData.SetInt("LocalLookVideoTimes", value);
            HttpInstance.Instance?.TaskDataReportReq();
        }
    }

    public int todayLookViedoTimes
    {
        get => LocalData.GetInt("totayLookViedoTimes");
        set => LocalData.SetInt("totayLookViedoTimes", value);
    }

    public int yesterdayLookVideoTimes
    {
        get => LocalData.GetInt("yesterdayLookVideoTimes");
        set => LocalData.SetInt("yesterdayLookVideoTimes", value);
    }

    public int ToDayMaxLookVideoTimes => VideoLimitOn(GameStartDay);

    public int yesterdayMaxLookVideoTimes => GameStartDay <= 1 ? 0 : VideoLimitOn(GameStartDay - 1);

    /// <summary>Negative when the limit was lowered below what has been watched.</summary>
    public int CanLookViedoTimes => ToDayMaxLookVideoTimes - todayLookViedoTimes;

    public bool IsCanLookViedo => CanLookViedoTimes > 0;

    public bool isShowBubble => todayLookViedoTimes <= MostVideosWithBubble;

    public int ECPMLevelTotalValue
    {
        get => LocalData.GetInt("LocalECPMTotalValue", 1);
        set => LocalData.SetInt("LocalECPMTotalValue", value);
    }

    public int ECPMLevelCount
    {
        get => LocalData.GetInt("LocalECPMLevelCount", 1);
        set => LocalData.SetInt("LocalECPMLevelCount", value);
    }

    public int DynamicECPMLevel => (int)MathF.Ceiling((float)ECPMLevelTotalValue / ECPMLevelCount);

    /// <summary>The average level according to the game server.</summary>
    public int AverageECPM { get; set; } = DefaultEcpmLevel;

    /// <summary>The level of the latest rewarded video.</summary>
    public int NewAdvECPM { get; set; } = DefaultEcpmLevel;

    public int CurTaskECPMLevel { get; set; } = DefaultEcpmLevel;

    public int CurTaskID { get; set; } = 1;

    public float GetLastAdvECPMVal => GetAdProfit(NewAdvECPM);

    public float GetAverageECPMVal => GetAdProfit(AverageECPM);

    /// <summary>What one video of that level earns; an eCPM value is the price of a thousand.</summary>
    public float GetAdProfit(int eCPMLevel) => PilkuWebConfig.GetECPMConfigVal(eCPMLevel) / 1000;

    /// <summary>The last entry serves every day after the first week, and any that a short list lacks.</summary>
    private static int VideoLimitOn(int gameDay)
    {
        var limits = PilkuWebConfig.DayAdLimitConfig();
        var day = Math.Max(gameDay, 1);
        return day <= Math.Min(FirstWeekDays, limits.Count) ? limits[day - 1] : limits.LastOrDefault();
    }
}
