using System.Globalization;

namespace Gorvindle.Client.Wallet;

/// <summary>
/// The game layer's clock in Unix seconds: the device's until a server has answered, and from then on the server's,
/// advanced by the time that the game runs. As a component it rolls the player's days and weeks over.
/// </summary>
public sealed class NetworkTime : Component
{
    private const float CheckSeconds = 3;
    private const float TimeoutSeconds = 2;
    private const float FirstPause = 2;
    private const float LongestPause = 60;
    private const int SecondsPerDay = 86_400;
    private const int DayZoneOffset = 8 * 3600;

    /// <summary>Carries the stamp of a Sunday's clear into Monday, so that Monday does not clear again.</summary>
    private const int WeekStampLead = 36 * 3600;

    /// <summary>A later time would overflow in the sums of days and weeks.</summary>
    private const int LatestTime = int.MaxValue - 7 * SecondsPerDay;

    /// <summary>The level-data address of the game server.</summary>
    public string URL => ConfigPilku.i?.urlLevelData ?? "";

    /// <summary>The anchor; 0 while there is none.</summary>
    public static int TimeStart { get; private set; }

    /// <summary>The unscaled time at the moment of anchoring.</summary>
    public static double GameTime { get; private set; }

    /// <summary>The clock counts as ready. The loading screen also sets this, when it has waited long enough.</summary>
    public static bool isServerTime { get; set; }

    public static int Now =>
        TimeStart == 0 ? (int)Platform.UtcNow.ToUnixTimeSeconds() : TimeStart + (int)(Time.UnscaledNow - GameTime);

    /// <summary>Seconds since midnight at UTC+8.</summary>
    public static int DayNow => (Now + DayZoneOffset) % SecondsPerDay;

    /// <summary>16:00 UTC of the current UTC day, which is a midnight at UTC+8.</summary>
    public static int Zore => Now / SecondsPerDay * SecondsPerDay + SecondsPerDay - DayZoneOffset;

    /// <summary>The clock has been anchored on this device at least once.</summary>
    public static bool isServerTimeBefore
    {
        get => LocalData.GetBool("LocalKeyisServerTimeBefore");
        set => LocalData.SetBool("LocalKeyisServerTimeBefore", value);
    }

    /// <summary><see cref="Now"/> at the last check; 0 before the very first.</summary>
    public static int ServerTimeBefore
    {
        get => LocalData.GetInt("LocalKeyServerTimeBefore");
        set => LocalData.SetInt("LocalKeyServerTimeBefore", value);
    }

    public static int LastWeekClearTime
    {
        get => LocalData.GetInt("LocalLastWeekClearTime");
        set => LocalData.SetInt("LocalLastWeekClearTime", value);
    }

    /// <summary>Takes the server's answer and announces that the clock is ready.</summary>
    public static void SetServerTime(int seconds)
    {
        Anchor(seconds);
        DispathMethod.dispathEvent(PilkuWebConfig.LoadingFinish);
    }

    /// <summary>A developer's aid: moves the clock for the rest of the run.</summary>
    public static void SetTestTime(int second) => Anchor(Now + second);

    protected override void WhenStarted()
    {
        if (Data.Instance.GameStartTime == 0)
        {
            Data.Instance.GameStartTime = Now;
        }

        StartRoutine(Synchronise());
        DelayFunction.Static_RunFunctionLoop(Check, Node, CheckSeconds, 0);
    }

    private IEnumerator<Wait> Synchronise()
    {
        for (var pause = FirstPause; ; pause = Math.Min(pause * 2, LongestPause))
        {
            using var call = HttpInstance.Get(URL + "/getTime", TimeoutSeconds);
            yield return call.Done;

            if (call.Reply.IsSuccess
                && int.TryParse(call.Reply.Text, CultureInfo.InvariantCulture, out var time)
                && time is > 0 and < LatestTime)
            {
                SetServerTime(time);
                yield break;
            }

            yield return Wait.UnscaledSeconds(pause);
        }
    }

    private static void Anchor(int seconds)
    {
        isServerTime = true;
        isServerTimeBefore = true;
        GameTime = Time.UnscaledNow;
        TimeStart = seconds;
    }

    private static void Check()
    {
        var now = Now;
        CheckDay(now);
        CheckWeek(now);
    }

    private static void CheckDay(int now)
    {
        var before = ServerTimeBefore;
        if (before != 0 && CommonFunction.TimestampToDay(before) < CommonFunction.TimestampToDay(now))
        {
            Data.Instance.TomorrowData();
            Log.Info("换天重刷数据");
        }

        ServerTimeBefore = now;
    }

    private static void CheckWeek(int now)
    {
        if (LastWeekClearTime == 0)
        {
            LastWeekClearTime = now;
        }

        if (LocalTime(LastWeekClearTime) < WeekOf(now))
        {
            LastWeekClearTime = now + WeekStampLead;
            Data.Instance.WeekClearData();
        }
    }

    /// <summary>
    /// The Monday that names the week of that instant. On a Sunday this is tomorrow, so the week is cleared on Sunday
    /// already.
    /// </summary>
    public static DateTime WeekOf(int seconds)
    {
        var today = LocalTime(seconds).Date;
        return today.AddDays(DayOfWeek.Monday - today.DayOfWeek);
    }

    private static DateTime LocalTime(int seconds) => Platform.ToLocal(DateTimeOffset.FromUnixTimeSeconds(seconds));
}
