/*
 * Exercises two event systems: GEM, keyed by GameEventEnum with typed callbacks, and
 * DispathMethod, keyed by strings. Handlers append a letter to the shared _calls string, so its
 * final value shows both who ran and in what order. xUnit builds a new instance for each test, so
 * _calls starts empty, and the Player made with it is disposed afterwards.
 */
using System.Numerics;

namespace Gorvindle.Client.Tests;

public sealed class GameEventTests : IDisposable
{
    private const GameEventEnum Key = GameEventEnum.GameOver;

    private readonly Player _player = Player.StartEmpty();
    private string _calls = "";

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ChangesDuringARaiseCountFromTheNextAndSurviveTheDroppingOfADeadSubscriber()
    {
        var dead = new Node("dead").Add<Listener>();
        GEM.instance.AddEvent(Key, Swap);
        GEM.instance.AddEvent(Key, dead.Fail);
        GEM.instance.AddEvent(Key, A);
        dead.Node.Destroy();
        _player.Step();

        // The first raise still calls A although Swap has just removed it, reports the dead
        // subscriber without calling it, and leaves out B, giving "a". The second finds only B,
        // giving "ab", and logs nothing new because the dead entry is already gone.
        GEM.instance.OnEvent(Key);
        GEM.instance.OnEvent(Key);

        Assert.Equal("ab", _calls);
        Assert.Single(_player.Phone.Log.TakeErrors("gateList[i].Target == null, eventName is GameOver"));

        void Swap()
        {
            GEM.instance.RemoveEvent(Key, Swap);
            GEM.instance.RemoveEvent(Key, A);
            GEM.instance.AddEvent(Key, B);
        }
    }

    [Fact]
    public void OneRemovalTakesTheLaterOfTwoSubscriptions()
    {
        // The list A, B, A loses its last entry and raises as "ab"; taking the first A instead
        // would give "ba".
        Array.ForEach<Action>([A, B, A], callback => GEM.instance.AddEvent(Key, callback));
        GEM.instance.RemoveEvent(Key, A);
        GEM.instance.OnEvent(Key);

        Assert.Equal("ab", _calls);
    }

    [Fact]
    public void AKeyKeepsOneSignature()
    {
        // The first subscription fixes the key's signature as one int. A callback with no
        // parameter is then logged and not kept, while a different argument type, or a removal
        // with the wrong signature, throws. The raise without an argument therefore reaches nobody
        // and only the 7 is recorded.
        GEM.instance.AddEvent<int>(Key, number => _calls += number);
        GEM.instance.AddEvent(Key, A);
        Assert.Single(_player.Phone.Log.TakeErrors("AddEvent == null, eventName is GameOver"));
        Assert.Throws<ArgumentException>(() => GEM.instance.AddEvent<string>(Key, _ => A()));
        Assert.Throws<ArgumentException>(() => GEM.instance.RemoveEvent(Key, A));

        GEM.instance.OnEvent(Key);
        GEM.instance.OnEvent(Key, 7);

        Assert.Equal("7", _calls);
    }

    [Fact]
    public void ARaiseMakesNoGarbage()
    {
        var sum = Vector2.Zero;
        GEM.instance.AddEvent<Vector2>(Key, value => sum += value);
        // One raise before measuring keeps one-time costs, such as compiling the methods, out of
        // the byte count.
        Raise();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Raise();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two raises each add (1, 1), which proves that the measured raise did reach the handler.
        Assert.Equal(2, sum.X);

        static void Raise()
        {
            GEM.instance.OnEvent(Key, Vector2.One);
            GEM.instance.OnEvent(GameEventEnum.NONE);
        }
    }

    [Fact]
    public void ACommandCallsASnapshotOfItsHandlersOnceEachWithTheTwoArgumentOnesLast()
    {
        DispathMethod.registerEvent("go", (_, old) => _calls += old);
        DispathMethod.registerEvent("go", Leave);
        DispathMethod.registerEvent("go", Leave);
        DispathMethod.registerEvent2("team", "go", list => _calls += list);

        // Leave is registered twice but runs once, adding "a"; the "team" handler still adds "b"
        // although Leave has just removed it, and the two-argument handler closes with "c". In the
        // second dispatch only the two-argument handler remains and adds "e".
        DispathMethod.dispathEvent("go", "b", "c");
        DispathMethod.dispathEvent("go", "d", "e");

        Assert.Equal("abce", _calls);

        void Leave(object? list)
        {
            A();
            DispathMethod.removeEvent("go", Leave);
            DispathMethod.removeEvent2("team");
        }
    }

    [Fact]
    public void ANestedMapSurvivesBeingTurnedIntoEntries()
    {
        Dictionary<string, object> map = new() { [" outer "] = new Dictionary<int, long> { [1] = 2 } };

        var read = DispathMethod.buildMap(DispathMethod.buildMapArray(map));

        // Building the entries empties the source map. The round trip also trims the key " outer "
        // and turns the inner int key and long value into the texts "1" and "2".
        Assert.Empty(map);
        Assert.Equal("2", Assert.IsType<Dictionary<string, object>>(read["outer"])["1"]);
    }

    private void A() => _calls += "a";

    private void B() => _calls += "b";

    private sealed class Listener : Component
    {
        /// <summary>
        /// Being an instance method, it gives the delegate this component as its Target, which is
        /// how a raise can tell that the subscriber is dead.
        /// </summary>
        public void Fail() => Assert.Fail($"{this} was called.");
    }
}
