/*
 * Checks how the configuration is loaded from the copy shipped with the game and the copy cached
 * on the device, and what reaches the server host. InitLocal covers the usual start, while some
 * tests create AcquireConfig themselves to load damaged copies or to switch modes.
 */
namespace Gorvindle.Client.Tests;

public sealed class AcquireConfigTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EveryGetterReadsTheShippedConfigurationWithoutAnError()
    {
        CorvaneSDK.InitLocal();
        var config = CorvaneSDK.Config!;

        // Reflection takes in every public property, so a getter added later is covered too; one
        // that throws fails the test here.
        foreach (var getter in typeof(ConfigData).GetProperties())
        {
            getter.GetValue(config);
        }

        config.RedBagTasksConfig();
        Assert.Empty(_player.Phone.Log.TakeErrors());
        Assert.Equal((true, null, null), (config.IsOpenRedBag, config.VerifyKey, config.SB));
    }

    [Theory]
    [InlineData("false", "cached.test")]
    [InlineData("true", "http://127.0.0.1:8080")]
    public void TheCachedCopyLosesItsNoticeAndNamesTheHostUnlessDeveloping(string isDevelop, string host)
    {
        ConfigCache.Save(new JsonObject { ["ServerAddr"] = "cached.test", ["NotifyMsg"] = "1;a;b", ["Name"] = "c" });
        _player.Phone.Settings["IsDevelop"] = isDevelop;
        // The cache and the setting are written first, because the restarted game has to find both
        // when InitLocal runs.
        _player.Restart();
        CorvaneSDK.InitLocal();
        Assert.Equal((host, null, "c"), (Constants.MainHost, CorvaneSDK.Config!.NotifyMsg, CorvaneSDK.Config.Name));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("""{"data": "W10="}""")]
    public void DamagedCopiesAreReportedAndLeaveTheHostAlone(string? builtIn)
    {
        // A null stands for an asset that is not found, and the cached copy is JSON that breaks
        // off. Each copy must give its own single error.
        Assets.Register("Corvane/Config/AndroidConfig", () => builtIn is null ? null : new TextAsset(builtIn));
        Preferences.SetString(LOCALKEY.CONFIG_CACEH, "{");
        new AcquireConfig().execLocal();
        Assert.Single(_player.Phone.Log.TakeErrors("10002, msg = 解析本地配置错误!"));
        Assert.Single(_player.Phone.Log.TakeErrors("10002, msg = 解析缓存配置错误!"));
        Assert.Equal("127.0.0.1", Constants.MainHost);
    }

    [Fact]
    public void TheModeSwitchesOverrideBothKeys()
    {
        var acquire = new AcquireConfig();
        acquire.inGetConfigOpenScoreModel();
        Assert.Equal((false, true), (acquire.Config.IsOpenRedBag, acquire.Config.isScoreModel));
        // Called on the same object, so it must also undo the score mode set just before.
        acquire.OpenRedBagModel();
        Assert.Equal((true, false), (acquire.Config.IsOpenRedBag, acquire.Config.isScoreModel));
    }
}
