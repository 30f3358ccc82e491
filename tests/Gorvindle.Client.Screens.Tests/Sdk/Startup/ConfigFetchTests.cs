/*
 * Checks how the client fetches, verifies, applies and caches its configuration from the sandbox
 * server. Tests change the served values through Server.Config or spoil the finished reply through
 * Server.Tamper, then call Fetch, which waits for the callback. The last test reaches the same
 * fetch through hidden taps.
 */
namespace Gorvindle.Client.Tests;

public sealed class ConfigFetchTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();

    private static ConfigData Config => CorvaneSDK.Config!;

    private Gorvindle.Sandbox.Backend Server => _player.Phone.Sandbox.Backend;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A bad signature ends the fetch after one request, while a failed result is tried three times
    /// in all.
    /// </summary>
    [Theory]
    [InlineData("s", "签名有问题", 1)]
    [InlineData("config.Name", "签名有问题", 1)]
    [InlineData("result", "加载配置错误 : 请求出错。", 3)]
    public void ASpoiledReplyChangesNothing(string field, string error, int requests)
    {
        var (sent, cached) = (0, Storage.getString(LOCALKEY.CONFIG_CACEH));
        // A new version is on offer, so a reply accepted by mistake would show as 2.0.0.
        Server.Config["CfgVersion"] = "2.0.0";
        Server.Tamper = (path, reply) =>
        {
            if (path == "regist")
            {
                // "config.Name" changes Name inside the config object; a name without the prefix
                // changes a field at the top.
                sent++;
                (field.StartsWith("config.") ? reply["config"]! : reply)[field.Split('.')[^1]] = 5;
            }
        };
        Fetch();

        Assert.Single(_player.Phone.Log.TakeErrors(error));
        Assert.Equal((requests, "1.0.0", false), (sent, Config.Version, Config.IsLoading));
        Assert.Equal(cached, Storage.getString(LOCALKEY.CONFIG_CACEH));
    }

    [Fact]
    public void FlagsAndRealsAreSignedAndTheServerCanForcePointsMode()
    {
        (Server.Config["flag"], Server.Config["real"], Server.Config["Name"]) = (true, JsonNode.Parse("2.0"), "new");
        Server.Tamper = (_, reply) => reply["sbsh"] = 1;
        Fetch();
        Assert.Equal(("new", false, true), (Config.Name, Config.IsOpenRedBag, Config.isScoreModel));
    }

    [Fact]
    public void TheCacheHidesItsKeysAndItsAddressHoldsOnlyForTheSameServer()
    {
        var stored = Storage.getString(LOCALKEY.CONFIG_CACEH);
        // The cache is searched both as stored and Base64-decoded, so plain encoding would not be
        // enough to hide the key.
        Assert.DoesNotContain(Server.Keys.Sb, stored + CommFun.Base64Decode(stored));

        _player.Phone.Settings["MainHost"] = "127.0.0.1:9";
        _player.Restart();
        CorvaneSDK.InitLocal();
        // The address follows the changed setting, while the key still comes from the cache.
        Assert.Equal(("127.0.0.1:9", Server.Keys.Sb), (Constants.MainHost, Config.SB));
    }

    [Fact]
    public void TheHiddenGestureFetchesOnlyOnceArmedAndVerifiesNobody()
    {
        var updates = StartupKit.Hear(EVENT_KEY.CONFIG_UPDATE);
        // Type 0 taps arm the gesture. After six of them, ten taps of type 1 do nothing, the
        // eleventh fetches, and twenty more add nothing. The last number is the running total.
        foreach (var (type, taps, fetches) in new[] { (1, 20, 0), (0, 6, 0), (1, 10, 0), (1, 1, 1), (1, 20, 1) })
        {
            for (var i = 0; i < taps; i++)
            {
                CorvaneSDK.Ins!.OnForcedUpdateConfig(type);
            }

            _player.Step(5);
            Assert.Equal(fetches, updates.Count);
        }

        Assert.Equal((false, ""), (Storage.getBool(LOCALKEY.VERIFIED), Storage.getString("ForcedVersion")));
    }

    private void Fetch()
    {
        var isOver = false;
        CorvaneSDK.ReqConfig(_ => isOver = true);
        _player.WaitUntil(() => isOver);
    }
}
