using Gorvindle.Device;
using static Gorvindle.Client.Ads.AdEvent;

namespace Gorvindle.Client.Tests.Ads;

public sealed class StandInAdNetworkTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly List<AdEvent> _heard = [];
    private readonly List<int> _threads = [];

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true, new[] { Loaded, Cached, Shown, Exposed, VideoCompleted, Rewarded, Closed })]
    [InlineData(false, new[] { Loaded, Cached, Shown, Exposed, Skipped, Closed })]
    public void OnlyAWholeVideoRewardsEvenWhileTheGameIsPaused(bool watches, AdEvent[] expected)
    {
        Time.Scale = 0;
        Load(AD_TYPE.VIDEO).Show();
        Action finish = watches ? _player.WatchVideo : _player.CloseVideoEarly;
        finish();
        _player.Wait(5);

        Assert.Equal(expected, _heard);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _threads);
    }

    [Theory]
    [InlineData(LoadOutcome.Fail, 0, new[] { Failed })]
    [InlineData(LoadOutcome.Hang, 0, new AdEvent[0])]
    [InlineData(LoadOutcome.Hang, 3, new[] { TimedOut })]
    public void ALoadThatDoesNotFillLeavesNothingToShow(LoadOutcome outcome, float timeout, AdEvent[] expected)
    {
        _player.Ads.Outcome = outcome;
        Load(AD_TYPE.SPLASH, timeout).Show();

        Assert.Equal([.. expected, Failed], _heard);
    }

    [Fact]
    public void ANativeAdStaysBelowThePanelsAndLeavesSilently()
    {
        var ad = Load(AD_TYPE.NATIVE);
        ad.Show();
        _player.Step();
        Assert.All(_player.Find("SampleNative/Sheet/Tile").Subtree(), node => Assert.True(node.WorldRect.Max.Y < -620));

        ad.Close();
        _player.Step();
        Assert.Null(Scenes.Find(SampleStrip.NativeName));
        Assert.Equal([Loaded, Rendered, Shown, Exposed], _heard);
    }

    private INetworkAd Load(AD_TYPE form, float timeout = 0)
    {
        Handset.Current.Gdt.Start("app");
        var ad = Handset.Current.Gdt.NewAd(new AdUnit(form, "unit") { Timeout = timeout }, news =>
        {
            _heard.Add(news.Event);
            _threads.Add(Environment.CurrentManagedThreadId);
        });
        ad.Load();
        _player.Wait(4);
        return ad;
    }
}
