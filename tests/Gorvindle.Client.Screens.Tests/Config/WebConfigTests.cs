/*
 * Drives the configuration registry of PilkuWebConfig from its built-in texts, through pushes, to
 * the typed values read from it. An entry is a text whose records are split by underscores, and in
 * the list entries the fields of a record are split by colons. The constructor puts the component
 * into a freshly started player, and Push then plays the part of the web by changing an entry and
 * raising its event. A restart followed by adding the component again shows what was kept from the
 * earlier run.
 */
namespace Gorvindle.Client.Tests;

public sealed class WebConfigTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    /// <summary>
    /// The field initializer has already started the player when this body runs, so the component
    /// is added to a running game.
    /// </summary>
    public WebConfigTests() => new Node("Web").Add<PilkuWebConfig>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheBuiltInEntriesParseWithoutErrorAndNoRecordIsSkipped()
    {
        PilkuWebConfig.TaskConfig();
        var counts = new Dictionary<string, int>
        {
            ["ECPMLevelConfig"] = PilkuWebConfig.ECPMLevelConfigDict.Count,
            ["RedBagFactorConfig"] = PilkuWebConfig.RedBagFactorConfig.Count,
            ["OnlineRedbagConfig"] = PilkuWebConfig.GetOnlineRedBagInfoCount(),
            ["TaskConfig"] = PilkuWebConfig.TaskInfoList.Count,
            ["DayActiveBoxConfig"] = PilkuWebConfig.DayActiveBoxAwardList.Count,
            ["WeekActiveBoxConfig"] = PilkuWebConfig.WeekActiveBoxAwardList.Count,
            ["DirectWithDrawConfig"] = PilkuWebConfig.GetDirectWithDrawInfoList().Count,
            ["HourKillConfig"] = PilkuWebConfig.HourKillInfoList().Count,
            ["SpinConfig"] = PilkuWebConfig.LotteryInfoList().Count,
            ["ChessHpFactorConfig"] = PilkuWebConfig.GetChessHPFactorList().Count,
            ["DayAdLimitCountList"] = PilkuWebConfig.DayAdLimitConfig().Count,
            ["SignConfig0903"] = PilkuWebConfig.GetSignConfig0903()!.signList.Count,
            ["luckDayMoney"] = PilkuWebConfig.luckDayMoney.Count,
            ["ECPMconfig10"] = PilkuWebConfig.ecpmTaskDict[10].Count,
        };

        // The raw text gives the expected count: "1:10_2:20_1:15" would demand 3. A record that
        // the parser drops, or a repeated key in one of the dictionaries, leaves the parsed count
        // lower and fails here.
        Assert.All(counts, entry => Assert.Equal(PilkuWebConfig.dic[entry.Key].newInfo.Split('_').Length, entry.Value));
        Assert.All(
            [
                PilkuWebConfig.GetBallSpeed, PilkuWebConfig.BallAddSpeedTime, PilkuWebConfig.RedBagProb,
                PilkuWebConfig.RedBagMinStage, PilkuWebConfig.RedBagMinCount, PilkuWebConfig.RedBagMaxCount,
                PilkuWebConfig.WithDrawBeganMoney, PilkuWebConfig.vCode,
            ],
            (float value) => Assert.True(value > 0));
    }

    [Fact]
    public void APushIsSeenAtOnceOrInTheNextRunAndIsKept()
    {
        // The table is held before the push so that Assert.Same can show the same object still
        // being served afterwards, while BallSpeed reads its new value at once.
        var levels = PilkuWebConfig.ECPMLevelConfigDict;
        Assert.Equal(WebInfoType.Local, PilkuWebConfig.dic["BallSpeed"].type);
        Push("BallSpeed", "12.5");
        Push("ECPMLevelConfig", "1:10_2:20_1:15");
        Assert.Equal((12.5f, WebInfoType.Web), (PilkuWebConfig.GetBallSpeed, PilkuWebConfig.dic["BallSpeed"].type));
        Assert.Same(levels, PilkuWebConfig.ECPMLevelConfigDict);

        _player.Restart();
        new Node("Web").Add<PilkuWebConfig>();
        Assert.Equal((12.5f, WebInfoType.Cache), (PilkuWebConfig.GetBallSpeed, PilkuWebConfig.dic["BallSpeed"].type));
        // Level 1 is given twice and the later 15 wins, level 2 gives 20, and level 3 is absent,
        // so it reads as 0 with an error. The query runs inside this assertion, so the log can
        // only be checked after it.
        Assert.Equal([15, 20, 0], Enumerable.Range(1, 3).Select(PilkuWebConfig.GetECPMConfigVal));
        Assert.Single(_player.Phone.Log.TakeErrors("不存在Level ： 3"));
    }

    [Fact]
    public void OnlyTheLastEntryPushedFinishesTheRegistry()
    {
        var announced = 0;
        DispathMethod.registerEvent(PilkuWebConfig.LoadingFinish, _ => announced++);
        // Each entry gets its own text back. The flag is checked before each push, so it must
        // still be down when only one entry is left; the extra vCode push after the loop must not
        // announce the end again.
        foreach (var info in PilkuWebConfig.dic.Values)
        {
            Assert.False(PilkuWebConfig.isFinish);
            Push(info.id, info.newInfo);
        }

        Push("vCode", "2");
        Assert.Equal((true, 1), (PilkuWebConfig.isFinish, announced));
    }

    [Fact]
    public void ShortRecordsAreSkippedAndBadNumbersReadAsZero()
    {
        // The ID is the position in the text with skipped records counted: "1:2:3" and the empty
        // record use up 1 and 2, so the last one is 3. Its "2.0" is no whole number and gives
        // stage 0, and "abc" gives money 0 with the one float error.
        Push("PassStageWithDrawConfig", "10::2:1.5_1:2:3__2.0:5:2:abc");
        // The amount 0.3 ends under key 1 and 1.0 under key 5, while 0.4 leaves no entry and 0.5
        // lacks its second field.
        Push("luckDayMoney", "0.3:2_0.4:9_1.0:1_0.5");

        Assert.Equal(
            [(0, 10, 0, 1.5f), (3, 0, 5, 0f)],
            PilkuWebConfig.GetPassStageWithDrawList().Select(tier => (tier.ID, tier.stage, tier.todayAdv, tier.money)));
        Assert.Single(_player.Phone.Log.TakeErrors("<float>"));
        Assert.Equal(new Dictionary<int, int> { [1] = 2, [5] = 1 }, PilkuWebConfig.luckDayMoney);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(2, 8)]
    [InlineData(3, null)]
    public void ThereIsNoDirectTierOutsideTheList(int number, int? id)
    {
        // The index counts from one: 2 picks the second tier, with ID 8, while 0 and 3 fall
        // outside the two tiers.
        Push("DirectWithDrawConfig", "7:0.3:1_8:0.5:3");
        Data.Instance.GetDirectRedBagIndex = number;
        Assert.Equal(id, PilkuWebConfig.CurDirectWithDrawInfo?.ID);
    }

    [Fact]
    public void SignInCyclesRepeatByTheirNumber()
    {
        // A # parts the three cycles, and cycle 4 reads the days of cycle 1 (4 % 3). Day 1 sets
        // two values, 1&2, against a single one in the next field, so its prop list stays empty
        // and an error is logged.
        Push("SignConfig0903", "1-1:0.3:0:1&2:1_2:1.0:0::#2-#3-");
        Data.Instance.SignCircle = 4;
        var days = PilkuWebConfig.GetSignConfig0903()!.signList;
        Assert.Equal([("0.3元", 0), ("1元", 1)], days.Select(day => (day.moneyDes, day.signPropList.Count)));
        Assert.Single(_player.Phone.Log.TakeErrors("签到道具配置有误"));

        Data.Instance.SignCircle = 3;
        Assert.Null(PilkuWebConfig.GetSignConfig0903());
        Assert.Single(_player.Phone.Log.TakeErrors("无法获取到轮次为 ： 0"));
    }

    /// <summary>
    /// The text must be set before the event is raised, because the listeners receive the entry
    /// itself. The id has to be one that the registry already holds.
    /// </summary>
    private static void Push(string id, string text)
    {
        PilkuWebConfig.dic[id].WebConfig = text;
        DispathMethod.dispathEvent(PilkuWebConfig.Config + id, PilkuWebConfig.dic[id]);
    }
}
