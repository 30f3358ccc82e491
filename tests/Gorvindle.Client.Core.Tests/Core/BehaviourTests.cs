/*
 * Checks the base classes for windows and singletons on an empty player. Small private subclasses
 * expose what the bases do: whether events were unsubscribed, which instance is published and how
 * often it was initialised. Destroyed nodes are checked after a wait or a step, since the player's
 * frames carry the destruction through.
 */
namespace Gorvindle.Client.Tests;

public sealed class BehaviourTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AWindowClosesEvenWhilePausedAndItsBackdropKeepsItsSize()
    {
        var window = new Node("window").Add<Window>();
        var backdrop = window.Node.Child("backdrop").Add<IgnoreTransition>().Node;
        // With game time stopped, the closing animation can finish only if it runs on unscaled
        // time.
        Time.Scale = 0;

        window.PanelClose();
        _player.Wait(0.1f);
        Assert.Equal(0.85f, window.Node.LocalScale.X, 0.03f);
        Assert.Equal(0.5f, window.Node.Require<CanvasGroup>().Alpha, 0.1f);
        // The backdrop is a child of the shrinking window, so its world scale stays 1 only if the
        // parent's scale is offset.
        Assert.Equal(1, backdrop.WorldScale.X, 0.001f);

        _player.Wait(0.15f);
        Assert.True(window.Node.IsDestroyed);
        Assert.True(window.HasUnsubscribed);
    }

    [Fact]
    public void TheFirstToWakeStaysPublishedUntilItIsDestroyed()
    {
        var first = new Node("first").Add<Published>();
        new Node("second").Add<Published>();
        Assert.Same(first, Published.Instance);
        Assert.Single(_player.Phone.Log.TakeErrors("Get a second instance of this classPublished"));

        first.Node.Destroy();
        _player.Step();
        Assert.Null(Published.Instance);
    }

    [Fact]
    public void AnInstanceMadeOnDemandIsInitialisedOnceAndReplacedWhenDestroyed()
    {
        var first = OnDemand.instance;
        first.Node.Destroy();
        _player.Step();

        Assert.NotSame(first, OnDemand.instance);
        // Counted on the replacement: reading the instance again must not run Init a second time.
        Assert.Equal(1, OnDemand.instance.Inits);
    }

    /// <summary>
    /// Records that closing reached RemoveEvent, which is protected and so out of the test's reach.
    /// </summary>
    private sealed class Window : MyBehaviour
    {
        public bool HasUnsubscribed { get; private set; }

        protected override void RemoveEvent() => HasUnsubscribed = true;
    }

    private sealed class Published : BehaviourSingleton<Published>;

    private sealed class OnDemand : Core.Utils.BehaviourSingleton<OnDemand>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
