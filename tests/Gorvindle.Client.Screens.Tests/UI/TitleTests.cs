/*
 * Tests the title screen from the loading bar to the one entry into the main scene. The player's
 * network hangs, so what the screen does here comes from its own waits, from taps and from login
 * events. Each test starts a new player and steps it until the title has got as far as the test
 * needs.
 */
namespace Gorvindle.Client.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly Player _player = Player.StartGame(new Phone { Network = ScriptedNetwork.Hanging });

    /// <summary>
    /// The screen is looked up anew at each use, and the result is null until the loading scene has
    /// made it.
    /// </summary>
    private static UILoading Title => Scenes.Find<UILoading>()!;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheButtonReplacesTheBarOnceTheGameSceneIsIn(int redBags)
    {
        _player.WaitUntil(() => Scenes.Find<UILoading>() is not null);
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", redBags);
        Assert.Equal((true, false), (Title.loadingSlider.IsRunning, Title.startBtn.IsRunning));

        _player.WaitUntil(() => Scenes.IsLoaded(GameScenes.Main));

        Assert.Equal((false, true), (Title.loadingSlider.IsRunning, Title.startBtn.IsRunning));
        Assert.Equal((redBags == 1, redBags == 0), (Title.wechat.Active, Title.normal.Active));
    }

    [Fact]
    public void ASilentServerIsWaitedForThreeSeconds()
    {
        _player.ReachTitle();
        // The two waits, 2.5 and then 0.6 seconds, enclose the limit of three. After it the screen
        // goes on as if configuration and server time had arrived.
        _player.Wait(2.5f);
        Assert.False(Title.isWebConfigLoaded);

        _player.Wait(0.6f);

        Assert.True(Title.isWebConfigLoaded && PilkuWebConfig.isFinish && NetworkTime.isServerTime);
    }

    [Fact]
    public void TheTopCornersHoldTheHiddenGestureForTheNewestConfiguration()
    {
        _player.ReachClearTitle();
        var (arm, fire) = (Title.Node.Find("Sheet/ConfigArm")!, Title.Node.Find("Sheet/ConfigFire")!);
        // Eleven taps on the second corner do nothing until the first corner has been tapped six
        // times. The same eleven then show the message.
        foreach (var (corner, taps, isFired) in new[] { (fire, 11, false), (arm, 6, false), (fire, 11, true) })
        {
            for (var i = 0; i < taps; i++)
            {
                _player.Tap(corner);
            }

            _player.Step();
            Assert.Equal(isFired, _player.Sees("开开了!!!"));
        }
    }

    [Theory]
    [InlineData("login")]
    [InlineData("click", "click")]
    [InlineData("click", "login")]
    [InlineData("login", "click")]
    public void TheScreenIsLeftOnce(params string[] inOneFrame)
    {
        _player.ReachTitle();
        var entries = 0;
        GEM.instance.AddEvent(GameEventEnum.enterMain, () => entries++);

        // No step runs between these triggers, so the screen itself must ignore the second one.
        // The login event sent after it has been left must not count either.
        foreach (var step in inOneFrame)
        {
            if (step == "click")
            {
                Title.startBtn.OnClick(default);
            }
            else
            {
                GEM.instance.OnEvent(GameEventEnum.WechatLoginCallBack);
            }
        }

        _player.Step(2);
        GEM.instance.OnEvent(GameEventEnum.WechatLoginCallBack);

        Assert.Equal(1, entries);
        Assert.False(Scenes.IsLoaded(GameScenes.Loading));
    }
}
