using System.Globalization;

namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    /// <summary>Days and records follow the servers' zone, UTC+8, wherever the device is.</summary>
    internal const int ServerZoneSeconds = 8 * SecondsPerHour;

    internal const int SecondsPerHour = 3600;
    internal const int SecondsPerDay = 24 * SecondsPerHour;

    /// <summary>The day number, which changes at midnight UTC+8.</summary>
    public static int TimestampToDay(int epochSeconds) =>
        (int)(((long)epochSeconds + ServerZoneSeconds) / SecondsPerDay);

    public static int TimeToDay(int seconds) => seconds / SecondsPerDay;

    /// <summary>The device's local time at that instant.</summary>
    public static DateTime TimestampToDateTime(long epochSeconds) =>
        Platform.ToLocal(DateTimeOffset.FromUnixTimeSeconds(epochSeconds));

    public static string GetTime(int epochSeconds) => "[b]" + GetTime2(epochSeconds);

    public static string GetTime2(int epochSeconds) => ServerTimeText(epochSeconds, "MM-dd HH:mm");

    public static string GetTime3(int epochSeconds) => ServerTimeText(epochSeconds, "MM-dd HH:mm:ss");

    /// <summary>Seconds on the local wall clock since 1970, so ahead of epoch seconds by the zone's offset.</summary>
    public static int GetSystemTime() => (int)Math.Round((Platform.LocalNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>HH:MM:SS, without whole days.</summary>
    public static string IntChooseTime(int seconds)
    {
        var shown = WithinDay(seconds);
        return $"{shown / SecondsPerHour:00}:{MinutesAndSeconds(shown)}";
    }

    /// <summary>MM:SS below an hour, else HH:MM:SS.</summary>
    public static string IntChooseTime2(int seconds) =>
        WithinDay(seconds) is < SecondsPerHour and var shown ? MinutesAndSeconds(shown) : IntChooseTime(seconds);

    /// <summary>HH:MM:SS, after the whole days when there is more than a day.</summary>
    public static string IntChooseTime3(int seconds) =>
        seconds > SecondsPerDay
            ? $"{seconds / SecondsPerDay}{Tools.TimeUnits.Day}{IntChooseTime(seconds)}"
            : IntChooseTime(seconds);

    public static float DeltaGameTime(double unscaledMoment) => (float)(unscaledMoment - Time.UnscaledNow);

    public static string DeltaGameTimeDes(double unscaledMoment) => IntChooseTime((int)DeltaGameTime(unscaledMoment));

    /// <summary>Waiting dots: from none to three, one more every half second.</summary>
    public static string Pointing() => "..."[..(int)(Time.UnscaledNow * 2 % 4)];

    // Exactly one day reads 24:00:00.
    private static int WithinDay(int seconds) =>
        seconds > SecondsPerDay ? seconds % SecondsPerDay : Math.Max(seconds, 0);

    private static string MinutesAndSeconds(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    private static string ServerTimeText(long epochSeconds, string pattern) =>
        DateTime.UnixEpoch.AddSeconds(epochSeconds + ServerZoneSeconds).ToString(pattern, CultureInfo.InvariantCulture);
}
