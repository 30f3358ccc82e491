/*
 * Checks what the local stores keep across a restart of the simulated player and when they let it
 * go. Each test writes through the static stores, restarts or damages the stored text, and reads
 * back through the same stores. The phone's clock is advanced by hand, so calendar limits are met
 * without waiting.
 */
namespace Gorvindle.Client.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void SettingsSurviveARestartAndEachStoreKeepsItsOwnRuleForFlags()
    {
        Storage.setInt("two", 2);
        Storage.setInt("minus", -1);
        Storage.setString("name", "小明");
        RingStorage.day.setInt("two", 2);
        // A number read from a key that holds text gives the caller's default, here 7.
        Assert.Equal(7, Storage.getInt("name", 7));

        _player.Restart();
        Assert.Equal((-1, "小明"), (Storage.getInt("minus", 7), Storage.getString("name")));
        // The flag is stored as 2: one store takes it for true, while the day store reads false
        // even though its default is true.
        Assert.Equal(
            (true, false, false),
            (Storage.getBool("two"), RingStorage.day.getBool("two", true), LocalData.GetBool("two")));
    }

    /// <summary>
    /// The first two rows differ by six minutes and straddle midnight, so the clock must start
    /// between about 10:18 and 10:24 local time.
    /// </summary>
    [Theory]
    [InlineData(13.6, 1, 1, 1)]
    [InlineData(13.7, 0, 1, 1)]
    [InlineData(7 * 24, 0, 1, 1)]
    [InlineData(8 * 24, 0, 0, 1)]
    [InlineData(21 * 24, 0, 0, 0)]
    public void BucketsRollOverWithTheLocalCalendar(double hoursLater, int day, int week, int month)
    {
        Array.ForEach([RingStorage.day, RingStorage.week, RingStorage.month], bucket => bucket.addInt("n"));
        _player.Phone.Clock.Advance(TimeSpan.FromHours(hoursLater));
        _player.Restart();

        Assert.Equal(
            (day, week, month),
            (RingStorage.day.getInt("n"), RingStorage.week.getInt("n"), RingStorage.month.getInt("n")));
    }

    /// <summary>
    /// The old count must not leak in: the second row holds 4 without a time, and the next add
    /// gives 1, not 5. Text that cannot be parsed is also logged, while readable JSON of the wrong
    /// shape is dropped without a report.
    /// </summary>
    [Theory]
    [InlineData("not json", 1)]
    [InlineData("""{"d":{"n":4}}""", 0)]
    [InlineData("""{"t":132776459}""", 0)]
    [InlineData("""{"t":132776459,"d":{"n":[]}}""", 0)]
    public void ADamagedBucketStartsAfresh(string stored, int reports)
    {
        Preferences.SetString(RingStorage.DAY_KEY, stored);
        RingStorage.day.addInt("n");

        Assert.Equal("""{"t":132776459,"d":{"n":1}}""", Preferences.GetString(RingStorage.DAY_KEY));
        Assert.Equal(reports, _player.Phone.Log.TakeErrors("code = 10012").Count);
    }
}
