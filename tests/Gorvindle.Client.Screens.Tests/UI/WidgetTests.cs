/*
 * Tests small widgets one by one on a node under the UI root of a running game. Each test adds its
 * component to that node, drives it by calls, taps or elapsed time, and reads back the labels,
 * flags or callbacks it affects. Configuration has to be set before the widget that reads it is
 * made.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();
    private readonly Node _node = new("Widget", UIMgr.ins.root);

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWalletBarShowsTheCurrenciesOfTheMode(bool isPoints)
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", isPoints ? 0 : 1);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", isPoints ? 1 : 0);
        var bar = _node.WalletBar();
        _player.Step();
        // The balance is shown alone in one mode, diamonds and gold together in the other.
        Assert.Equal(
            (!isPoints, isPoints, isPoints),
            (bar.Lb_Balance.IsRunning, bar.Lb_Diamond.IsRunning, bar.Lb_Gold.IsRunning));
    }

    [Fact]
    public void GreyReachesHiddenLabelsButNotRawImages()
    {
        var label = _node.Body("text").Hidden();
        var raw = _node.Child("Raw").Add<RawImage>();
        var grey = _node.Add<UIGray>();
        grey.isGray = true;
        // The label is hidden when grey is applied, so the search for targets must include
        // inactive nodes.
        Assert.Equal((true, false), (label.IsGrey, raw.IsGrey));
        grey.isGray = false;
        Assert.False(label.IsGrey);
    }

    [Fact]
    public void ALinkIsUnderlinedOnceAndTakesClicks()
    {
        var label = _node.Body("_____", height: 40);
        var link = _node.Add(new UnderLineText { linkText = label, autoLink = true });
        var clicks = 0;
        link.CreateLink(onClickBtn: () => clicks++);
        _player.Tap(label);
        Assert.Equal("_____", Assert.Single(label.Node.Children).Require<Label>().Text);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACountDownEndsOnceEvenWhenItIsReplacedByAnEmptyOne()
    {
        var clock = _node.Add(new CountDown { m_time = _node.Body(""), m_Format = CountDownFormat.M_S });
        var ends = 0;
        clock.StartCountDown(2.9f, () => ends++);
        _player.Step(2);
        // Whole seconds are rounded down: just under 2.9 seconds reads 00:02.
        Assert.Equal("00:02", clock.m_time!.Text);
        _player.Wait(5);
        Assert.Equal(1, ends);

        clock.StartCountDown(1);
        // A count of zero replaces one that is still running and must end too, exactly once, which
        // takes the total from 1 to 2.
        clock.StartCountDown(0, () => ends++);
        _player.Wait(3);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void AFillCanBePlayedAgainFromItsOwnEnd()
    {
        var fill = _node.Add(new ImageDaojishi { m_image = _node.Add<Image>() });
        // The end callback starts the same fill again, so the first run must be finished with its
        // state before it calls back. After one second the second run is half way, at 0.5.
        fill.Play(0.5f, () => fill.Play(1));
        _player.Wait(1);
        Assert.Equal(0.5f, fill.m_image!.FillAmount, 0.05f);
    }

    [Fact]
    public void AnUnscaledProgressRunsBackwardsToItsEndWhilePaused()
    {
        // The end callback adds -1 as a marker, so the final pair 0 and -1 shows that the last
        // value comes before the end. The component then removes itself.
        List<float> values = [];
        Time.Scale = 0;
        _node.Add<AddTimeProgress>().OnPlay(0.5f, values.Add, () => values.Add(-1), true, true);
        _player.Wait(1);
        Assert.True(values[0] > 0.9f);
        Assert.Equal([0, -1], values[^2..]);
        Assert.Null(_node.Get<AddTimeProgress>());
    }

    [Fact]
    public void PropCountsFollowTheStoreOnCommand()
    {
        var counts = _node.Add(new ImageSkillNum { skillNumList = [_node.Body(""), _node.Body("")] });
        LocalData.SetInt("LocalKeySkill2", 9);
        // Writing the stored count alone is not expected to change the labels: the event is what
        // makes them read it.
        DispathMethod.dispathEvent("buttomSkillRefresh");
        Assert.Equal(["5", "9"], counts.skillNumList.Select(label => label.Text));
    }
}
