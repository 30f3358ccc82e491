/*
 * Covers the shared helper functions of the SDK: logging and error reports, text and table
 * parsing, money, ad limits, version and age checks, and a reward animation. The constructor
 * starts an empty player, loads the local configuration and then collects submitted reports as
 * text. Tests that depend on settings overwrite single keys through Configure before they call the
 * helper. xUnit creates a new instance for each case, so neither the reports nor the changed
 * settings carry over through the fields.
 */
using System.Numerics;

namespace Gorvindle.Client.Tests;

public sealed class CommFunTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly List<string> _reports = [];

    public CommFunTests()
    {
        CorvaneSDK.InitLocal();
        // Subscribed after InitLocal, so reports sent during loading do not end up in the list
        // that tests compare as a whole.
        CorvaneSDK.Report.Submitted += (key, fields) => _reports.Add($"{key} {CommFun.ParseToString(fields)}");
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AnErrorIsLoggedWholeAndReportedCut()
    {
        // The text is longer than the limit of the report: the log keeps all 250 characters, the
        // report only the first 100.
        CommFun.OnError(10006, new string('x', 250));

        Assert.Single(_player.Phone.Log.TakeErrors(new string('x', 250)));
        Assert.Equal([$"pb_comm_err ErrMsg=Code:10006|Msg:{new string('x', 100)}"], _reports);
    }

    [Fact]
    public void WithDebuggingOffTheSdkSilencesTheChatterButNoWarningOrError()
    {
        // SDK and game messages alternate, so an SDK call that changed the level for the game's
        // later messages would show up.
        CvAppConfig.Ins.IsDebug = false;
        CommFun.Log("sdk chatter");
        Engine.Log.Info("game chatter");
        Engine.Log.Warning("game warning");
        Engine.Log.Error("game error");
        CommFun.LogErr("sdk error");
        CommFun.Log("more sdk chatter");
        Engine.Log.Warning("later warning");

        var lines = _player.Phone.Log.Lines;
        Assert.DoesNotContain(lines, line => line.Contains("chatter", StringComparison.Ordinal));
        foreach (var written in (string[])["game warning", "game error", "sdk error", "later warning"])
        {
            Assert.Contains(lines, line => line.Contains(written, StringComparison.Ordinal));
        }

        Assert.Equal(2, _player.Phone.Log.TakeErrors(" error").Count);
    }

    /// <summary>
    /// 0.125 gives 12.5 and goes down to the even 12, while 0.375 gives 37.5 and goes up to 38. As
    /// a float 0.53 lies slightly under its decimal value, so cutting off the fraction instead of
    /// rounding could give 52.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    [InlineData(0.53f, 53)]
    public void YuanRoundToTheNearestFenAndHalvesToEven(float yuan, int fen) =>
        Assert.Equal(fen, CommFun.ConvertToFen(yuan));

    [Fact]
    public void ScrambledTextsComeBackWithOrWithoutBase64()
    {
        Assert.Equal("红包 %s, ok", CommFun.DecodeStr(CommFun.EncodeStr("红包 %s, ok", 1), 1));
        // The first text here is not valid Base64 and is unscrambled as it stands; null gives an
        // empty text.
        Assert.Equal(("abc", ""), (CommFun.DecodeStr("`cb", 1), CommFun.DecodeStr(null, 1)));
    }

    [Fact]
    public void TablesCountEmptyRowsAndKeepTheFirstRowOfAKey()
    {
        // Without the flag, rows are keyed by position, and the empty row uses up 1, hence 0, 2,
        // 3. With it, the first cell is the key, so "1,c" is dropped in favour of "1,a".
        Assert.Equal([0, 2, 3], CommFun.ParseConfig("1,a;;3,b;1,c")!.Keys);
        Assert.Equal(["a", "b"], CommFun.ParseConfig("1,a;;3,b;1,c", true)!.Values.Select(cells => cells[1]));
        // The pairs come out sorted by key, and c is left out because its value is empty.
        Assert.Equal(
            "a=1,b=2", CommFun.ParseToString(new Dictionary<string, string> { ["b"] = "2", ["a"] = "1", ["c"] = "" }));
    }

    [Theory]
    [InlineData(500, "level2")]
    [InlineData(499, "level3")]
    [InlineData(50, "level-1")]
    [InlineData(-1, "-1")]
    public void TheEcpmLevelIsTheFirstThresholdMet(int ecpm, string level)
    {
        // The value is first taken at 80 percent: 500 becomes 400 and meets the second threshold,
        // 499 becomes 399.2 and only meets the third, and 50 becomes 40 and meets none. An input
        // of -1 comes back without the level prefix.
        Configure("ecpmPro", 80);
        Configure("ecpmLvMap", "800,400,100");
        Assert.Equal(level, CommFun.GetEcpmLv(ecpm, isStr: true));
    }

    /// <summary>
    /// A known name is recognised with its "_7" ending; an unknown origin and null come back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("优量汇_7", "2")]
    [InlineData("pangle", "1")]
    [InlineData("gdt_7", "gdt_7")]
    [InlineData(null, null)]
    public void KnownAdOriginsBecomeNumbers(string? origin, string? number) =>
        Assert.Equal(number, CommFun.GetAdOrigin(origin));

    /// <summary>
    /// Twenty clicks trip the guard even with 99 shows. Below that the shows count: 12 clicks trip
    /// it with 5 shows but not with 6. A first limit of 0, or a list with one number, turns the
    /// guard off.
    /// </summary>
    [Theory]
    [InlineData("[5,20]", 12, 5, true)]
    [InlineData("[5,20]", 12, 6, false)]
    [InlineData("[5,20]", 20, 99, true)]
    [InlineData("[0,20]", 20, 0, false)]
    [InlineData("[5]", 20, 0, false)]
    public void TheClickGuardTripsOnTooManyClicks(string limits, int clicks, int shows, bool trips)
    {
        Configure("DailyVideoClickLimit", Json.Parse(limits)!);
        RingStorage.day.setInt(LOCALKEY.CV_DAILY_CLICK_AD_CT, clicks);
        RingStorage.day.setInt(LOCALKEY.CV_DAILY_SHOW_AD_CT, shows);
        Assert.Equal(trips, CommFun.IsVideoClickLimit());
    }

    [Fact]
    public void AVersionIsRefusedUpToAndIncludingTheConfiguredOne()
    {
        Configure("LowVersionRefused", "0.0.0");
        // A version equal to the warning limit still passes; equal to the refused one, it gives
        // false.
        Configure("LowVersionWarning", CorvaneSDK.GameVersion);
        Assert.True(CommFun.CheckLowVersion());

        Configure("LowVersionRefused", CorvaneSDK.GameVersion);
        Assert.False(CommFun.CheckLowVersion());
    }

    /// <summary>
    /// The year is read from the seventh to the tenth character, here 2008 or 2009. The last number
    /// is one digit short and does not count as an adult.
    /// </summary>
    [Theory]
    [InlineData("0000002008", true)]
    [InlineData("0000002009", false)]
    [InlineData("000000199", false)]
    public void AdulthoodGoesByTheBirthYearEvenOffline(string idCard, bool isAdult) =>
        Assert.Equal(isAdult, CommFun.IsAdult(idCard));

    [Fact]
    public void FailureTipsAdvanceToTheLastAndStayThere()
    {
        Configure("IsOpenRedBag", 1);
        Configure("TxFailTips", new JsonArray("first", "last"));
        // The tip is chosen before the failure is counted: the false call and the first true call
        // both read "first", the next moves to "last", and further calls stay there.
        bool[] counts = [false, true, true, true];
        Assert.Equal(["first", "first", "last", "last"], counts.Select(add => CommFun.GetTXFailTips("Panel", add)));
    }

    [Fact]
    public void AFlyingRewardEndsUnseenOnItsTarget()
    {
        var item = _player.Canvas.Child("coin");
        CommFun.SingleReceiveItemAni(item, Vector2.Zero, new Vector2(300, 800), total: 10, index: 3);
        _player.Wait(1.6f);

        Assert.Equal((new Vector2(300, 800), Vector2.Zero), (item.LocalPosition, item.LocalScale));
    }

    /// <summary>
    /// Needs the InitLocal call in the constructor, which loads the configuration changed here.
    /// Numbers and strings convert to JsonNode implicitly.
    /// </summary>
    private static void Configure(string key, JsonNode value) => CorvaneSDK.Config!.ManuallySetConf(key, value);
}
