/*
 * Exercises the shared node helpers on small trees built by hand: progress steps, searches by
 * name, destruction and touch tests. An empty game is running for each test because destruction
 * needs a frame to take effect and touches need a screen.
 */
using static Gorvindle.Client.Core.CommonFunction;

namespace Gorvindle.Client.Tests;

public sealed class NodeLibraryTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The length of the pattern sets the number of steps: 0.5 of four lights two, and values
    /// outside 0 to 1 light none or all.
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
        // The search by name finds a sibling even when it is switched off, whereas the search
        // among children skips it.
        Assert.Same(title, GetComponentsByName<Label>(start, "Title"));
        Assert.Empty(GetComponentsInChildren<Label>(title.Node));

        DestroyChild(panel);
        _player.Step();
        Assert.Empty(panel.Children);
        Assert.Empty(Recycle([title]));
    }

    [Fact]
    public void TouchesFindCollidersFromScreenPoints()
    {
        var target = new Node("Target") { Position = new(100, 0) };
        target.Add<CircleShape>().Radius = 10;
        // The point lies 15 from the centre of a circle of radius 10, so it misses, but a touch of
        // radius 6 reaches it, since 10 + 6 is 16.
        var beside = Pos3DToScreenPosition(target) + new Vector2(15, 0);

        Assert.Same(target, Tools.DontTransTouchChecker(Pos3DToScreenPosition(target)));
        Assert.Null(Tools.TouchChecker(beside, isUI: true));
        Assert.Same(target, Tools.TouchCircleChecker(beside, 6));
    }
}
