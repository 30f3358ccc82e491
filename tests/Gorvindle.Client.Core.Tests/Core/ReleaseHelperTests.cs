/*
 * Tests three ways in which things are released: a command that destroys its listeners, a delay,
 * and marks that count the users of a loaded resource. Destruction is checked after the Player has
 * stepped or waited, since its effects are not read at once.
 */
namespace Gorvindle.Client.Tests;

public sealed class ReleaseHelperTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_command_destroys_only_the_nodes_that_listen_for_it()
    {
        var none = Listener(DestoryEvent.none);
        var (game, main) = (Listener(DestoryEvent.EntryGame), Listener(DestoryEvent.EntryMain));
        var restart = Listener(DestoryEvent.重启销毁);

        DestoryManager.DispathEvent(DestoryEvent.EntryGame);
        DestoryManager.DispathEvent(DestoryEvent.none);
        // The enum member's name also works as a string command, so both routes reach the same
        // listeners. The command none destroys nothing, not even the node set to it.
        DispathMethod.dispathEvent("重启销毁");
        _player.Step();

        Assert.Equal([false, true, false, true], new[] { none, game, main, restart }.Select(node => node.IsDestroyed));
        Assert.False(none.Get<DestoryManager>()!.isregisterEvent);
        // A destroyed node must also have taken its handler off, while the surviving one stays
        // registered.
        Assert.False(DispathMethod.hasFun(nameof(DestoryEvent.EntryGame), game.Get<DestoryManager>()!.MyDestroy));
        Assert.True(DispathMethod.hasFun(nameof(DestoryEvent.EntryMain), main.Get<DestoryManager>()!.MyDestroy));
    }

    [Fact]
    public void A_delayed_destruction_counts_game_time_from_the_start_even_when_switched_off()
    {
        var node = Node.Build("Flash", null, node => node.Add(new DelayDestory { delay = 0.5f }));
        _player.Step();
        // Switching the node off must not stop the countdown: it is alive after 0.4 seconds and
        // gone after 0.6, around the delay of 0.5.
        node.Active = false;

        _player.Wait(0.4f);
        Assert.False(node.IsDestroyed);
        _player.Wait(0.2f);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_marked_id_is_counted_as_given_and_once_for_each_mark()
    {
        var catalogue = new AssetCatalogue();
        catalogue.Template(new Template("Ball", _ => { }));
        catalogue.Publish();
        LoadManager.Add("ball", null);
        var twice = new Node("twice").Add<ResourcesAutoReleaseMark>();
        twice.SetMark("ball");
        twice.SetMark("ball");
        // Differs only in case, so it is counted apart from "ball".
        new Node("capital").Add<ResourcesAutoReleaseMark>().SetMark("BALL");

        twice.Node.Destroy();
        _player.Step();
        // Neither the other spelling nor null may touch the count of "ball".
        ResourcesAutoRelease.Static_RemoveSceneObject("BALL");
        ResourcesAutoRelease.Static_RemoveSceneObject(null);
        Assert.NotNull(LoadManager.Static_GetVoByName("ball").GetTemplates);

        // Two marks were set, so after the node's destruction one further removal is needed before
        // the templates are let go.
        ResourcesAutoRelease.Static_RemoveSceneObject("ball");
        Assert.Null(LoadManager.Static_GetVoByName("ball").GetTemplates);
    }

    /// <summary>
    /// Sets the command while the node is being built, so the component has it from the start.
    /// </summary>
    private static Node Listener(DestoryEvent command) =>
        Node.Build(command.ToString(), null, node => node.Add(new DestoryManager { m_Event = command }));
}
