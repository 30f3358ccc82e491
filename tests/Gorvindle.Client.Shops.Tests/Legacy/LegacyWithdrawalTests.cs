using Dapper;

namespace Gorvindle.Client.Tests.Activities;

/// <summary>
/// The older windows' withdrawals, whose replies the game server's client hears, when the reply to one that the server
/// booked is lost.
/// </summary>
public sealed class LegacyWithdrawalTests : LadderPlay
{
    private const string NotKnownYet = "结果暂未确认";

    /// <summary>The next click sends that same withdrawal again, also after a restart, with no draw and no video.</summary>
    [Theory]
    [InlineData(requestType.Seckill, false)]
    [InlineData(requestType.Seckill, true)]
    [InlineData(requestType.dayActive, false)]
    [InlineData(requestType.dayActive, true)]
    [InlineData(requestType.weekActive, true)]
    public void AWithdrawalWhoseReplyWasLostIsSentAgainAndPaidOnce(requestType kind, bool restarts)
    {
        // The second tier always wins its draw.
        PilkuWebConfig.dic["HourKillConfig"].WebConfig = "0.3:0.2:0_0.5:1:0";
        var draw = Data.i.HourKillLotteryTime = NetworkTime.Now - 1;
        (Data.i.ToDayActiveValue, Data.i.WeekActiveValue) =
            (PilkuWebConfig.GetDayActiveMaxVal, PilkuWebConfig.GetWeekActiveMaxVal);
        var (claim, record, paidText) = kind switch
        {
            requestType.Seckill => ($"{draw}", eWithDrawType.eSeckill, "恭喜秒杀成功并已提现"),
            requestType.dayActive => (LegacyWithdrawal.DayClaim, eWithDrawType.eDayActive, "提现成功"),
            _ => (LegacyWithdrawal.WeekClaim, eWithDrawType.eWeekActive, "提现成功"),
        };

        RepliesToLose = 1;
        Player.Tap(Open(kind, tier: 1));
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees(NotKnownYet));
        Assert.DoesNotContain(Player.Texts(), text => text.Contains("失败") || text.Contains("网络异常"));
        var booked = Booked;
        Assert.Equal((1, $"{kind}/{claim}", ""), (booked.Rows, Claims(), Records()));

        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
        }

        // Any unlocked tier will do: the draw was used up, and the withdrawal carries its tier.
        Player.Tap(Open(kind, tier: 0));
        Player.WaitUntil(() => Player.Sees(paidText));
        Assert.False(Player.SeesVideo);
        Assert.Equal((booked, $"{kind}/{claim}", $"{record}"), (Booked, Claims(), Records()));

        // The window is back at its start: a registration, or no withdrawal left for the day or the week.
        Player.Wait(1);
        if (kind == requestType.Seckill)
        {
            var window = Scenes.FindAll<CanvasHourKill>().Last();
            Assert.Equal(
                (eHourKillState.eNoApply, true, false, -1),
                (Data.i.HourLotteryState, window.btn_withDraw.Active, window.countDownLabel.Node.Active,
                    window.curSelectIdx));
        }
        else
        {
            var window = Scenes.FindAll<CanvasEveryDayTask>().Last();
            var (isTaken, button) = kind == requestType.dayActive
                ? (Data.i.isWithDrawDayActive, window.btn_dayWithDraw)
                : (Data.i.isWithDrawWeekActive, window.btn_weekWithDraw);
            Assert.Equal((true, false), (isTaken, button.Active));
        }
    }

    [Fact]
    public void YesterdaysWithdrawalIsSettledFirstAndLeavesTodaysToBeTaken()
    {
        Data.i.ToDayActiveValue = PilkuWebConfig.GetDayActiveMaxVal;
        var yesterday = LegacyWithdrawal.DayClaim;
        RepliesToLose = 1;
        Player.Tap(Open(requestType.dayActive, tier: 0));
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees(NotKnownYet));

        NetworkTime.SetTestTime(86_400);
        Player.Wait(4);
        Data.i.ToDayActiveValue = PilkuWebConfig.GetDayActiveMaxVal;
        var button = Open(requestType.dayActive, tier: 0);
        Player.Tap(button);
        Player.WaitUntil(() => Player.Sees("提现成功"));
        Assert.False(Player.SeesVideo);
        Assert.Equal((false, true), (Data.i.isWithDrawDayActive, button.Active));

        Player.Wait(3);
        Player.Tap(button);
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees("提现成功"));
        Assert.Equal((true, false), (Data.i.isWithDrawDayActive, button.Active));
        Assert.Equal($"dayActive/{yesterday} dayActive/{LegacyWithdrawal.DayClaim}", Claims());
        Assert.Equal("eDayActive eDayActive", Records());
    }

    /// <summary>Opens a fresh window of the kind, with the tier picked, and answers its withdraw button.</summary>
    private Node Open(requestType kind, int tier)
    {
        if (kind == requestType.Seckill)
        {
            var draws = CanvasHourKill.Create();
            draws.SetInit();
            Player.Step();
            Player.Tap(draws.hourKillItemList[tier]);
            return draws.btn_withDraw;
        }

        var tasks = CanvasEveryDayTask.Create();
        tasks.SetInit();
        Player.Step();
        return kind == requestType.dayActive ? tasks.btn_dayWithDraw : tasks.btn_weekWithDraw;
    }

    private string Claims() => Player.Phone.Sandbox.Backend.Database.Transact(
        db => string.Join(' ', db.Query<string>("SELECT Claim FROM payouts ORDER BY rowid")));

    private static string Records() => string.Join(' ', Data.i.WithDrawRecordList.Select(withdrawn => withdrawn.type));
}
