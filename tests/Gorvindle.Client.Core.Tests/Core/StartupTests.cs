/*
 * Runs the game's start from its first scene to the main one and checks the scene order, what
 * outlives the scene changes, and the network watch. Tests that observe events subscribe after the
 * Player exists and before it moves on, or they would miss the early ones.
 */
namespace Gorvindle.Client.Tests;

public sealed class StartupTests
{
    [Fact]
    public void AStartGoesThroughTheScenesInOrderAndReportsNoError()
    {
        using var player = Player.StartGame();
        List<string> reports = [];
        CorvaneSDK.Report.Submitted += (key, _) => reports.Add(key);
        List<(string, int, bool)> loads = [];
        // Records at each completed scene its name, the init count and whether the main UI exists,
        // which shows that UIMain arrives only with mainScene and that the count stays at 1.
        GEM.instance.AddEvent(GameEventEnum.SceneIsComplete, () =>
            loads.Add((UIHelper.s_allScene[^1].SceneName, UIHelper.initNum, Scenes.Find<UIMain>() is not null)));

        player.EnterMain();
        player.Wait(5);

        Assert.Equal([("loadScene", 1, false), ("mainScene", 1, true)], loads);
        // The earlier scenes must have been unloaded, not just covered.
        Assert.Equal(["mainScene"], Scenes.Names.Where(Scenes.IsLoaded));
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Equal(1, SaveFile.Load("Initialization", 0));
        Assert.Contains("pb_dl_qd_enter", reports);
        Assert.DoesNotContain("pb_comm_err", reports);
    }

    [Fact]
    public void TheRootAndItsServicesOutliveTheFirstScenes()
    {
        using var player = Player.StartGame();
        var game = Game.Instance;

        player.EnterMain();

        // These components must live through the scene changes, while LaunchScript and InitGame go
        // with the scenes that held them.
        Component?[] survivors =
            [game, game.ObjectPool, game.CsvDataCached, game.TimeThread, game.wifiCheck, Scenes.Find<DelayFunction>()];
        Assert.All(survivors, survivor => Assert.True(survivor.IsAlive()));
        Assert.Same(game, Game.Instance);
        Assert.Null(Scenes.Find<LaunchScript>());
        Assert.Null(Scenes.Find<InitGame>());
    }

    [Fact]
    public void ARunThatOpensAnotherSceneIsSentThroughTheFirst()
    {
        // The sandbox is connected before the Player starts on this phone. StartEmpty begins
        // without the game's own start, so the scenes are defined by hand and Initialize is then
        // called directly.
        var phone = new Phone();
        phone.Sandbox.Connect(phone);
        using var player = Player.StartEmpty(phone);
        GameScenes.Define();

        StartScene.Initialize();
        player.EnterMain();

        Assert.Equal(["mainScene"], Scenes.Names.Where(Scenes.IsLoaded));
    }

    /// <summary>
    /// The second row passes no texts, so expected is empty and no event may be heard.
    /// </summary>
    [Theory]
    [InlineData(true, "lost waitNetWork find", "back waitNetWork ")]
    [InlineData(false)]
    public void TheNetworkIsWatchedOnlyIfThereWasOneAtTheStart(bool isReachable, params string[] expected)
    {
        using var player = Player.StartPlaying(new Phone { IsNetworkReachable = isReachable });
        List<string> heard = [];
        GEM.instance.AddEvent<waitArg>(GameEventEnum.openUINetWork, arg => heard.Add($"lost {arg.linkStr} {arg.str}"));
        GEM.instance.AddEvent<waitArg>(GameEventEnum.closeUINetWork, arg => heard.Add($"back {arg.linkStr} {arg.str}"));

        // Both cases see the same changes and differ only in the state at the start. Each state is
        // held for three steps to give the watch time to notice it.
        foreach (var state in new[] { true, false, true })
        {
            player.Phone.IsNetworkReachable = state;
            player.Step(3);
        }

        Assert.Equal(expected, heard);
    }
}
