using Gorvindle.Device;

namespace Gorvindle.Client.Tests;

public sealed class AdFormsTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();
    private readonly List<AdUnit> _requests = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ANewPlayerIsOfferedNoForm()
    {
        _player.Ads.Requested += _requests.Add;
        CorvaneSDK.AdsMgr.Splash.Init();
        CorvaneSDK.AdsMgr.Banner.show();
        CorvaneSDK.AdsMgr.NativeAd.show();
        CorvaneSDK.AdsMgr.Interstitial.Init();
        _player.Wait(1);
        Assert.DoesNotContain(_requests, unit => unit.Form != AD_TYPE.VIDEO);
    }

    [Theory]
    [InlineData(ADType.GDT)]
    [InlineData(ADType.GroMore)]
    public void AReturningPlayerSeesOneSplashEvenWhenTheConfigurationComesAgain(ADType network)
    {
        ReturnOn(network);
        _player.WaitUntil(() => Sees(SampleSplash.Name));
        CorvaneSDK.OnConfigUpdate();
        _player.WaitUntil(() => !Sees(SampleSplash.Name));
        Assert.Single(_requests, unit => unit.Form == AD_TYPE.SPLASH);
    }

    [Theory]
    [InlineData(ADType.GDT)]
    [InlineData(ADType.GroMore)]
    public void TheInterstitialPassesItsGateAndReloads(ADType network)
    {
        ReturnOn(network);
        _player.EnterMain();
        foreach (var (stage, removed, shows) in new[] { (4, 0, false), (5, 1, false), (5, 0, true), (5, 0, true) })
        {
            Storage.setInt(LOCALKEY.MAX_LEVEL, stage);
            Storage.setInt(LOCALKEY.REMOVE_AD, removed);
            RuntimeData.TotalNoWatchVideo = 3;
            CorvaneSDK.ShowInterstitial();
            _player.Wait(1);
            Assert.Equal((shows, shows ? 0 : 3), (Sees(SampleInterstitial.Name), RuntimeData.TotalNoWatchVideo));
            if (shows)
            {
                _player.Tap(Closer(Scenes.Find(SampleInterstitial.Name)!)!);
                _player.Step(2);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANativeAdComesAndGoesWithItsPanelHoweverSoonThatCloses(bool hasVideo)
    {
        ReturnOn(ADType.GDT);
        _player.EnterMain();
        _player.Ads.NativesHaveVideo = hasVideo;
        foreach (var frames in new[] { 0, 5, 14, 16, 22, 60 })
        {
            UIMgr.ins.ShowPromptDialog("?", _ => { });
            var panel = _player.AwaitPanel<Panel>(PanelDefined.PromptPanel);
            _player.Step(frames);
            Assert.True(frames < 60 || Sees(SampleStrip.NativeName));
            panel.hide();
            _player.Wait(1);
            Assert.False(Sees(SampleStrip.NativeName));
        }
    }

    private static bool Sees(string view) => Scenes.Find(view) is not null;

    private static Node? Closer(Node node) =>
        node.Find("Close") ?? node.Children.Select(Closer).FirstOrDefault(found => found is not null);

    private void ReturnOn(ADType network)
    {
        _player.Phone.Sandbox.Backend.Config["ADType"] = (int)network;
        _player.RestartWith();
        _player.Ads.Requested += _requests.Add;
    }
}
