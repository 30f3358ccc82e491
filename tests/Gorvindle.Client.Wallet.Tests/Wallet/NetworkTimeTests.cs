/*
 * Checks how NetworkTime counts time and how Data clears its daily and weekly values when a date
 * passes, whether the game is running or closed. Each test starts from an empty player whose clock
 * the constructor starts. ComeBackAfter moves the device clock, restarts the game and starts the
 * clock again, in that order, so the new session finds the later date.
 */
namespace Gorvindle.Client.Tests;

public sealed class NetworkTimeTests : IDisposable
{
    private const int Day = 86_400;

    private readonly Player _player = Player.StartEmpty();

    public NetworkTimeTests() => StartClock();

    private static Data Data => Data.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void MidnightRollsTheDayOverOnceWhileTheGameRuns()
    {
        Assert.True(Data.everyLuckIsFirstDay);
        Data.todayLookViedoTimes = 4;
        // Five seconds before midnight at UTC+8: the first wait ends at 23:59:59, the second goes
        // past it.
        _player.Phone.Clock.Now = new DateTimeOffset(2026, 3, 11, 23, 59, 55, TimeSpan.FromHours(8));
        _player.Wait(4);
        Assert.Equal((4, 1), (Data.todayLookViedoTimes, Data.GameStartDay));

        _player.Wait(10);
        Assert.Equal((0, 4, 2), (Data.todayLookViedoTimes, Data.yesterdayLookVideoTimes, Data.GameStartDay));
    }

    /// <summary>
    /// Counted from a Wednesday, three days lead to Saturday and four to Sunday. Day points go with
    /// any new date, week points once Sunday is reached.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30)]
    [InlineData(3, 0, 30)]
    [InlineData(4, 0, 0)]
    [InlineData(6, 0, 0)]
    public void DaysAndWeeksPassWhileTheGameIsClosed(int daysAfterWednesday, int dayPoints, int weekPoints)
    {
        Data.ToDayActiveValue = Data.WeekActiveValue = 30;
        Data.SetActiveBoxGetIdx(1);
        Data.SetWeekActiveBoxGetIdx(1);

        ComeBackAfter(daysAfterWednesday);
        // A second restart without moving the clock shows that the result was saved and is not
        // cleared or counted again.
        _player.Restart();

        Assert.Equal((dayPoints, weekPoints), (Data.ToDayActiveValue, Data.WeekActiveValue));
        Assert.Equal(dayPoints > 0, Data.BoxGetAwardIdxList.Contains(1));
        Assert.Equal(weekPoints > 0, Data.WeekBoxGetAwardIdxList.Contains(1));
        Assert.Equal(daysAfterWednesday + 1, Data.GameStartDay);
    }

    [Fact]
    public void AWeekClearedOnSundayLastsUntilTheNextSunday()
    {
        // Four days on is Sunday, so the week is cleared first and the 30 points are earned after
        // that. One and five days more lead to Saturday, and the last one to the next Sunday.
        ComeBackAfter(days: 4);
        Data.WeekActiveValue = 30;
        _player.Wait(7);
        ComeBackAfter(days: 1);
        ComeBackAfter(days: 5);
        Assert.Equal(30, Data.WeekActiveValue);

        ComeBackAfter(days: 1);
        Assert.Equal(0, Data.WeekActiveValue);
    }

    [Fact]
    public void OnceAServerHasAnsweredOnlyADeveloperCanMoveTheClock()
    {
        var served = NetworkTime.Now + 100;
        Data.ToDayPassStage = 2;
        NetworkTime.SetServerTime(served);
        _player.Phone.Clock.Advance(TimeSpan.FromDays(2));
        _player.Wait(4.5f);
        // The jump of two days is ignored. Only the 4.5 seconds of running count, as 4 whole ones.
        Assert.Equal((served + 4, 2), (NetworkTime.Now, Data.ToDayPassStage));

        NetworkTime.SetTestTime(Day);
        _player.Wait(3.25f);
        // The test time is added to the server's. 4.5 + 3.25 seconds make 7 whole ones, and the
        // new day clears the stage count.
        Assert.Equal((served + Day + 7, 0), (NetworkTime.Now, Data.ToDayPassStage));
    }

    private void ComeBackAfter(int days)
    {
        _player.Phone.Clock.Advance(TimeSpan.FromDays(days));
        _player.Restart();
        StartClock();
    }

    private void StartClock()
    {
        // The scheduler is added before the clock, and the steps let both start before a test
        // reads the time.
        new Node("Scheduler").Add<DelayFunction>();
        new Node("Clock").Add<NetworkTime>();
        _player.Step(3);
    }
}
