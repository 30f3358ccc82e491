/*
 * Tests ObjPool, a free list of nodes, ObjectPool, which spawns from templates or asset paths, and
 * a Spawner that uses the latter. Loads finish only while the Player runs, so tasks are awaited
 * through Finish, which keeps it going.
 */
namespace Gorvindle.Client.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly Template _item = new("item", root => root.Add<OtherItem>());

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheFreeListHandsOutTheLatestAndListsANodeOnce()
    {
        var (pool, a, b) = (new ObjPool(), new Node("a"), new Node("b"));
        Array.ForEach([a, b, a], pool.Put);

        // The second Put of a adds nothing, so b is the latest, then a, then null.
        Assert.Equal([b, a, null], new[] { pool.Get(), pool.Get(), pool.Get() });
        pool.Put(a);
        // Only b is still handed out, so only b is hidden; a is back in the free list and keeps
        // its state.
        pool.ClearActiveList(isNeedHide: true);
        Assert.Equal((true, false), (a.Active, b.Active));
    }

    [Fact]
    public void SpawnsThatLoadAtTheSameTimeShareOnePoolWhichReusesOnlyLiveInstances()
    {
        Assets.Register("things", [_item]);
        var pool = ObjectPool.Instance;
        // Both spawns start before either load has finished, the moment at which two pools could
        // arise.
        var nodes = Finish(Task.WhenAll(pool.Spawn("things/item", null), pool.Spawn("things/item", null)));

        pool.UnspawnAll();
        nodes[0].Destroy();
        _player.Step();

        // The destroyed instance is passed over and the live one reused, even though it was
        // spawned by path and is now asked for by template. With the pool empty, the next spawn
        // makes a new node.
        Assert.Same(nodes[1], pool.Spawn(_item, null));
        Assert.DoesNotContain(pool.Spawn(_item, null), nodes);
    }

    [Fact]
    public void ALinkWhoseLoadFailedIsTriedAgain()
    {
        var link = new AssetLink("things/item");
        // Nothing is registered yet, so the load fails; the same link object is used again below
        // to show that it does not hold on to the failure.
        Assert.Throws<InvalidOperationException>(() => Finish(ObjectPool.Instance.Spawn(link, null)));

        Assets.Register("things", [_item]);
        new Node("game").Add(new Game { Enabled = false, ObjectPool = ObjectPool.Instance });
        var spawner = new Node("spawner").Add<Spawner>();
        _player.Step();
        GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs(createObj: link, Args: new OtherItemArgs()));

        _player.WaitUntil(() => spawner.Node.Find("item") is not null);
    }

    private T Finish<T>(Task<T> task)
    {
        _player.WaitUntil(() => task.IsCompleted);
        // GetResult rethrows the task's own exception, where Result would wrap it and
        // Assert.Throws would not match the type.
        return task.GetAwaiter().GetResult();
    }
}
