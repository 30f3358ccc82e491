/*
 * Tests how configuration texts are parsed into boxes, tasks, rungs and wheel entries, and how the
 * states of these records follow the player's saved data. The records take no copy of the
 * progress: a test changes Data.Instance and asks the same record again.
 */
namespace Gorvindle.Client.Tests;

public sealed class LegacyRecordTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ABoxSumsRepeatedAwardsAndFollowsThePointsAndClaimsOfItsOwnPeriod()
    {
        // The two awards of kind 1 add up to 150, and the entry "3", which has no amount, gives no
        // award.
        var day = new ActiveBoxInfo(eActiveBoxType.eToDay, 0, "40:1-100&2-1&3&1-50");
        var week = new ActiveBoxInfo(eActiveBoxType.eWeek, 0, "40:1-100");
        Assert.Equal([(1, 150), (2, 1)], day.awardDict.Select(award => ((int)award.Key, award.Value)));
        Assert.Single(_player.Phone.Log.TakeErrors("eGold"));

        Data.Instance.WeekActiveValue = 40;
        Assert.Equal((false, true), (day.isFinished, week.isFinished));
        week.SetGeted();
        Assert.Equal(eActiveBoxAwardState.eUnfinished, day.GetBoxState);
        Assert.Equal(eActiveBoxAwardState.eGeted, week.GetBoxState);
    }

    [Fact]
    public void ATaskIsFinishedThenTakenThenOpenAgainTomorrow()
    {
        var task = new TaskInfo0903(2, "10:0.05:4:3");
        Data.Instance.ToDayPassStage = 3;
        Assert.Equal(1, task.TaskState);

        task.SetGet();
        // Taking twice must store index 2 only once, and the restart shows that the claim was
        // saved.
        task.SetGet();
        _player.Restart();
        Assert.Equal([2], Data.Instance.TaskGetAwardIdxList);
        Assert.Equal(2, task.TaskState);

        Data.Instance.TomorrowData();
        Assert.Equal(0, task.TaskState);
    }

    /// <summary>
    /// Rung 1 is the current one here, so 0 lies behind it and 2 is locked. The two cases for rung
    /// 1 differ only in their third field: 2 is not yet met, 1 is.
    /// </summary>
    [Theory]
    [InlineData("0:0:0:0:1", eTaskState.eNone)]
    [InlineData("1:0:2:1:1", eTaskState.eRunTask)]
    [InlineData("1:0:1:1:1", eTaskState.eFinished)]
    [InlineData("2:0:0:0:1", eTaskState.eLock)]
    public void OnlyTheCurrentRungCanBeFinished(string text, eTaskState state) =>
        Assert.Equal(state, new TaskInfo(text).GetTaskState);

    [Fact]
    public void WheelRecordsAndTheHeadTableRead()
    {
        var slot = new Turntable("5:money:1.0");
        Assert.Equal((5, "money", 1f), (slot.ID, slot.everyDayType, slot.everyDayNum));
        // A word where a number belongs must throw and not fall back to a default.
        Assert.Throws<FormatException>(() => new TurnTableProb("1:x:0.5"));
        Assert.NotNull(HeadInfo.GetInfoById(1));
        Assert.Empty(HeadInfo.GetAllInfo(4));
    }
}
