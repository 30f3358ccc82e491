using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Sdk;

public sealed class JniBridgeTests
{
    private static StandInHostApp App => (StandInHostApp)Handset.Current.App;

    /// <summary>
    /// Ad type 2 uploads once consent is given and type 1 does not. With type 0 the channel
    /// decides: "bytedance" uploads, "taptap" does not.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(true, 0, true, "bytedance")]
    [InlineData(true, 0, false, "taptap")]
    public void TheIdAndKeyNodesWaitForConsent(bool hasConsented, int adType, bool isUploaded, string? channel = null)
    {
        using var player = Player.StartPlaying();
        CvAppConfig.Ins.Channel = channel ?? CvAppConfig.Ins.Channel;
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
    public void APromotedAppIsOpenedOrDownloadedOrItsPageShown(bool fails, string lastReport)
    {
        using var player = Player.StartEmpty();
        List<(string Package, string Progress)> reports = [];
        // The package is read inside the callback, so every progress value is paired with the
        // download current at that moment.
        JniBridge.registerEvent(progress => reports.Add((JniBridge.getCurrentDownloadPac(), progress)));
        App.InstalledPackages.Add("here");
        App.DownloadsFail = fails;

        JniBridge.JumpToShowApp("Here", "here", "", "");
        JniBridge.JumpToShowApp("Absent", "absent", "https://apps.test/absent.apk", "");
        // A javascript address does not count as a download, so the page opens instead. The next
        // call has neither a usable download nor a usable page and must leave no trace.
        JniBridge.JumpToShowApp("Paged", "paged", "javascript:alert(1)", "https://apps.test/paged");
        JniBridge.JumpToShowApp("Nowhere", "nowhere", "file:///nowhere.apk", "ftp://apps.test/nowhere");
        player.WaitUntil(() => JniBridge.getCurrentDownloadPac() == "");

        Assert.Equal("here", App.LastOpenedApp);
        Assert.Equal(("absent", lastReport), reports[^1]);
        Assert.Equal("absent", Assert.Single(reports.Select(report => report.Package).Distinct()));
        Assert.Equal([new Uri("https://apps.test/paged")], player.Phone.OpenedAddresses);
        Assert.False(Client.Core.Tools._CallSdkApiReturn<bool>(nameof(IHostApp.IsInstalled), "absent"));
    }
}
