namespace Gorvindle.Engine.Tests;

public sealed class QuietCollectionTests
{
    private const long Worth = 256 * 1024;

    [Fact]
    public void GarbageIsCollectedOnceTheFramesAreQuietAndNeverWhileTheyBuild()
    {
        var collection = new QuietCollection(Worth);
        collection.AfterFrame();
        var collections = GC.CollectionCount(1);

        // However much garbage frames that build leave, nothing is brought forward while they go on.
        var building = Frames(collection, count: 40, garbagePerFrame: 64 * 1024);
        Assert.DoesNotContain(true, building);

        // Quiet frames make a little garbage each, which adds up to what is worth collecting, even if the runtime
        // collects by itself meanwhile.
        var quiet = Frames(collection, count: 3 * QuietCollection.QuietFrames, QuietCollection.QuietBytes - 1024);
        var collectedIn = quiet.IndexOf(true) + 1;
        Assert.True(collectedIn >= QuietCollection.QuietFrames, $"collected in quiet frame {collectedIn}");
        Assert.True(GC.CollectionCount(1) > collections);
    }

    private static List<bool> Frames(QuietCollection collection, int count, long garbagePerFrame)
    {
        var collected = new List<bool>();
        for (var i = 0; i < count; i++)
        {
            GC.KeepAlive(new byte[garbagePerFrame - 64]);
            collected.Add(collection.AfterFrame());
        }

        return collected;
    }
}
