using System.Runtime.InteropServices;

namespace Gorvindle.Desktop;

/// <summary>
/// Hands memory that native code has freed back to the system now and then. The C library on Linux keeps it otherwise,
/// and pictures that are painted and let go leave tens of megabytes behind.
/// </summary>
internal static partial class NativeHeap
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(10);
    private static TimeSpan _due = Every;
    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>Starts a release in the background when one is due.</summary>
    public static void ReleaseWhenDue(TimeSpan now)
    {
        if (_isMissing || now < _due)
        {
            return;
        }

        _due = now + Every;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Release(), null);
    }

    private static void Release()
    {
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

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
