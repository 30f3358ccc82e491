/*
 * Checks that restarting with the debug switch in the configuration turns logging on and stores it
 * as forced. A line logged before the switch must be absent.
 */
namespace Gorvindle.Client.Tests;

public sealed class SdkDebugSwitchTests
{
    [Fact]
    public void TheDebugSwitchOfTheConfigurationTurnsTheSdksLoggingOnAlthoughItWasSilencedBefore()
    {
        using var player = Player.StartPlaying();
        CommFun.Log("before the switch");
        player.RestartWith("debug_switch");
        player.WaitUntil(() => CorvaneSDK.IsLoaded);

        CommFun.Log("after the switch");

        Assert.True(CvAppConfig.Ins.IsDebug && Storage.getBool("ForcedLog"));
        var lines = player.Phone.Log.Lines;
        Assert.DoesNotContain(lines, line => line.Contains("before the switch", StringComparison.Ordinal));
        // Proves that logging works now, so the absence checked above means something.
        Assert.Contains(lines, line => line.Contains("after the switch", StringComparison.Ordinal));
    }
}
