/*
 * Checks the saved player state behind Data.Instance: sign-in days, withdrawal history, video
 * limits, stage tiers and red bag amounts. Each test starts an empty player and adds a
 * PilkuWebConfig node, whose static dic the tests then overwrite with setting strings. Time moves
 * only through the phone's clock, and Restart shows what was really saved.
 */
namespace Gorvindle.Client.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private const int Hour = 3600;

    private readonly Player _player = Player.StartEmpty();

    public PlayerDataTests() => new Node("Web").Add<PilkuWebConfig>();

    /// <summary>
    /// Read anew on each use, so no test holds an instance from before a Restart.
    /// </summary>
    private static Data Data => Data.Instance;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// signDay is the next day to sign, so 7 still waits for its signature and stays, while 8 means
    /// all seven are done and wraps to 1 with one more cycle.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 0)]
    [InlineData(8, 1, 1)]
    public void OnlyACompleteSignInCycleStartsAgainWithTheNewDay(int signDay, int nextDay, int cycles)
    {
        Data.signDay = signDay;
        Data.ToDayResidueHourCount = 0;
        Data.TomorrowData();
        Assert.Equal((nextDay, cycles, 10), (Data.signDay, Data.SignCircle, Data.ToDayResidueHourCount));
    }

    /// <summary>
    /// Assigning signDayTime is itself the act of signing and updates ContinueSignDay. At 47 hours
    /// the second signing makes 2; at exactly 48 the count starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(47, 2)]
    [InlineData(48, 1)]
    public void TheSignInStreakBreaksAfterTwoWholeDays(int hoursLater, int streak)
    {
        Data.signDayTime = NetworkTime.Now;
        Assert.False(Data.isCanSignDay);

        _player.Phone.Clock.Advance(TimeSpan.FromHours(hoursLater));
        Assert.True(Data.isCanSignDay);
        Data.signDayTime = NetworkTime.Now;
        Assert.Equal(streak, Data.ContinueSignDay);
    }

    [Fact]
    public void TheHistoryKeepsTheLatestHundredAcrossARestart()
    {
        for (var i = 1; i <= 101; i++)
        {
            _player.Phone.Clock.Advance(TimeSpan.FromSeconds(1));
            Data.AddWithDrawRecord(eWithDrawType.eStage, i);
        }

        _player.Restart();
        var records = Data.WithDrawRecordList;
        // Newest come first. Record 1 was pushed out, so the last one holds 2, while the daily
        // count is not capped and reads 101.
        Assert.Equal((100, 2f, 101), (records.Count, records[^1].money, Data.ToDayWithDrawCount));
        Assert.Equal(new WithDrawRecordInfo(eWithDrawType.eStage, NetworkTime.Now, 101), records[0]);
    }

    [Fact]
    public void DamagedListsReadAsEmptyAndTheUserIdIsMadeOnce()
    {
        SaveFile.Save("LocalTaskGetAwardList", "nonsense");
        SaveFile.Save("LocalRedBagGetRecordList", new object?[] { null, null });
        Assert.Empty(Data.TaskGetAwardIdxList);
        Assert.Empty(Data.RedbagGetRecordList);

        var id = Data.UsedId;
        Assert.Matches("[0-8]{6}$", id);
        // Another seed would be expected to give another id, so an equal id after the restart must
        // come from the save.
        _player.Phone.Seed++;
        _player.Restart();
        Assert.Equal(id, Data.UsedId);
    }

    /// <summary>
    /// Day 8 of nine entries takes the last entry, 9, and not the eighth, while the day before
    /// takes 7. A short list repeats its last entry, a start time in the future counts as day 1,
    /// and day 1 has no yesterday, hence 0.
    /// </summary>
    [Theory]
    [InlineData("1_2_3_4_5_6_7_8_9", 1, 1, 0)]
    [InlineData("1_2_3_4_5_6_7_8_9", 8, 9, 7)]
    [InlineData("1_2_3_4_5_6_7_8_9", -3, 1, 0)]
    [InlineData("1_2", 5, 2, 2)]
    [InlineData("", 2, 0, 0)]
    public void TheVideoLimitFollowsTheGameDay(string limits, int gameDay, int today, int yesterday)
    {
        PilkuWebConfig.dic["DayAdLimitCountList"].WebConfig = limits;
        Data.GameStartTime = NetworkTime.Now - (gameDay - 1) * 24 * Hour;
        Assert.Equal((today, yesterday), (Data.ToDayMaxLookVideoTimes, Data.yesterdayMaxLookVideoTimes));
    }

    [Fact]
    public void AStageTierNeedsAllThreeTargetsAndNoTierIsNeverFinished()
    {
        PilkuWebConfig.dic["PassStageWithDrawConfig"].WebConfig = "5:3:1:0.5";
        Assert.Equal((5, 3), (Data.needStageLevelCount, Data.needFinishPassStageAdCount));

        Data.CurrentMaxLevel = 6;
        Data.todayLookViedoTimes = 3;
        Assert.False(Data.CheckPassStageCanFinisied);
        Data.TotalSignDay = 1;
        Assert.True(Data.CheckPassStageCanFinisied);

        // Index 1 lies past the only tier. Its targets read as 0, which any player meets, so the
        // check must refuse it explicitly.
        Data.GetPassStageRedBagIndex = 1;
        Assert.Equal((false, 0), (Data.CheckPassStageCanFinisied, Data.needStageLevelCount));
    }

    [Fact]
    public void ARedBagIsTheLastVideosWorthTimesItsFactorRoundedAsItReads()
    {
        PilkuWebConfig.dic["ECPMLevelConfig"].WebConfig = "10:62.5";
        PilkuWebConfig.dic["RedBagFactorConfig"].WebConfig = "2:2";
        // 62.5 per thousand times 2 is 0.125, which must round up to 0.13; rounding half to even
        // would give 0.12.
        Assert.Equal(0.13f, Data.GetRedBagMoney(eRedBagFactorType.eWin));
        Assert.Equal(0, Data.GetRedBagMoney(eRedBagFactorType.eStart));
        // The float 1.005 is stored slightly below its written value, so plain binary rounding
        // would give 1.00. Asking for 4 places yields 0.
        Assert.Equal((1.01f, 0f), (redbagConfig.getFloatByNum(1.005f, 2), redbagConfig.getFloatByNum(2.5f, 4)));
    }
}
