using System.Runtime.InteropServices;

namespace Gorvindle.Desktop;

/// <summary>
/// Keeps the memory that native code holds small. Pictures that are painted and let go leave tens of megabytes behind:
/// in wrappers that nothing finalizes while no garbage is made, and in the C library's heap on Linux, which keeps what
/// is freed unless asked to hand it back.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks this large are mapped on their own and handed back when freed. Left alone, the C library raises this bar
    /// to the size of every large block that is freed, up to 32 MB, and the bakes of a large window then lie in the
    /// heaps among small blocks: the window at the stage screen took 183 to 194 MiB instead of 168, as it happened.
    /// </summary>
    private const int OwnMappingBytes = 2 << 20;

    /// <summary>
    /// Left alone, the C library gives each thread that allocates at the same time as another a heap of its own, up to
    /// eight for each core. Freed memory is scattered over all of them then, and each holds some back.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// A collection follows once this much has been allocated since the last. Start-up allocates over a hundred
    /// megabytes, and a steady frame nothing.
    /// </summary>
    private const long WorkBytes = 8 << 20;

    private static readonly TimeSpan Every = TimeSpan.FromSeconds(10);
    private static TimeSpan _due = Every;
    private static bool _isMissing = !OperatingSystem.IsLinux();
    private static long _allocatedAtCollection;

    /// <summary>Caps the number of heaps, before most threads have allocated, and keeps large blocks out of them.</summary>
    public static void LimitArenas()
    {
        if (_isMissing)
        {
            return;
        }

        try
        {
            mallopt(ArenaMax, Arenas);
            mallopt(MmapThreshold, OwnMappingBytes);
        }
        catch (EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

    /// <summary>Starts a release in the background when one is due and the game stands still.</summary>
    /// <param name="isStill">Whether nothing but decoration has moved for a while, so that a pause does not show.</param>
    public static void ReleaseWhenDue(TimeSpan now, bool isStill)
    {
        if (now < _due || !isStill)
        {
            return;
        }

        _due = now + Every;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Release(), null);
    }

    private static void Release()
    {
        CollectAfterWork();
        if (_isMissing)
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not the GNU C library: it has no such call, and nothing to do.
            _isMissing = true;
        }
    }

    /// <summary>
    /// Collects after a burst of work, such as start-up or panels that have opened. With no garbage made after it, the
    /// collector would not come by for many minutes, and would keep the twice as much that start-up made it take. It
    /// pauses the game for 10 to 20 ms, so it waits for the game to stand still.
    /// </summary>
    private static void CollectAfterWork()
    {
        if (GC.GetTotalAllocatedBytes() - _allocatedAtCollection < WorkBytes)
        {
            return;
        }

        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        _allocatedAtCollection = GC.GetTotalAllocatedBytes();
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
