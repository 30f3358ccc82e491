/*
 * Checks the clock helpers against a phone whose time and zone the tests control. Server time is
 * tested as an offset that runs on with the device clock, local time through a zone with a
 * seasonal shift, and durations through a table of formats. Advancing the phone's clock takes the
 * place of real waiting.
 */
namespace Gorvindle.Client.Tests;

public sealed class DataTimeHelperTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("debug_switch", 1)]
    [InlineData("IsOpenRedBag", 0)]
    public void ServerTimeRunsOnFromTheLastReplyAndIsOtherwiseTheDevices(string key, int valueForDeviceTime)
    {
        CorvaneSDK.InitLocal();
        var start = DataTimeHelper.getTimestamp();
        Assert.Equal(start, DataTimeHelper.ServerTime);

        DataTimeHelper.ServerTime = start + 1000;
        _player.Phone.Clock.Advance(TimeSpan.FromSeconds(90));
        // Zero is not taken as a time: the earlier offset of 1000 stays and, with the 90 seconds
        // passed, gives start + 1090.
        DataTimeHelper.ServerTime = 0;
        Assert.Equal(start + 1090, DataTimeHelper.ServerTime);

        // Either switch alone drops the server offset, leaving just the device's 90 seconds.
        CorvaneSDK.Config!.ManuallySetConf(key, valueForDeviceTime);
        Assert.Equal(start + 90, DataTimeHelper.ServerTime);
    }

    [Fact]
    public void LocalTimeUsesTheOffsetOfTheInstantAndTodayIsKept()
    {
        // The zone's base offset is zero and the rule adds an hour from February to October, so
        // 02:20 UTC reads as 03:20.
        var shift = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1),
            new DateTime(2099, 12, 31),
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 2, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 10, 1));
        _player.Phone.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("summer", TimeSpan.Zero, "", "", "", [shift]);
        Assert.Equal((3, 2), (DataTimeHelper.ServerTimeDate().Hour, DataTimeHelper.ServerUTCTimeDate().Hour));

        Assert.Equal(20260311, DataTimeHelper.CurrentTime());
        // A day later the full timestamp moves on, but CurrentTime still returns the day it gave
        // first.
        _player.Phone.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(
            (20260311, 20260312032000),
            (DataTimeHelper.CurrentTime(), DataTimeHelper.CurrentTimeAccurateSec()));
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second; without days, the hours run on to
    /// 25. Fractions are cut off, so 59.9 gives 59, and a negative duration gives a bare 0 whatever
    /// the flags.
    /// </summary>
    [Theory]
    [InlineData(3725, false, false, true, false, "01时02分05秒")]
    [InlineData(90061, true, true, false, false, "1:01:01:01")]
    [InlineData(90061, true, false, false, false, "25:01:01")]
    [InlineData(59.9, true, false, false, false, "59")]
    [InlineData(59, true, false, true, false, "00:00:59")]
    [InlineData(59, false, false, false, true, "00分59秒")]
    [InlineData(-1, true, true, true, true, "0")]
    public void DurationsShowTheUnitsAskedFor(
        double seconds, bool dots, bool days, bool hours, bool minutes, string text) =>
        Assert.Equal(text, DataTimeHelper.conversionTime(seconds, dots, days, hours, minutes));
}
