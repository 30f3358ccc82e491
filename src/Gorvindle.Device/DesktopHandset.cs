namespace Gorvindle.Device;

/// <summary>Puts the desktop's stand-ins for a phone together. None of them lets anything leave the machine.</summary>
public static class DesktopHandset
{
    /// <summary>Makes the stand-ins for the current world.</summary>
    public static Handset Create() => Create(new AdMarket(), DeviceIdentity.Load());

    private static Handset Create(AdMarket ads, string deviceId) => new()
    {
        DeviceId = deviceId,
        AdvertisingId = Md5Helper.calc("ads:" + deviceId),
        Social = new SocialStandIn(deviceId),
        Analytics = new LocalAnalytics(new ReportFile()),
        Attribution = new LocalAttribution(new ReportFile()),
        CrashReporter = new LocalCrashReporter(new ReportFile()),
        GroMore = new StandInAdNetwork(ads, "sample"),
        Gdt = new StandInAdNetwork(ads, "gdt"),
        App = new StandInHostApp(deviceId),
        Channel = new StandInHostChannel(deviceId),
        KeyStore = new FileKeyStore(),
        Push = new PushStandIn(),
    };
}
