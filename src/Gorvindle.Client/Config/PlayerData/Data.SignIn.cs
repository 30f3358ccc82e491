namespace Gorvindle.Client.Config;

// The seven-day sign-in and its streak.
public sealed partial class Data
{
    public const int SignLookAdvCondition = 10;

    private const int SecondsPerDay = 86_400;

    /// <summary>The day of the cycle that is signed next; 8 once the cycle is complete.</summary>
    public int signDay
    {
        get => LocalData.GetInt("LocalSignDay0903", 1);
        set => LocalData.SetInt("LocalSignDay0903", value);
    }

    /// <summary>Completed cycles.</summary>
    public int SignCircle
    {
        get => LocalData.GetInt("LocalSignCircle");
        set => LocalData.SetInt("LocalSignCircle", value);
    }

    public int TotalSignDay
    {
        get => LocalData.GetInt("LocalTotalSignDay");
        set => LocalData.SetInt("LocalTotalSignDay", value);
    }

    public int ContinueSignDay
    {
        get => LocalData.GetInt("LocalContinueSignDay");
        set => LocalData.SetInt("LocalContinueSignDay", value);
    }

    /// <summary>The time of the last sign-in. Writing it continues the streak, or restarts it after 48 hours.</summary>
    public int signDayTime
    {
        get
        {
            var time = LocalData.GetInt("signDayTime");
            MyDebug.LogGreen("读取上次签到时间 value = " + time);
            return time;
        }

        set
        {
            MyDebug.LogGreen("更新上次签到时间 value = " + value);
            var daysApart = (value - signDayTime) / SecondsPerDay;
            ContinueSignDay = daysApart <= 1 ? ContinueSignDay + 1 : 1;
            Log.Info("上次签到跟这次签到时间相差天数 ： " + daysApart);
            Log.Info("连续签到： " + ContinueSignDay);
            LocalData.SetInt("signDayTime", value);
        }
    }

    public bool isCanSignDay
    {
        get
        {
            MyDebug.LogGreen("当前时间：" + NetworkTime.Now);
            return CommonFunction.TimestampToDay(signDayTime) < Today;
        }
    }
}
