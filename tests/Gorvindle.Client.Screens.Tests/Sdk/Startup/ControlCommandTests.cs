/*
 * Checks the four commands that the server can attach to its time reply: quit, force an update,
 * fetch another configuration version, and override values. Command plants the block, triggers a
 * time sync and gives the client a second to act on it.
 */
namespace Gorvindle.Client.Tests;

public sealed class ControlCommandTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheFirstClosesTheGame()
    {
        Command("""{"c": "1"}""");
        _player.WaitUntil(() => _player.World.IsQuitRequested, timeoutSeconds: 3);
    }

    [Fact]
    public void TheSecondTurnsCashOffAndDemandsAnUpdate()
    {
        Command("""{"c": "2"}""");
        Assert.True(_player.Sees("点击下载!"));
        Assert.False(CorvaneSDK.Config!.IsOpenRedBag);
    }

    /// <summary>
    /// The server offers 2.0.0 in both cases. Naming the version already held, 1.0.0, changes
    /// nothing; naming 2.0.0 fetches it.
    /// </summary>
    [Theory]
    [InlineData("1.0.0")]
    [InlineData("2.0.0")]
    public void TheThirdFetchesAnotherVersionWithoutWalkingTheUserPath(string version)
    {
        var events = new List<string>();
        CorvaneSDK.Report.Submitted += (key, _) => events.Add(key);
        _player.Phone.Sandbox.Backend.Config["CfgVersion"] = "2.0.0";
        Command($$"""{"c": "3", "cv": "{{version}}"}""");
        Assert.Equal((version, false), (CorvaneSDK.Config!.Version, RuntimeData.IsSafeCtrlUpdate));
        Assert.DoesNotContain("pb_init_gamedata", events);
    }

    /// <summary>
    /// An empty address keeps the current host, which is why the host is noted before the command
    /// runs.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("127.0.0.1:9", "127.0.0.1:9")]
    public void TheFourthOverridesValuesAndMovesOnlyToANamedHost(string address, string? newHost)
    {
        var (host, initOver) = (Constants.MainHost, StartupKit.Hear(EVENT_KEY.INIT_OVER));
        // The command is a number here and a string in the other tests, and both forms work. The
        // space between the last braces is needed, because this kind of literal does not allow two
        // in a row as plain text.
        Command($$"""{"c": 4, "kv": {"IsOpenRedBag": 0, "ServerAddr": "{{address}}"} }""");
        Assert.Equal((false, newHost ?? host), (CorvaneSDK.Config!.IsOpenRedBag, Constants.MainHost));
        Assert.Equal(1, Assert.Single(initOver)!.p1);
    }

    private void Command(string block)
    {
        // The block goes into the time reply alone; other replies get null, so a command is not
        // run again by a later fetch.
        _player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
            reply["sdsc"] = path == "servertime" ? JsonNode.Parse(block) : null;
        CommFun.SyncServerTime();
        _player.Wait(1);
    }
}
