using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Sdk;

public sealed class JniBridgeTests
{
    private static StandInHostApp App => (StandInHostApp)Handset.Current.App;

    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    public void TheIdAndKeyNodesWaitForConsent(bool hasConsented, int adType, bool isUploaded)
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenYSXY", 1);
        CorvaneSDK.Config.ManuallySetConf("ADType", adType);
        Storage.setBool("YSXY", hasConsented);

        JniBridge.keyNodesUpLoad(3, true);

        Assert.Equal(hasConsented, JniBridge.getAndroidId() != "");
        Assert.Equal(isUploaded, App.Notices.Any(entry => entry is (HostNotice.KeyNode, [3, true])));
    }

    [Theory]
    [InlineData(false, "100")]
    [InlineData(true, "-1")]
    public void APromotedAppIsDownloadedUnlessItIsInstalled(bool fails, string lastReport)
    {
        using var player = Player.StartEmpty();
        List<(string Package, string Progress)> reports = [];
        JniBridge.registerEvent(progress => reports.Add((JniBridge.getCurrentDownloadPac(), progress)));
        App.InstalledPackages.Add("here");
        App.DownloadsFail = fails;

        JniBridge.JumpToShowApp("Here", "here", "", "");
        JniBridge.JumpToShowApp("Absent", "absent", "", "");
        player.WaitUntil(() => JniBridge.getCurrentDownloadPac() == "");

        Assert.Equal("here", App.LastOpenedApp);
        Assert.Equal(("absent", lastReport), reports[^1]);
        Assert.False(Client.Core.Tools._CallSdkApiReturn<bool>(nameof(IHostApp.IsInstalled), "absent"));
    }
}
