using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Ads;

public sealed class RewardVideoTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly List<bool> _answers = [];

    private static RewardVideo Pool => CorvaneSDK.AdsMgr.RewardVideo;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(ADType.GDT, 0, 3)]
    [InlineData(ADType.GDT, 1, 3)]
    [InlineData(ADType.GroMore, 0, 2)]
    [InlineData(ADType.GroMore, 1, 2)]
    public void AWatchedVideoPaysAndAnEarlyCloseDoesNot(ADType network, int fromLoaded, int priced)
    {
        Start(network, ("FromLoaded", fromLoaded));
        _player.Ads.Ecpm = 9100.7;
        Ask();
        _player.WatchVideo();
        Ask();
        _player.CloseVideoEarly();
        _player.Wait(2);

        Assert.Equal([true, false], _answers);
        string[] keys = ["REQ_AD_CT", "LOADED_AD_CT", "SHOW_AD_CT", "CLOSE_AD_CT", "SHOW_REWARDAD_COUNT", "ECPM_COUNT"];
        Assert.Equal([3, priced, 2, 2, 1, priced * 9100], keys.Select(key => Storage.getInt(key)));
        Assert.Equal("level6", Storage.getString(LOCALKEY.ECPM_LV));
    }

    [Fact]
    public void AFailedRefillLeavesTheRewardAlone()
    {
        Start(ADType.GDT);
        _player.Ads.NextOutcomes.Enqueue(LoadOutcome.Fill);
        _player.Ads.Outcome = LoadOutcome.Fail;
        Ask();
        _player.WatchVideo();
        _player.Wait(2);
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void TheDailyLimitAllowsOneMoreAndLiftsTheNextDay()
    {
        Start(ADType.GDT, ("DailyVideoLimit", 1));
        AskAndWait(3);
        _player.Phone.Clock.Advance(TimeSpan.FromDays(1));
        AskAndWait(1);
        Assert.Equal([true, true, false, true], _answers);
    }

    [Fact]
    public void ABurstOfLoadsIsRefusedAndFourErrorsPauseLoadingForAMinute()
    {
        Start(ADType.GDT, ("VideoCfg", "1,1,0,2"));
        _player.Ads.Outcome = LoadOutcome.Fail;
        Pool.Init(false);
        for (var i = 0; i < 5; i++)
        {
            Pool.Load(null, null);
        }

        Assert.Equal(4, _player.Phone.Log.TakeErrors("10011").Count);
        Assert.Single(_player.Phone.Log.TakeErrors("Limit Ct :4"));
        for (var i = 0; i < 6; i++)
        {
            _player.Wait(1);
            Pool.Load(null, _answers.Add);
        }

        Assert.Equal(Enumerable.Repeat(false, 6), _answers);
        Assert.Equal(4, Storage.getInt(LOCALKEY.REQ_AD_CT));
        _player.Wait(60);
        Assert.Equal(5, Storage.getInt(LOCALKEY.REQ_AD_CT));
    }

    [Fact]
    public void SkipModeAnswersWithoutAVideo()
    {
        Start(ADType.GDT, ("IsSkipVideoAds", 1));
        Pool.Load(null, _answers.Add);
        AskAndWait(1);
        Assert.Equal([true, true], _answers);
        Assert.Equal((1, 0), (Storage.getInt(LOCALKEY.SHOW_AD_CT), Storage.getInt(LOCALKEY.REQ_AD_CT)));
    }

    [Theory]
    [InlineData(ADType.GDT, 1, 0)]
    [InlineData(ADType.GDT, 3, 1)]
    [InlineData(ADType.GroMore, 1, 1)]
    [InlineData(ADType.GroMore, 2, 0)]
    public void InAnyOrderEveryRequestGetsOneAnswer(ADType network, int capacity, int fromLoaded)
    {
        Start(network, ("VideoCfg", $"1,1,0,{capacity}"), ("FromLoaded", fromLoaded));
        var random = new Random(capacity * 10 + (int)network);
        List<int> counts = [];
        for (var turn = 0; turn < 300; turn++)
        {
            _player.Ads.Outcome = (LoadOutcome)Math.Max(0, random.Next(-3, 3));
            switch (random.Next(4))
            {
                case 0:
                    CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.NULL, NewRequest());
                    break;
                case 1:
                    Pool.Load(null, NewRequest());
                    break;
                case 2 when _player.SeesVideo:
                    _player.CloseVideoEarly();
                    break;
            }

            _player.Step(random.Next(random.Next(2) == 0 ? 10 : 120));
        }

        _player.Wait(40);
        Assert.All(counts, count => Assert.Equal(1, count));
        Assert.InRange(_answers.Count(isYes => isYes), 1, counts.Count - 1);
        _player.Phone.Log.TakeErrors("10011");
        _player.Phone.Log.TakeErrors("Limit Ct");

        Action<bool> NewRequest()
        {
            var index = counts.Count;
            counts.Add(0);
            return answer =>
            {
                counts[index]++;
                _answers.Add(answer);
            };
        }
    }

    private static void Start(ADType network, params (string Key, System.Text.Json.Nodes.JsonNode Value)[] settings)
    {
        CorvaneSDK.InitLocal();
        CorvaneSDK.Config!.ManuallySetConf("ADType", (int)network);
        foreach (var (key, value) in settings)
        {
            CorvaneSDK.Config.ManuallySetConf(key, value);
        }

        CorvaneSDK.AdsMgr.Init();
    }

    private void Ask() => CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.NULL, _answers.Add);

    private void AskAndWait(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Ask();
            _player.Wait(6);
        }
    }
}
