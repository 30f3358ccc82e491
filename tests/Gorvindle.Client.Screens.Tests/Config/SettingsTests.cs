/*
 * Checks where configuration values come from and which source wins: phone settings, remote
 * values, the cloud-test switch and built-in defaults. Each test starts its own player, since some
 * need settings in place before the start, and Restart makes changed settings or saved values be
 * read again.
 */
namespace Gorvindle.Client.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void DeploymentValuesComeFromSettingsAndSecretsAreMasked()
    {
        using var player = Player.StartEmpty(new Phone
        {
            Settings = { ["Channel"] = "taptap", ["VerifyKey"] = "from-settings", ["ApprenticeCodeKey"] = "127" },
        });
        Assert.Equal(("taptap", 127), (CvAppConfig.Ins.Channel, CvAppConfig.Ins.ApprenticeCodeKey));
        new ConfigData().SetRemote(new() { ["sb"] = "from-server" });
        // Both the VerifyKey from the settings and the remote value "sb" are masked; receiving the
        // remote values is enough to register the second.
        Assert.Equal("*** ***", LogMask.Apply("from-settings from-server"));

        player.Phone.Settings["ApprenticeCodeKey"] = "128";
        player.Restart();
        // 128 is just outside the range 0 to 127, so it is replaced by a value within it and
        // reported once.
        Assert.InRange(CvAppConfig.Ins.ApprenticeCodeKey, 0, 127);
        Assert.Single(player.Phone.Log.TakeErrors("ApprenticeCodeKey"));
    }

    [Fact]
    public void ACloudTestHasNoAttributionAndUsesItsOwnVideoIds()
    {
        using var player = Player.StartEmpty();
        CorvaneSDK.InitLocal();
        var (app, config) = (CvAppConfig.Ins, CorvaneSDK.Config!);
        config.SetRemote(new() { ["TxAD"] = "app,source", ["AndVideoAdID"] = "live" });
        app.AndVideoAdID = "test";
        // TxAD is split at its commas, and the missing third part reads as null. The app's own
        // video id is ignored until the switch below is set.
        Assert.Equal(
            ("app", "source", null, "live"),
            (app.TxAdId, app.WxGyAppId, app.WxGyAppSecret, config.AndVideoId));

        app.IsRemoteTestOpt = true;
        Assert.Equal(("app", "", "test"), (app.TxAdId, app.WxGyAppId, config.AndVideoId));
    }

    [Fact]
    public void TheSecondServersCountersAddUpAndItsIdentitySurvivesARestart()
    {
        using var player = Player.StartEmpty(new Phone { Settings = { ["PilkuHost"] = "http://localhost:9" } });
        var pilku = ConfigPilku.i!;
        pilku.everydayLuckTimes = 5;
        // The setter adds to the stored count, so 5 then 3 gives 8. Writing += here would count
        // the old total twice.
        pilku.everydayLuckTimes = 3;
        pilku.openId = "me";

        player.Restart();
        pilku = ConfigPilku.i!;
        Assert.Equal((8, "me", "http://localhost:9/user"), (pilku.everydayLuckTimes, pilku.openId, pilku.urlUser));
        Assert.NotNull(AppConfigDataOther.i);
    }

    [Fact]
    public void TheModelCopiesOverItsDefaultsAndClears()
    {
        using var player = Player.StartEmpty();
        var model = new ConfigModel(new() { ["IsOpenQD"] = 0, ["shopcfg"] = "a;b" });
        Assert.Equal((0, 1, "a;b"), (model.IsOpenQD, model.IsOpenDZP, model.shopcfg));

        model.ResetConfig(new() { ["shopcfg"] = "c" });
        // Resetting blanks the copied members instead of restoring defaults: IsOpenDZP goes to 0,
        // not 1, and shopcfg to null, while the new dictionary is kept in _config.
        Assert.Equal((0, null, 1), (model.IsOpenDZP, model.shopcfg, model._config.Count));
    }
}
