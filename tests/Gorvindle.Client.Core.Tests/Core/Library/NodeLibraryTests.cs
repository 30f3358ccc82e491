/*
 * Tests the helpers that search, switch, instantiate and hit-test nodes in a running Player.
 * Destruction is followed by a Step before its result is checked, so code that looks at children
 * or at cached instances must allow for that order.
 */
using static Gorvindle.Client.Core.CommonFunction;

namespace Gorvindle.Client.Tests;

public sealed class NodeLibraryTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// One node is made for each character of the expected text. With four nodes, 0.5 switches on
    /// the first two, and values outside 0 to 1 act as none or all.
    /// </summary>
    [Theory]
    [InlineData(-1, "0000")]
    [InlineData(0.5f, "1100")]
    [InlineData(1.2f, "1111")]
    public void ProgressSwitchesOnWholeSteps(float progress, string shown)
    {
        var steps = shown.Select(_ => new Node("Step")).ToList();
        SetObjcetProgress(steps, progress);
        Assert.Equal(shown, BoolListToString(steps.Select(step => step.Active)));
    }

    [Fact]
    public void SearchesClimbToSiblingsAndSeeWhatIsSwitchedOff()
    {
        var panel = new Node("Panel");
        var (start, title) = (panel.Child("Start"), panel.Child("Title").Add<Label>());
        title.Node.Active = false;
        // The search starts at Start yet finds its sibling, even though that is switched off;
        // GetComponentsInChildren leaves inactive nodes out.
        Assert.Same(title, GetComponentsByName<Label>(start, "Title"));
        Assert.Empty(GetComponentsInChildren<Label>(title.Node));

        DestroyChild(panel);
        _player.Step();
        Assert.Empty(panel.Children);
        // The label died with its panel, so Recycle drops it.
        Assert.Empty(Recycle([title]));
    }

    [Fact]
    public void TemplatesArePlacedAndReusedWhileTheyLive()
    {
        var catalogue = new AssetCatalogue();
        // The template is built switched off and away from the origin, so the test can tell what
        // each helper changes: InstanceTemplate leaves it inactive, while InstanceTemplateCache
        // switches it on and moves it to zero.
        catalogue.Template(new Template("Row", row =>
        {
            (row.Active, row.LocalPosition) = (false, new(5, 5));
            row.Child("Text").Add<Label>();
        }));
        catalogue.Publish();
        var list = new Node("List");
        Assert.False(InstanceTemplate("Row", list)!.Active);

        var first = InstanceTemplateCache<Label>("Row", list, out _)!;
        Assert.Equal((true, Vector2.Zero), (first.IsRunning, first.Node.Position));
        Assert.Same(list, first.Node.Root);
        Assert.Same(first, InstanceTemplateCache<Label>("Row", list, out _));

        // Destroying the list's children kills the cached instance, so the next request must build
        // a new one and report that it is not from the cache.
        DestroyChild(list);
        _player.Step();
        Assert.NotSame(first, InstanceTemplateCache<Label>("Row", list, out var isFromCache));
        Assert.False(isFromCache);
    }

    [Fact]
    public void TouchesFindCollidersFromScreenPoints()
    {
        var target = new Node("Target") { Position = new(100, 0) };
        target.Add<CircleShape>().Radius = 10;
        // The point is 15 from the centre: outside the radius of 10, but within reach of a touch
        // circle of radius 6, since 10 + 6 exceeds 15.
        var beside = Pos3DToScreenPosition(target) + new Vector2(15, 0);

        Assert.Same(target, Tools.DontTransTouchChecker(Pos3DToScreenPosition(target)));
        Assert.Null(Tools.TouchChecker(beside, isUI: true));
        Assert.Same(target, Tools.TouchCircleChecker(beside, 6));
    }
}
