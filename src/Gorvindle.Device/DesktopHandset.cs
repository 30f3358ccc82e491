namespace Gorvindle.Device;

/// <summary>Puts the desktop's stand-ins for a phone together. None of them lets anything leave the machine.</summary>
public static class DesktopHandset
{
    /// <summary>Makes the stand-ins for the current world.</summary>
    public static Handset Create() => Create(new AdMarket());

    private static Handset Create(AdMarket ads) => new()
    {
        DeviceId = DeviceIdentity.Load(),
        AdvertisingId = Md5Helper.calc("ads:" + DeviceIdentity.Load()),
        Social = new SocialStandIn(DeviceIdentity.Load()),
        Analytics = new LocalAnalytics(new ReportFile()),
        Attribution = new LocalAttribution(new ReportFile()),
        CrashReporter = new LocalCrashReporter(new ReportFile()),
        GroMore = new StandInAdNetwork(ads, "sample"),
        Gdt = new StandInAdNetwork(ads, "gdt"),
        App = new StandInHostApp(DeviceIdentity.Load()),
        Channel = new StandInHostChannel(DeviceIdentity.Load()),
        KeyStore = new FileKeyStore(),
        Push = new PushStandIn(),
    };
}
