/*
 * Resets the saved player data at the end of a day or a week; the two methods are separate, so the
 * daily one leaves the weekly values alone.
 */
namespace Gorvindle.Client.Config;

// The player data keeps no date of its own: NetworkTime says when a day or a week has ended.
public sealed partial class Data
{
    private const int SignCycleDays = 7;

    public void TomorrowData()
    {
        TurntableDayMax = 0;
        ToDayUsedTurntable = 0;
        // Must run before todayLookViedoTimes is cleared below, or yesterday's count would be 0.
        yesterdayLookVideoTimes = todayLookViedoTimes;
        TodayWithDrawMoney = 0;
        todayLookViedoTimes = 0;
        ToDayPassStage = 0;
        everyLuckIsFirstDay = false;
        // The cycle wraps only here, so a finished one stays at 8 until the day ends; 7 is left as
        // it is.
        if (signDay > SignCycleDays)
        {
            signDay = 1;
            SignCircle++;
        }

        ToDayActiveValue = 0;
        ToDaySeckillCount = 0;
        ToDayUseGold = 0;
        ToDayUsePropCount = 0;
        ToDayWithDrawCount = 0;
        TaskGetAwardIdxList = [];
        BoxGetAwardIdxList = [];
        isWithDrawDayActive = false;
        ToDayOnlineRedBagCount = 1;
        ToDayResidueHourCount = DailyHourKillChances;
    }

    public void WeekClearData()
    {
        Log.Info("换周重刷数据");
        WeekActiveValue = 0;
        WeekBoxGetAwardIdxList = [];
        isWithDrawWeekActive = false;
    }
}
