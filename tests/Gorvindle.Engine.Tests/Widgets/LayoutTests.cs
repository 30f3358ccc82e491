/*
 * Builds small trees of layouts, lets them settle through a driver step or a direct Layout.Settle,
 * and checks sizes and positions against worked numbers. The last test counts the bytes that
 * steady frames allocate.
 */
namespace Gorvindle.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void NestedLayoutsSettleInOneFrameAndCloseTheGapOfAChildThatWent()
    {
        using var driver = Driver.StartEmpty();
        var column = driver.Canvas.Child("column").Sized(340, 0);
        column.Add(new ColumnLayout { FitsHeight = true, StretchesChildren = true, Spacing = 10, Padding = new(10) });
        var grid = column.Child("grid");
        grid.Add(new GridLayout { FitsHeight = true, Spacing = new(10) });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Child("cell")).ToList();
        var row = column.Child("row");
        row.Add(new RowLayout { FitsHeight = true, Align = Align.BottomRight, Spacing = 5 });
        var low = row.Child("low").Sized(40, 20);
        row.Child("hidden").Sized(500, 500).Hidden();
        row.Child("tall").Sized(60, 50);

        driver.Step();
        // The inner width of 320 holds three cells of 100 with gaps of 10, so four cells make two
        // lines, 210 high. The hidden child takes no room, so the row is 50 high: 10 + 210 + 10 +
        // 50 + 10 = 290. With three cells left, one line of 100 gives 180.
        Assert.Equal(new Vector2(340, 290), column.Size);
        Assert.Equal(new Rect(-160, -75, 100, 100), cells[3].WorldRect);
        Assert.Equal(new Rect(55, -135, 40, 20), low.WorldRect);

        cells[0].Destroy();
        driver.Step();
        Assert.Equal(180, column.Size.Y);
    }

    [Fact]
    public void ABubbleFitsItsWrappedTextAtOnce()
    {
        using var driver = Driver.StartEmpty();
        var bubble = driver.Canvas.Child("bubble").Hidden();
        bubble.Add(new TextFit { MaxWidth = 200, Padding = new(20) });
        var label = bubble.Child("text").Stretched(20).Add(new Label { Text = "a text that needs several lines" });

        // No frame runs here: one call has to wrap the text at 200 and size the hidden bubble,
        // with 20 added on each side.
        Layout.Settle(bubble);

        Assert.Equal(240, bubble.Size.X);
        Assert.Equal(label.TextBox.Height + 40, bubble.Size.Y, 0.1f);
    }

    [Fact]
    public void ASteadyFrameOfWidgetsMakesNoGarbage()
    {
        using var driver = Driver.StartEmpty();
        var list = ScrollView.AddTo(driver.Canvas.Child("list").Sized(600, 600));
        list.Content.Add(new ColumnLayout { FitsHeight = true, StretchesChildren = true });
        list.Content.Child("text").Add(new Label { Text = "text" }).Node.Add(new TextFit { FitsWidth = false });
        list.Content.Child("grid").Add<GridLayout>().Node.Child("cell");
        TextField.AddTo(list.Content.Child("field").Sized(0, 80)).Focus();
        // The first frames may still build text and fill caches; after them the count must stay
        // the same to the byte.
        driver.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        driver.Step(120);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
