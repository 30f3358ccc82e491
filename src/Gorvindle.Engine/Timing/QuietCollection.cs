namespace Gorvindle.Engine;

/// <summary>
/// Collects garbage in still frames, which build nothing and in which nothing but decoration moves, so that a burst of
/// building, such as a panel that opens, starts with a nearly empty nursery and runs through without a pause. A
/// collection of the young objects stops every thread for 4 to 10 ms, longer than the frames of an opening panel,
/// while a frame that builds nothing has that time to spare. A panel that grows in builds nothing after its first
/// frames, but a pause would show in its motion, so the frames must also be still. A collection is only brought
/// forward: it runs once a third of what the nursery held at its last collection has been allocated again, which the
/// runtime would soon collect anyway.
/// </summary>
/// <param name="worthCollecting">How much garbage is worth collecting, if not a share of the nursery.</param>
internal sealed class QuietCollection(long? worthCollecting = null)
{
    /// <summary>A frame whose thread makes less garbage than this builds nothing.</summary>
    public const long QuietBytes = 16 * 1024;

    /// <summary>How long a burst must have been over: a third of a second.</summary>
    public const int QuietFrames = 20;

    private const int ShareOfNursery = 3;

    /// <summary>Less garbage than this is not worth a collection, however small the nursery.</summary>
    private const long LeastBytes = 1024 * 1024;

    private long _threadBytes = GC.GetAllocatedBytesForCurrentThread();
    private int _quietFrames;
    private int _collections = -1;
    private int _ownCollection = -1;
    private long _bytesAtCollection;

    /// <summary>Whether the frames have been quiet and still for <see cref="QuietFrames"/> in a row.</summary>
    public bool IsQuiet => _quietFrames >= QuietFrames;

    /// <summary>How much garbage since the last collection is worth collecting in a quiet frame.</summary>
    public long WorthCollecting { get; private set; } = worthCollecting ?? LeastBytes;

    /// <summary>
    /// Collects the young objects at once, after building that is kept, such as a panel made ahead: every collection
    /// copies what it made until it is old, and a collection now, in a frame with time to spare, spares the frames of
    /// the next burst that copying.
    /// </summary>
    public void CollectYoung()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _ownCollection = GC.CollectionCount(0);
    }

    /// <summary>Looks at the frame that has just ended, and collects if it was quiet and the nursery is filling.</summary>
    /// <param name="isStill">Whether nothing but decoration was moving at its end.</param>
    /// <returns>Whether it collected.</returns>
    public bool AfterFrame(bool isStill)
    {
        var threadBytes = GC.GetAllocatedBytesForCurrentThread();
        _quietFrames = isStill && threadBytes - _threadBytes < QuietBytes ? _quietFrames + 1 : 0;
        _threadBytes = threadBytes;

        var total = GC.GetTotalAllocatedBytes();
        var collections = GC.CollectionCount(0);
        if (collections != _collections)
        {
            // What the runtime lets the nursery hold is read from its own collections, not from the ones made here,
            // which run before it is full.
            if (collections != _ownCollection && worthCollecting is null)
            {
                var nursery = GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[0].SizeBeforeBytes;
                WorthCollecting = Math.Max(LeastBytes, nursery / ShareOfNursery);
            }

            (_collections, _bytesAtCollection) = (collections, total);
        }

        if (_quietFrames < QuietFrames || total - _bytesAtCollection < WorthCollecting)
        {
            return false;
        }

        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        (_ownCollection, _quietFrames) = (GC.CollectionCount(0), 0);
        return true;
    }
}
