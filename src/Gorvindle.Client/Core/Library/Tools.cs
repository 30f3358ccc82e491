using System.Globalization;

namespace Gorvindle.Client.Core;

/// <summary>Time stamps, countdown texts and small helpers for texts, digests and screens.</summary>
public static partial class Tools
{
    /// <summary>Epoch seconds, or else milliseconds, to the nearest unit.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var elapsed = Platform.UtcNow - DateTimeOffset.UnixEpoch;
        return (long)Math.Round(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    public static string GetTimeStamp() => GetNowTime().ToString(CultureInfo.InvariantCulture);

    public static long GetNowTime() => GetTimeStamp(true);

    /// <summary>
    /// A countdown such as 1天1时1分1秒 (1d1h1m1s), in which every unit but the seconds is left out at 0.
    /// </summary>
    public static string StrTime(long crrTime, bool hasDay, bool hasZeroSecond)
    {
        var (days, hours, minutes, seconds) = SplitCountdown(crrTime, hasDay);
        var (day, hour, minute, second) = TimeUnits;
        return Counted(days, day) + Counted(hours, hour) + Counted(minutes, minute)
            + (hasZeroSecond ? $"{seconds}{second}" : "");
    }

    /// <summary>The units of a countdown that is written out in words.</summary>
    public static (string Day, string Hour, string Minute, string Second) TimeUnits =>
        Locale.Tongue == Tongue.Chinese ? ("天", "时", "分", "秒") : ("d", "h", "m", "s");

    /// <summary>A countdown such as 1d01:02. It never shows seconds.</summary>
    public static string StrTime2(long crrTime, bool hasDay, bool hasZeroSecond)
    {
        var (days, hours, minutes, _) = SplitCountdown(crrTime, hasDay);
        return $"{Counted(days, "d")}{hours:00}:{minutes:00}";
    }

    public static string convertToString(Enum eff) => eff.ToString();

    public static T converToEnum<T>(string enumValue)
        where T : struct, Enum => Enum.Parse<T>(enumValue);

    /// <summary>The room that screens leave free at the top; a window has no notch.</summary>
    public static float topOff() => 0;

    private static (long Days, long Hours, long Minutes, long Seconds) SplitCountdown(long time, bool hasDay)
    {
        var seconds = Math.Max(time, 0);
        var days = hasDay ? seconds / CommonFunction.SecondsPerDay : 0;
        return (days, seconds / CommonFunction.SecondsPerHour - days * 24, seconds / 60 % 60, seconds % 60);
    }

    private static string Counted(long count, string unit) => count > 0 ? $"{count}{unit}" : "";
}
