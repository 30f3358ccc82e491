namespace Gorvindle.Engine.Tests;

public sealed class QuietCollectionTests
{
    private const long Worth = 256 * 1024;

    [Fact]
    public void GarbageIsCollectedOnceTheFramesAreQuietAndStillAndNeverWhileTheyBuildOrMove()
    {
        var collection = new QuietCollection(Worth);
        collection.AfterFrame(isStill: true);
        var collections = GC.CollectionCount(1);

        // However much garbage frames that build leave, nothing is brought forward while they go on, nor while a
        // panel that has been built grows in.
        var building = Frames(collection, count: 40, garbagePerFrame: 64 * 1024, isStill: true);
        Assert.DoesNotContain(true, building);
        var moving = Frames(collection, count: 3 * QuietCollection.QuietFrames, QuietCollection.QuietBytes - 1024, isStill: false);
        Assert.DoesNotContain(true, moving);
        Assert.False(collection.IsQuiet);

        // Quiet frames make a little garbage each, which adds up to what is worth collecting, even if the runtime
        // collects by itself meanwhile.
        var quiet = Frames(collection, count: 3 * QuietCollection.QuietFrames, QuietCollection.QuietBytes - 1024, isStill: true);
        var collectedIn = quiet.IndexOf(true) + 1;
        Assert.True(collectedIn >= QuietCollection.QuietFrames, $"collected in quiet frame {collectedIn}");
        Assert.True(GC.CollectionCount(1) > collections);
    }

    [Fact]
    public void OnlyDecorationMayMoveInAStillFrame()
    {
        using var driver = Driver.StartEmpty();
        var node = new Node("pulse");
        node.ScaleTo(2, 1).Looped();
        node.TurnBy(360, 0.5f).Ambient();
        driver.Step();
        Assert.False(driver.World.Tweens.IsAnythingUnderWay);

        var growing = node.MoveXTo(100, 0.5f);
        driver.Step();
        Assert.True(driver.World.Tweens.IsAnythingUnderWay);
        driver.Wait(0.6f);
        Assert.False(growing.IsPlaying);
        Assert.False(driver.World.Tweens.IsAnythingUnderWay);
        Assert.False(driver.World.IsStill);

        // A third of a second after it ended.
        driver.Wait(0.4f);
        Assert.True(driver.World.IsStill);
    }

    private static List<bool> Frames(QuietCollection collection, int count, long garbagePerFrame, bool isStill)
    {
        var collected = new List<bool>();
        for (var i = 0; i < count; i++)
        {
            GC.KeepAlive(new byte[garbagePerFrame - 64]);
            collected.Add(collection.AfterFrame(isStill));
        }

        return collected;
    }
}
