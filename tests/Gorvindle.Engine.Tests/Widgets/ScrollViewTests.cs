/*
 * Drags, flings and wheels a 600 by 600 scroll view and checks its offset, which is 0 at the start
 * of the content and grows as it scrolls on. A time scale of 0 in the first test shows that this
 * motion does not depend on game time.
 */
namespace Gorvindle.Engine.Tests;

public sealed class ScrollViewTests
{
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, -1, 0)]
    public void AFlingCarriesOnAndAnEndSpringsBackWhileTheGameIsPaused(bool isHorizontal, float x, float y)
    {
        using var driver = Driver.StartEmpty();
        var list = ScrollView.AddTo(driver.Canvas.Child("list").Sized(600, 600), isHorizontal);
        list.Content.Sized(isHorizontal ? 5000 : 600, isHorizontal ? 600 : 5000);
        var pull = new Vector2(x, y) * 200;
        Time.Scale = 0;

        driver.Drag(Vector2.Zero, -pull, release: false);
        Assert.InRange(list.Offset, -120, -20);
        driver.Release(-pull);
        driver.Wait(1);
        Assert.Equal(0, list.Offset, 0.01f);

        driver.Drag(Vector2.Zero, pull, release: false);
        // Holding still before the release lets the speed die, so the list stays at 200. The next
        // drag is released at once and carries on beyond 400.
        driver.Wait(0.5f);
        driver.Release(pull);
        driver.Wait(1);
        Assert.Equal(200, list.Offset, 0.1f);

        driver.Drag(Vector2.Zero, pull);
        driver.Wait(3);
        Assert.True(list.Offset > 700);
    }

    [Fact]
    public void APositionCanBeSetInTheFrameThatFillsTheListAndTheWheelStopsAtTheEnd()
    {
        using var driver = Driver.StartEmpty();
        var list = ScrollView.AddTo(driver.Canvas.Child("list").Sized(600, 600));
        list.Content.Add(new ColumnLayout { FitsHeight = true });
        List<float> positions = [];
        list.Scrolled += positions.Add;
        list.Content.Child("row").Sized(600, 1000);

        // Position 1 is the start and 0 the end, so with 1000 - 600 = 400 to scroll, 0.25 means (1
        // - 0.25) * 400 = 300. The new row has to be laid out by then, though no frame has run.
        list.NormalizedPosition = 0.25f;
        Assert.Equal(300, list.Offset);
        driver.Step(5);
        driver.Wheel(Vector2.Zero, 50);
        driver.Step(5);

        Assert.Equal([0.25f, 1], positions);
    }
}
