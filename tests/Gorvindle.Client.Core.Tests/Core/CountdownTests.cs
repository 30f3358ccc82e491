/*
 * Covers the on-screen countdowns, which are started by an event and report their expiry by
 * another, and the plain timers, which call back directly. The constructor starts the ticking and
 * collects the payload of each expiry event in a list, so a test can tell which countdown ended
 * and how often. Plain timers are stepped by hand and write to the same list.
 */
namespace Gorvindle.Client.Tests;

public sealed class CountdownTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly Label _label = new Node("label").Add<Label>();
    private readonly List<object> _expired = [];

    public CountdownTests()
    {
        TimeThread.Instance.starTime();
        GEM.instance.AddEvent<object>(GameEventEnum.Guide, _expired.Add);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheLatestCountdownOfAnIndexShowsZeroAndExpiresOneTickLater()
    {
        // Neither call sets an index, so both share the default one and the second start displaces
        // the first.
        Start(2, "replaced");
        Start(5, "kept");
        Assert.Equal("5秒", _label.Text);

        _player.Wait(5.5f);
        Assert.Equal("0秒", _label.Text);
        Assert.Empty(_expired);

        // Reaching zero and expiring are separate ticks: the label already read 0 while the list
        // was still empty.
        _player.Wait(3);
        Assert.Equal(["kept"], _expired);
    }

    [Fact]
    public void HidingItsDisplayEndsACountdownSilently()
    {
        Start(1, "hidden");
        _label.Node.Active = false;
        _player.Wait(3);

        Assert.Empty(_expired);
    }

    [Fact]
    public void RegainingTheFocusCatchesUpWithTheWallClock()
    {
        Start(300, "missed");
        // Ten minutes outlast the 300 seconds, but only the wall clock moves; regaining the focus
        // makes the countdown notice, and the next tick expires it.
        _player.Phone.Clock.Advance(TimeSpan.FromMinutes(10));
        _player.World.SetFocus(true);
        _player.Wait(1.1f);

        Assert.Equal(["missed"], _expired);
    }

    [Fact]
    public void APausedTimerWaitsAndAStoppedOneNeverCalls()
    {
        var paused = Core.Timer.StartTimer(1, () => _expired.Add("paused"));
        Core.Timer.StopTimer(Core.Timer.StartTimer(1, () => _expired.Add("stopped")));
        Core.Timer.PauseTimer(paused);
        // Two seconds exceed both one-second delays, so a timer that was still running would have
        // called.
        Core.Timer.Update(2);
        Assert.Empty(_expired);

        Core.Timer.ResumeTimer(paused);
        Core.Timer.Update(1);
        Core.Timer.Update(1);
        Assert.Equal(["paused"], _expired);
    }

    private void Start(int seconds, string payload) => GEM.instance.OnEvent(GameEventEnum.TimeThread, new timeObjArg
    {
        timeType = timeType.cd,
        timeValue = seconds,
        text = _label,
        sendEvent = GameEventEnum.Guide,
        sendData = payload,
    });
}
