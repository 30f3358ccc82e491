/*
 * Feeds JSON into the layers of ConfigData and checks what its properties return and which errors
 * they log. SetLocal gives the built-in values, and the cached, manual and remote ones set later
 * answer before them. With makes a config that has the built-in layer alone. Errors counts the log
 * entries that match a text, so a test can tell a silent default from a reported failure.
 */
namespace Gorvindle.Client.Tests;

public sealed class ConfigDataTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void LayersAnswerInOrderAndANewCopyDropsOverridesAndParsedValues()
    {
        var config = With("""{"shopcfg": "built;in", "Name": "built-in"}""");
        // A second built-in layer does not replace the first, as the next read shows.
        config.SetLocal(Parse("""{"shopcfg": "second"}"""));
        Assert.Equal(["built", "in"], config.ShopCfg!);
        config.SetLastCache(Parse("""{"shopcfg": "cached"}"""));
        // ShopCfg has been read and parsed before, so the new value also proves that the parsed
        // copy was dropped.
        Assert.Equal(["cached"], config.ShopCfg!);
        config.ManuallySetConf("shopcfg", "manual");
        Assert.Equal(["manual"], config.ShopCfg!);
        Assert.True(config.IsLoading);

        // The remote copy removes the manual value and ends the loading state. Its null Name
        // counts as missing, so the built-in text answers.
        config.SetRemote(Parse("""{"shopcfg": "remote", "Name": null}"""));
        Assert.Equal(("remote", "built-in", false), (config.ShopCfg![0], config.Name, config.IsLoading));
        config.ClearRemoteAndLastCache();
        Assert.Equal(["built", "in"], config.ShopCfg!);
    }

    /// <summary>
    /// Blanks, a plus sign, a fraction and true are accepted, with 2.5 cut to 2. The rest give 0
    /// and one error; 3000000000, for instance, is above the int limit of 2147483647. The built-in
    /// 9 must not show through, not even for null.
    /// </summary>
    [Theory]
    [InlineData("\" +7 \"", 7, 0)]
    [InlineData("2.5", 2, 0)]
    [InlineData("true", 1, 0)]
    [InlineData("null", 0, 1)]
    [InlineData("\"1.0\"", 0, 1)]
    [InlineData("\"\\ud800\"", 0, 1)]
    [InlineData("3000000000", 0, 1)]
    [InlineData("[1]", 0, 1)]
    public void AnIntegerIsReadForgivinglyOrReportedAndNeverTakenFromALowerLayer(string json, int value, int errors)
    {
        var config = With("""{"ADType": 9}""");
        config.SetRemote(Parse($$"""{"ADType": {{json}}}"""));
        Assert.Equal((value, errors), (config.ADType, Errors("10003, msg = ADType|")));
    }

    [Fact]
    public void MissingValuesAreSilentExceptIntegerListsAndNumbersWithNoBuiltInLayer()
    {
        var config = With("""{"VideoCfg": "", "shopcfg": "", "CfgVersion": ""}""");
        Assert.Equal((false, "1.0.0", null, null), (config.IsOpenQD, config.Version, config.ShopCfg, config.WDBPop));
        // An empty text is a list with one 0 and no error, unlike a missing key, which is reported
        // below.
        Assert.Equal([0], config.VideoCfg!);
        Assert.Equal(0, Errors(""));

        // The first read gives null, so the property is read again, and both reads log an error
        // because a failure is not remembered. ADType on a config without layers adds the third.
        Assert.Null(config.VideoRewardCfg ?? config.VideoRewardCfg);
        Assert.Equal((0, null), (new ConfigData().ADType, new ConfigData().Name));
        Assert.Equal(3, Errors("10003"));

        Assert.Null(With("""{"VideoCfg": [1, 2]}""").VideoCfg);
        Assert.Equal(1, Errors("10003, msg = VideoCfg|"));
    }

    [Fact]
    public void TablesAreKeyedByPositionOrByFirstCell()
    {
        var config = With("""{"wdb_pop": "5,a;;7,b,c;5,d", "wdb_content": "5,a;;7,b,c;5,d"}""");
        // Semicolons part the rows and commas the cells. By position the empty row is skipped but
        // still uses up number 1. By first cell the second 5 is ignored, so a stays.
        Assert.Equal([0, 2, 3], config.WDBPop!.Keys);
        Assert.Equal(["a", "b"], config.WDBContent!.Values.Select(row => row[1]));
    }

    /// <summary>
    /// A channel's own key wins even when it switches off, and without one the common key answers.
    /// A value of 2 counts as off.
    /// </summary>
    [Theory]
    [InlineData("bytedance", false, true)]
    [InlineData("taptap", true, false)]
    [InlineData("other", true, true)]
    public void AChannelsOwnSwitchReplacesTheCommonOne(string channel, bool consent, bool verify)
    {
        CvAppConfig.Ins.Channel = channel;
        var config = With(
            """{"IsOpenYSXY": 1, "IsOpenVerify": 1, "IsOpenBytedanceYSXY": 0, "IsOpenTaptapVerify": 2}""");
        Assert.Equal((consent, verify), (config.IsOpenYSXY, config.IsOpenVerify));
    }

    [Fact]
    public void AwardsAreInFenAndTheLaterOfAnIdStays()
    {
        var config = With("""{"dzp_act_awards": [{"a": "3", "b": 1, "c": 9}, {"x": 3, "y": 2, "z": "0.3"}]}""");
        // Cells are taken by position, whatever their names. Both entries have id 3, so the later
        // one stays, and its 0.3 becomes 30 fen. Missing cells are filled with null up to seven.
        Assert.Equal<string?>(["3", "2", "30", null, null, null, null], Assert.Single(config.DzpAwards!).Value);

        config.ManuallySetConf("dzp_act_awards", Json.Parse("[7]"));
        Assert.Equal((null, 1), (config.DzpAwards, Errors("10002, msg = DzpAwards|")));
    }

    [Fact]
    public void TheLadderIsOrderedByItsLastCellAndAShortRowSpoilsIt()
    {
        var config = With("""{"RedBagTasksConfig": "1,,,,,,,,,,,20;2,,,,,,,,,,,10"}""");
        // The last cell is the key, so 10 comes before 20, and the first cell of the row turns up
        // at index 11 of the value.
        Assert.Equal([(10, "2"), (20, "1")], config.RedBagTasksConfig()!.Select(rung => (rung.Key, rung.Value[11])));

        CorvaneSDK.InitLocal();
        CorvaneSDK.Config!.ManuallySetConf("LowEcpmValue", 500);
        Storage.setInt(LOCALKEY.ECPM_MAX, 800);
        // No RedBagTasksConfigLowEcpm exists yet, so the ordinary ladder answers. Once it is
        // there, its short row makes the result null instead of falling back.
        Assert.NotNull(config.RedBagTasksConfig());
        config.ManuallySetConf("RedBagTasksConfigLowEcpm", "1,,,,,,,,,,");
        Assert.Equal((null, 1), (config.RedBagTasksConfig(), Errors("10002, msg = RedBagTasksConfigLowEcpm|")));
    }

    [Fact]
    public void PromotedAppsAreSortedWithoutHiddenOnesOrThisGame()
    {
        var config = With("""
            {"PushGamesNew": [
              {"AppId": "b", "IsShow": 1, "Sort": 2}, {"AppId": "hidden"}, {"AppId": "gorvindle", "IsShow": 1},
              {"AppId": "a", "IsShow": "1", "Sort": 1, "Intial": {"des": "好玩", "des_en": "Fun"}}]}
            """);
        // An entry without IsShow is hidden, and a "1" in text form counts as shown. Without
        // Intial the two descriptions are null.
        Assert.Equal(
            [("a", "好玩", "Fun"), ("b", null, null)],
            config.PushGames!.Select(game => (game.AppId, game.Des, game.EnDes)));

        // One Sort that is not a number spoils the whole list, not just its entry.
        config.ManuallySetConf("PushGamesNew", Json.Parse("""[{"Sort": "first"}]"""));
        Assert.Equal((null, 1), (config.PushGames, Errors("10002, msg = PushGames|")));
    }

    private static JsonObject Parse(string json) => Json.Parse(json)!.AsObject();

    private static ConfigData With(string builtIn)
    {
        var config = new ConfigData();
        config.SetLocal(Parse(builtIn));
        return config;
    }

    private int Errors(string text) => _player.Phone.Log.TakeErrors(text).Count;
}
