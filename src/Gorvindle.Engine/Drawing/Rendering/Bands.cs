using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>
/// Splits the painting of many pixels into horizontal bands that are painted side by side, each on its own canvas
/// over the same rows of memory. Skia leaves out whatever falls outside a band, so a large picture or a whole window
/// is put together in a fraction of the time that one core takes.
/// </summary>
internal static class Bands
{
    /// <summary>Fewer pixels than this in a band cost more to hand to another core than they take to paint.</summary>
    public const int LeastPixels = 48 * 1024;

    public static readonly int Most = Math.Clamp(Environment.ProcessorCount, 1, 8);

    public static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = Most };

    private static readonly Lock CrewLock = new();
    private static Crew? _crew;

    /// <summary>
    /// Runs <paramref name="paint"/> for bands 0 to <paramref name="count"/> − 1 side by side, band 0 on this thread,
    /// and returns when all are done. Unlike a parallel loop it allocates nothing, so a frame may use it.
    /// </summary>
    public static void Share(int count, Action<int> paint)
    {
        lock (CrewLock)
        {
            (_crew ??= new Crew()).Run(Math.Min(count, Most), paint);
        }
    }

    /// <summary>How many bands so many pixels are worth.</summary>
    public static int For(long pixels, int rows) => (int)Math.Clamp(pixels / LeastPixels, 1, Math.Min(Most, rows));

    /// <summary>The rows from <paramref name="top"/> to <paramref name="bottom"/> that band <paramref name="band"/> of <paramref name="count"/> covers.</summary>
    public static (int Top, int Bottom) Rows(int top, int bottom, int band, int count)
    {
        var rows = bottom - top;
        return (top + rows * band / count, top + rows * (band + 1) / count);
    }

    /// <summary>
    /// A surface over rows of <paramref name="pixels"/>, whose canvas draws in the coordinates of the whole.
    /// </summary>
    public static SKSurface Over(SKPixmap pixels, int top, int bottom)
    {
        var info = pixels.Info with { Height = bottom - top };
        var surface = SKSurface.Create(info, pixels.GetPixels(0, top), pixels.RowBytes)
            ?? throw new InvalidOperationException($"Skia made no surface of {info.Width} × {info.Height}.");
        surface.Canvas.Translate(0, -top);
        return surface;
    }

    /// <summary>A thread for each band but the first, standing by.</summary>
    private sealed class Crew
    {
        // A band's thread sleeps at once between frames instead of spinning.
        private readonly ManualResetEventSlim[] _go =
            [.. Enumerable.Range(0, Most).Select(_ => new ManualResetEventSlim(false, spinCount: 0))];
        private readonly ManualResetEventSlim[] _done = [.. Enumerable.Range(0, Most).Select(_ => new ManualResetEventSlim())];
        private readonly Exception?[] _faults = new Exception?[Most];
        private Action<int> _paint = static _ => { };

        public Crew()
        {
            for (var band = 1; band < Most; band++)
            {
                var own = band;
                new Thread(() => Stand(own)) { IsBackground = true, Name = $"Band {own}" }.Start();
            }
        }

        public void Run(int count, Action<int> paint)
        {
            _paint = paint;
            for (var band = 1; band < count; band++)
            {
                _done[band].Reset();
                _go[band].Set();
            }

            try
            {
                paint(0);
            }
            finally
            {
                for (var band = 1; band < count; band++)
                {
                    _done[band].Wait();
                }
            }

            for (var band = 1; band < count; band++)
            {
                if (_faults[band] is { } fault)
                {
                    _faults[band] = null;
                    ExceptionDispatchInfo.Throw(fault);
                }
            }
        }

        private void Stand(int band)
        {
            while (true)
            {
                _go[band].Wait();
                _go[band].Reset();
                try
                {
                    _paint(band);
                }
                catch (Exception exception)
                {
                    // Thrown again on the thread that asked, as if it had painted the band itself.
                    _faults[band] = exception;
                }
                finally
                {
                    _done[band].Set();
                }
            }
        }
    }
}
