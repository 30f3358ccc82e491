/*
 * Checks when component hooks run as nodes are created, hidden, destroyed, cloned and moved
 * between scenes. Probes write their hooks into one shared trace, and Expect compares it with a
 * single line of text, so the order across nodes is tested as well as the hooks themselves.
 * Creation and activation leave their mark at once, while starts, frames and destruction need a
 * driver step. The later tests look up nodes by path and tag, which depends on the same active
 * state.
 */
namespace Gorvindle.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver _driver = Driver.StartEmpty();
    private readonly List<string> _trace = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void WakesAtOnceStartsBeforeItsFirstFrameAndDiesAtTheEndOfOne()
    {
        var probe = Probe(new Node("a"));
        Expect("a.wake a.enable");
        _driver.Step(2);
        Expect("a.start a.frame a.frame");

        // Destroying twice gives one disable and one destroy. Until the end of the next frame the
        // probe is alive and still gets its frame hook.
        probe.Node.Destroy();
        probe.Node.Destroy();
        Assert.True(probe.IsAlive());
        _driver.Step(2);
        Expect("a.frame a.disable a.destroy");
        Assert.False(probe.IsAlive() || probe.Node.IsAlive());
    }

    [Fact]
    public void UnderAnInactiveParentItWakesAtFirstActivationAndOnlyThen()
    {
        var parent = new Node("parent").Hidden();
        var probe = Probe(parent.Child("a"));
        Probe(parent.Child("never").Hidden());
        _driver.Step();
        Expect("");
        Assert.True(probe.IsAlive() && probe.Node is { Active: true, IsActiveInTree: false });

        // Waking happens on the first activation only, while each switch gives its own enable or
        // disable. The start waits for the step, so it comes once, after the second enable. The
        // hidden child never woke and therefore gets no destroy hook either.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        _driver.Step();
        Expect("a.wake a.enable a.disable a.enable a.start a.frame a.disable a.destroy");
    }

    [Fact]
    public void ATemplateIsWholeBeforeItWakes()
    {
        var children = -1;
        new Template("a", root =>
        {
            Probe(root).During = _ => children = root.Children.Count;
            Probe(root.Child("b"));
            // Hooks are held back while the template is being built, so the root's wake already
            // finds its child and the count below is 1.
            Expect("");
        }).Instantiate();

        Expect("a.wake a.enable b.wake b.enable");
        Assert.Equal(1, children);
    }

    [Fact]
    public void ATreeMadeAsleepWakesWhenItIsSwitchedOn()
    {
        var tree = new Template("a", root =>
        {
            Probe(root);
            Probe(root.Child("b"));
        }).InstantiateAsleep();
        _driver.Step(3);
        Expect("");

        tree.Active = true;
        _driver.Step();
        // Both starts come before either frame, so a component can rely on the others in its tree
        // having started.
        Expect("a.wake a.enable b.wake b.enable a.start b.start a.frame b.frame");
    }

    [Fact]
    public void AComponentThatHidesItsNodeWhileWakingStartsWhenItIsShown()
    {
        var node = new Node("a");
        // The node turns itself off only during "wake"; for other hooks the expression leaves
        // Active as it was. As it was never enabled, hiding it gives no disable hook.
        node.Add(new Probe { Trace = _trace, During = hook => node.Active &= hook != "wake" });
        _driver.Step();
        Expect("a.wake");

        node.Active = true;
        _driver.Step();
        Expect("a.enable a.start a.frame");
    }

    [Fact]
    public void HooksMayChangeTheTreeAndThrow()
    {
        var (first, second, third) = (Probe(new Node("a")), Probe(new Node("b")), Probe(new Node("c")));
        _driver.Step();
        _trace.Clear();
        first.During = _ =>
        {
            // Clearing the callback first makes it run once, since the exception would skip
            // anything placed after the throw.
            first.During = null;
            second.Node.Active = false;
            Probe(new Node("d"));
            throw new InvalidOperationException("boom");
        };

        _driver.Step();
        // Switched off by a, b misses its frame in this very step. The new d wakes at once and
        // starts in the same step, but has its first frame in the next. The exception does not
        // keep c from running.
        Expect("a.frame b.disable d.wake d.enable c.frame d.start");
        Assert.Single(_driver.Machine.Log.TakeErrors("boom"));

        third.Remove();
        _driver.Step();
        // A removed component finishes the frame before it is disabled and destroyed. Its node
        // stays.
        Expect("a.frame c.frame d.frame c.disable c.destroy");
        Assert.Null(third.Node.Get<Probe>());
    }

    [Fact]
    public void FocusAndPauseReachRunningComponents()
    {
        Probe(new Node("a"));
        Probe(new Node("off")).Enabled = false;
        _trace.Clear();

        _driver.World.SetFocus(false);
        _driver.World.SetPaused(true);
        // The disabled probe hears neither change.
        Expect("a.focus False a.pause True");
    }

    [Fact]
    public void ASceneLoadsInALaterFrameAndAllOfItWakesBeforeAnyOfItStarts()
    {
        Scenes.Define("next", scene =>
        {
            Probe(Probe(scene.Add("a")).Node.Child("b"));
            Probe(scene.Add("c"));
        });

        Scenes.LoadAdditive("next").Completed += _ => _trace.Add("loaded");
        Expect("");
        _driver.Step();
        // Completed fires between the last wake and the first start, so a listener sees the whole
        // scene awake but not yet started.
        Expect(
            "a.wake a.enable b.wake b.enable c.wake c.enable loaded a.start b.start c.start a.frame b.frame c.frame");
        Assert.Equal("empty", Scenes.Active.Name);
    }

    [Fact]
    public void UnloadingSparesWhatWasKeptOrMovedAndHandsOverTheActiveScene()
    {
        Scenes.Define("next", scene => scene.Add("home").Child("shelf").Tag = "Shelf");
        Scenes.LoadAdditive("next");
        _driver.Step();
        var (lost, kept, moved) = (new Node("lost"), new Node("kept"), new Node("moved"));
        kept.KeepAcrossScenes();
        // A node belongs to its parent's scene, so this takes it out of "empty" before that is
        // unloaded.
        moved.SetParent(Scenes.FindByTag("Shelf"));

        Scenes.Unload("empty");
        _driver.Step();
        Assert.Equal((false, true, true), (lost.IsAlive(), kept.IsAlive(), moved.IsAlive()));
        Assert.Equal("next", Scenes.Active.Name);
        Assert.Same(moved, Scenes.Find("shelf/moved"));
        // A leading slash ties the path to the roots. The shelf lies under "home", so only the
        // form without the slash finds it.
        Assert.Null(Scenes.Find("/shelf/moved"));

        Scenes.Load("empty");
        _driver.Step();
        Assert.Equal((true, false), (kept.IsAlive(), moved.IsAlive()));
    }

    [Fact]
    public void ADestructionHookMayRescueAChildOrDoomAnotherNode()
    {
        var doomed = Probe(new Node("doomed"));
        var (rescued, drawnIn) = (Probe(doomed.Node.Child("rescued")), Probe(new Node("drawnIn")));
        doomed.During = hook =>
        {
            // Parents are changed in the middle of the destruction: the child moved out must keep
            // running, and the node moved in must die as well.
            if (hook == "destroy")
            {
                rescued.Node.SetParent(null);
                drawnIn.Node.SetParent(doomed.Node);
            }
        };

        doomed.Node.Destroy();
        _driver.Step();
        Assert.Equal((true, false), (rescued.IsRunning, drawnIn.IsAlive()));
    }

    [Fact]
    public void APathLeadsPastAnInactiveNamesake()
    {
        var list = new Node("list");
        list.Child("row").Hidden();
        // The first argument creates the second, visible row before Find runs, so the lookup has
        // two rows of that name to choose from.
        Assert.Same(list.Child("row"), Scenes.Find("list/row"));
    }

    [Fact]
    public void AFindTakesTheFirstActiveNodeDepthFirstPastAHiddenBranch()
    {
        var first = new Node("first");
        var hidden = first.Child("hidden").Hidden();
        var inHidden = hidden.Child("target");
        var deep = first.Child("branch").Child("target");
        new Node("second").Child("target").Tag = "Second";
        // The hidden branch comes first in depth-first order but is skipped whole, although its
        // target is itself active.
        Assert.Same(deep, Scenes.Find("target"));

        hidden.Active = true;
        Assert.Same(inHidden, Scenes.Find("target"));
        Assert.Equal("second", Scenes.FindByTag("Second")?.Parent?.Name);
    }

    [Fact]
    public void ACloneHasItsOwnSetsAndStacks()
    {
        var original = new Node("original").Add<Hoard>();
        original.Names.Add("a");
        original.Nodes.Push(_driver.Canvas);
        original.Nodes.Push(original.Node);

        var copy = original.Node.Clone().Require<Hoard>();
        // Removing "a" by "A" works only if the copied set keeps the comparer that ignores case.
        Assert.True(copy.Names.Remove("A"));
        Assert.Single(original.Names);
        // A stack lists its top first, so the order survived cloning. The original's own node
        // became the copy's, while the canvas outside the clone stayed the same.
        Assert.Equal([copy.Node, _driver.Canvas], copy.Nodes);
    }

    private Probe Probe(Node node) => node.Add(new Probe { Trace = _trace });

    /// <summary>
    /// Clears the trace after comparing, so each call covers only the hooks since the one before.
    /// </summary>
    private void Expect(string trace)
    {
        Assert.Equal(trace, string.Join(' ', _trace));
        _trace.Clear();
    }

    private sealed class Hoard : Component
    {
        public HashSet<string> Names { get; } = new(StringComparer.OrdinalIgnoreCase);

        public Stack<Node> Nodes { get; } = [];
    }
}
