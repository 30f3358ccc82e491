/*
 * Pins down what the event manager does when its listeners change during a send. Named listeners
 * append their letter to a string and may then register, remove or send; SendTwice puts a bar
 * between two sends, so the text shows the effect within the current send and on the next.
 */
namespace Gorvindle.Client.Tests;

public sealed class EventMgrTests : IDisposable
{
    private const string Id = EVENT_KEY.LV_UP;

    private readonly Player _player = Player.StartEmpty();
    private readonly Dictionary<char, Action<EventParam?>> _listeners = [];
    private string _calls = "";

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData('a', "abc|bc")]
    [InlineData('b', "abc|ac")]
    [InlineData('c', "ab|ab")]
    public void AListenerRemovedDuringASendMakesItSkipNobodyElse(char removedByB, string expected)
    {
        Listen('a');
        // The dictionary is read when b runs, so b can remove c although c is registered after it.
        Listen('b', () => EventMgr.ins.unRegister(Id, _listeners[removedByB], this));
        Listen('c');

        Assert.Equal(expected, SendTwice());
    }

    [Fact]
    public void AListenerThatRenewsItselfIsCalledOnceInEachSend()
    {
        var events = new EventMgr();
        var calls = 0;
        events.once("id", Renew, this);

        events.send("id");
        events.send("id");

        Assert.Equal(2, calls);

        void Renew(EventParam? param)
        {
            // The limit lets the test fail with a count instead of running forever if a send also
            // called renewed listeners.
            if (++calls < 10)
            {
                events.once("id", Renew, this);
            }
        }
    }

    [Fact]
    public void AOnceListenerRunsOnceEvenIfItSendsAndALateListenerJoinsTheSend()
    {
        Listen('a', () => EventMgr.ins.send(Id), isOnce: true);
        Listen('b', () => Listen('c'));

        // Listener a is gone before its nested send, which runs b and the newly added c; the outer
        // send then goes on with b and c. Adding c again does not double it, so the next send
        // gives bc.
        Assert.Equal("abcbc|bc", SendTwice());
    }

    private void Listen(char name, Action? then = null, bool isOnce = false)
    {
        // TryAdd keeps the first delegate for a name, so a repeated Listen registers the same one
        // and a removal can find it.
        _listeners.TryAdd(name, _ =>
        {
            _calls += name;
            then?.Invoke();
        });
        EventMgr.ins.register(Id, _listeners[name], this, isOnce);
    }

    private string SendTwice()
    {
        EventMgr.ins.send(Id);
        _calls += "|";
        EventMgr.ins.send(Id);
        return _calls;
    }
}
