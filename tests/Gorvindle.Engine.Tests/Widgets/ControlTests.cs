/*
 * Taps and drags toggles, a slider and an overlay button through the driver and checks both their
 * own state and what they keep from the things around them. The slider sits in a scroll view that
 * competes for the same drag, and the overlay button lies over a toggle that fills the canvas.
 */
namespace Gorvindle.Engine.Tests;

public sealed class ControlTests
{
    [Fact]
    public void AGroupKeepsOneToggleOnAndACloneOfItIsIndependent()
    {
        using var driver = Driver.StartEmpty();
        var group = driver.Canvas.Child("tabs").Add<ToggleGroup>();
        var first = group.Node.Child("first").Sized(100, 100).Add(new Toggle { Group = group, IsOn = true });
        first.OnLook = first.Node.Child("mark");
        var second = first.Node.Clone(group.Node).Named("second").At(200, 0).Require<Toggle>();
        // The copied toggles must belong to the copied group, or a tap there would switch off the
        // first toggle of this one.
        var copy = group.Node.Clone(driver.Canvas).At(0, 400);
        List<string> changes = [];
        first.Changed += isOn => changes.Add($"first {isOn}");
        second.Changed += isOn => changes.Add($"second {isOn}");

        driver.Tap(copy.Find("second")!);
        Assert.Equal([false, true], copy.GetAllInTree<Toggle>().Select(toggle => toggle.IsOn));
        Assert.True(first.IsOn);

        driver.Tap(second);
        // This tap hits a toggle that is already on: the group keeps it on and no change is
        // reported.
        driver.Tap(second);
        Assert.Equal(["first False", "second True"], changes);
        Assert.Equal((false, true), (first.OnLook.Active, second.OnLook!.Active));
    }

    [Fact]
    public void ASliderFollowsThePointerUnlessItOnlyShowsProgress()
    {
        using var driver = Driver.StartEmpty();
        var list = ScrollView.AddTo(driver.Canvas.Child("list").Sized(600, 600));
        var node = list.Content.Sized(600, 2000).Child("slider").Sized(400, 600).Pinned(Align.Top);
        var slider = node.Add(new Slider { Fill = node.Add<Image>(), Knob = node.Child("knob") });

        driver.Tap(new Vector2(100, 0));
        // The slider spans -200 to 200, so a tap at 100 gives (100 + 200) / 400 = 0.75. The drag
        // below ends at 500, beyond the edge, and is held at 1.
        Assert.Equal((0.75f, 0.75f, 100f), (slider.Value, slider.Fill!.FillAmount, slider.Knob!.Position.X));
        driver.Drag(Vector2.Zero, new Vector2(500, 100));
        Assert.Equal((1f, 0f), (slider.Value, list.Offset));

        // Without input of its own, the slider leaves the drag to the list, which stayed at 0
        // while the slider took it.
        slider.Interactable = false;
        driver.Drag(Vector2.Zero, new Vector2(0, 100));
        Assert.Equal(1, slider.Value);
        Assert.True(list.Offset > 50);
    }

    [Fact]
    public void AnOverlayButtonTakesEachClickOnceAndGoesWithItsComponent()
    {
        using var driver = Driver.StartEmpty();
        var behind = driver.Canvas.Child("behind").Stretched().Add<Toggle>();
        var tool = new Node("tool").Add<Counter>();
        var point = Screen.ToWorld(new Vector2(100, Screen.Height - 40));
        driver.Step();

        driver.Tap(point);
        // DrawOverlay runs again in these frames, so a click reported twice would show as 2 or
        // more.
        driver.Step(3);
        Assert.Equal(["1"], driver.Texts());
        Assert.False(behind.IsOn);

        tool.Enabled = false;
        driver.Step();
        driver.Tap(point);
        Assert.Empty(driver.Texts());
        Assert.True(behind.IsOn);
    }

    private sealed class Counter : Component, IOverlay
    {
        private int _count;

        public void DrawOverlay(OverlayPen pen)
        {
            var box = new Rect(0, 0, 266, 76);
            _count += pen.Button(box) ? 1 : 0;
            pen.Label(box, $"{_count}");
        }
    }
}
