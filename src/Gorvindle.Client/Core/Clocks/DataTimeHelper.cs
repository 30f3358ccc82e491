namespace Gorvindle.Client.Core;

/// <summary>The SDK's clock: server time, dates from epoch seconds, and the texts of durations.</summary>
public static class DataTimeHelper
{
    private static readonly DateTime EpochInChina = new(1970, 1, 1, 8, 0, 0);

    /// <summary>How far the server was ahead of the device at its last reply.</summary>
    private static TimeSpan _serverLead;
    private static int _today;

    /// <summary>
    /// Epoch seconds: the server's last word plus the time since. It is the device's clock before the first reply,
    /// while debugging, and outside cash mode.
    /// </summary>
    public static int ServerTime
    {
        get => CorvaneSDK.Config is { DebugSwitch: false, IsOpenRedBag: true }
            ? (int)(Platform.UtcNow + _serverLead).ToUnixTimeSeconds()
            : getTimestamp();

        // A reply without a readable time gives 0, which must not send the game back to 1970.
        set => _serverLead = value > 0 ? DateTimeOffset.FromUnixTimeSeconds(value) - Platform.UtcNow : _serverLead;
    }

    public static int getTimestamp() => (int)Platform.UtcNow.ToUnixTimeSeconds();

    /// <summary>Counted on the local clock, so these are epoch milliseconds only at UTC+8.</summary>
    public static long getTimestampMs() => (long)(Platform.LocalNow - EpochInChina).TotalMilliseconds;

    public static DateTime GetTimeBySec(long sec, bool isUTC = false)
    {
        var instant = DateTimeOffset.FromUnixTimeSeconds(sec);
        return isUTC ? instant.UtcDateTime : Platform.ToLocal(instant);
    }

    public static DateTime ServerTimeDate() => GetTimeBySec(ServerTime);

    public static DateTime ServerUTCTimeDate() => GetTimeBySec(ServerTime, isUTC: true);

    public static bool IsSameDay(DateTime d0, DateTime d1) => d0.Date == d1.Date;

    public static string DateBySec(long sec) => $"{GetTimeBySec(sec):yyyy.MM.dd}";

    /// <summary>The local time as the number yyyyMMddHHmmss.</summary>
    public static long CurrentTimeAccurateSec() => CommFun.Str2Int64($"{Platform.LocalNow:yyyyMMddHHmmss}");

    /// <summary>The local date of the first call, as the number yyyyMMdd; midnight does not renew it.</summary>
    public static int CurrentTime() => _today != 0 ? _today : _today = CommFun.Str2Int($"{Platform.LocalNow:yyyyMMdd}");

    /// <summary>Seconds as "01:02:05" or "01时02分05秒".</summary>
    /// <param name="times">The duration in seconds.</param>
    /// <param name="isDot">Colons in place of the units' names.</param>
    /// <param name="havaD">Whole days are split off the hours.</param>
    /// <param name="havaH">Hours are shown even when there are none.</param>
    /// <param name="havaM">Minutes are shown even when there are none.</param>
    public static string conversionTime(double times, bool isDot, bool havaD, bool havaH, bool havaM)
    {
        if (times < 0)
        {
            return "0";
        }

        var total = (long)times;
        var days = havaD ? total / 86_400 : 0;
        var hours = total / 3600 - days * 24;
        var minutes = total / 60 % 60;
        var (day, hour, minute, second) = isDot ? (":", ":", ":", "") : Tools.TimeUnits;
        var showsHours = days > 0 || hours > 0 || havaH;
        return string.Concat(
            days > 0 ? $"{days}{day}" : "",
            showsHours ? $"{hours:00}{hour}" : "",
            showsHours || minutes > 0 || havaM ? $"{minutes:00}{minute}" : "",
            $"{total % 60:00}{second}");
    }
}
