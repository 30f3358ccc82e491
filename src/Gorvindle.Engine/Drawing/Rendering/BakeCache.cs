using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>
/// Shares bakes between graphics that look alike, and drops the longest unused when they take too much room. Bakes
/// that have not been drawn for a while are let go too, down to a small reserve, so that a screen left behind does not
/// hold its pixels for the rest of the run.
/// </summary>
internal sealed class BakeCache : IDisposable
{
    private const long MaxBytes = 40 << 20;
    private const int MaxCount = 4000;
    private const long ReserveBytes = 8 << 20;
    private const int StaleFrames = 600;
    private const int SweepEvery = 60;

    /// <summary>A bake takes a few tenths of a millisecond, mostly whatever its size; so many are worth sharing out.</summary>
    private const int LeastToShare = 4;

    private readonly Dictionary<(Look Look, float Scale), Bake> _bakes = [];
    /// <summary>
    /// A bake of more pixels than this is painted aside, when <see cref="PaintsAside"/>: a panel's card or its rays
    /// take several milliseconds even in bands.
    /// </summary>
    private const int LeastAside = 4 * Bands.LeastPixels;

    private readonly List<Bake> _unpainted = [];
    private readonly List<Bake> _aside = [];
    private readonly List<Task> _asideWork = [];
    private readonly List<Composition> _compositions = [];
    private long _bytes;
    private long _trimAtBytes = MaxBytes;

    public long Frame { get; private set; }

    /// <summary>
    /// Whether large bakes are painted on other threads while frames go on, as a window does so that no frame waits
    /// for them; otherwise every bake is ready in the frame that asks for it.
    /// </summary>
    public bool PaintsAside { get; set; }

    public bool IsPaintingAside => _aside.Count > 0 || _compositions.Count > 0;

    /// <param name="isPiece">
    /// Whether it is a piece of a picture that is put together aside, which waits for all its pieces: then it is
    /// painted aside whatever its size.
    /// </param>
    public Bake Get(in Look look, float scale, bool isPiece = false)
    {
        if (!_bakes.TryGetValue((look, scale), out var bake))
        {
            bake = _bakes[(look, scale)] = new Bake(look, scale);
            _bytes += bake.Bytes;
            _unpainted.Add(bake);
            bake.IsAside = PaintsAside && (isPiece || bake.Bytes / 4 > LeastAside) && !look.Picture.IsMissing;
        }

        return bake;
    }

    /// <summary>
    /// The scale of a bake small enough to be painted at once, to be shown while one is painted aside. It lies between
    /// the steps of <see cref="BakeSlot.Quantize"/>, which every other bake's scale is on, so that a stand-in is never
    /// a piece of a dialog that is itself being painted aside.
    /// </summary>
    public float StandInScale(Bake bake) =>
        BakeSlot.Quantize(bake.Scale * MathF.Min(0.5f, MathF.Sqrt(LeastAside / 2f / (bake.Bytes / 4))))
            + (0.5f / BakeSlot.Steps);

    /// <summary>
    /// Paints the bakes made since the last call. A panel's first showing needs dozens at once, and each is painted
    /// on its own surface, so they are shared out among the cores, and a large one is shared out in bands.
    /// </summary>
    public void PaintNew()
    {
        FinishAside();
        if (_unpainted.Count == 0)
        {
            return;
        }

        var (bands, aside) = (0, 0);
        foreach (var bake in _unpainted)
        {
            // A missing file is logged as it is painted, and the log belongs to the main thread.
            if (bake.Look.Picture.IsMissing)
            {
                bake.Begin();
                bake.PaintBand(0);
            }
            else if (bake.IsAside)
            {
                aside++;
            }
            else
            {
                bake.Begin();
                bands += bake.BandCount;
            }
        }

        if (bands < LeastToShare)
        {
            foreach (var bake in _unpainted)
            {
                for (var band = 0; band < bake.BandCount && !bake.IsAside && !bake.Look.Picture.IsMissing; band++)
                {
                    bake.PaintBand(band);
                }
            }
        }
        else
        {
            var shared = BandsOf(_unpainted.Where(static bake => !bake.Look.Picture.IsMissing && !bake.IsAside));
            Parallel.ForEach(shared, Bands.Sharing, static job => job.bake.PaintBand(job.band));
        }

        if (aside > 0)
        {
            PaintAside();
        }

        foreach (var bake in _unpainted)
        {
            if (!bake.IsAside)
            {
                Finish(bake);
            }
        }

        _unpainted.Clear();
    }

    /// <summary>
    /// Paints a picture made of bakes on other threads. The bakes are kept until it is done, and then, on this thread,
    /// the picture is handed to <paramref name="target"/>, unless it has been let go meanwhile.
    /// </summary>
    public void PaintAside(Bake target, DrawItem[] pieces, Func<SKImage> paint)
    {
        foreach (var piece in pieces)
        {
            if (piece.Bake is { } bake)
            {
                bake.Readers++;
            }
        }

        var composition = new Composition(target, pieces, paint);
        _compositions.Add(composition);
        _asideWork.Add(composition.Work);
    }

    /// <summary>Takes the pixels of whatever was painted aside and is done.</summary>
    public void FinishAside()
    {
        if (_aside.Count > 0)
        {
            foreach (var bake in _aside)
            {
                if (bake.IsPainted)
                {
                    Finish(bake);
                }
            }

            _aside.RemoveAll(static bake => bake.IsReady);
        }

        if (_compositions.Count > 0)
        {
            _compositions.RemoveAll(static composition => composition.TryFinish());
        }

        _asideWork.RemoveAll(static work => work.IsCompleted);
    }

    public void EndFrame()
    {
        if (_bytes > _trimAtBytes || _bakes.Count > MaxCount)
        {
            Trim();
        }
        else if (Frame % SweepEvery == 0 && _bytes > ReserveBytes)
        {
            DropStale();
        }

        Frame++;
    }

    public void Dispose()
    {
#pragma warning disable RS0030 // What is painted aside reads the bakes that are freed next.
        Task.WaitAll(_asideWork);
#pragma warning restore RS0030
        FinishAside();
        _asideWork.Clear();
        _aside.Clear();
        foreach (var bake in _bakes.Values)
        {
            bake.Dispose();
        }

        _bakes.Clear();
        _unpainted.Clear();
        (_bytes, _trimAtBytes) = (0, MaxBytes);
    }

    private void PaintAside()
    {
        // Making a bake's pixels clears them, which for the dozens of pieces of a panel that first shows took 2 to
        // 3 ms of the frame: that is done aside too.
        var bakes = _unpainted.FindAll(static bake => bake.IsAside);
        var bands = BandsOf(bakes);
        _aside.AddRange(bakes);
        _asideWork.Add(Task.Run(() =>
        {
            Parallel.ForEach(bakes, Bands.Sharing, static bake => bake.BeginAside());
            Parallel.ForEach(bands, Bands.Sharing, static job => job.bake.PaintBand(job.band));
        }));
    }

    private static List<(Bake bake, int band)> BandsOf(IEnumerable<Bake> bakes) =>
        [.. bakes.SelectMany(static bake => Enumerable.Range(0, bake.BandCount).Select(band => (bake, band)))];

    private static void Finish(Bake bake)
    {
        bake.Finish();
        if (bake.Fault is { } fault)
        {
            Diagnostics.Report(fault);
        }
    }

    private void DropStale()
    {
        var stale = _bakes.Values.Where(bake => bake.LastUsed < Frame - StaleFrames && !bake.IsInUseAside);
        foreach (var bake in stale.OrderBy(bake => bake.LastUsed))
        {
            if (_bytes <= ReserveBytes)
            {
                break;
            }

            Drop(bake);
        }
    }

    private void Drop(Bake bake)
    {
        _bakes.Remove((bake.Look, bake.Scale));
        _bytes -= bake.Bytes;
        bake.Dispose();
    }

    private void Trim()
    {
        var unused = _bakes.Values.Where(bake => bake.LastUsed < Frame && !bake.IsInUseAside);
        foreach (var bake in unused.OrderBy(bake => bake.LastUsed))
        {
            if (_bytes <= MaxBytes * 3 / 4 && _bakes.Count <= MaxCount * 3 / 4)
            {
                break;
            }

            Drop(bake);
        }

        // In a very large window one frame alone can exceed the budget; don't then trim in vain every frame.
        _trimAtBytes = Math.Max(MaxBytes, _bytes + MaxBytes / 4);
    }

    /// <summary>A picture being put together aside from bakes, which are read until it is done.</summary>
    private sealed class Composition
    {
        private readonly Bake _target;
        private readonly DrawItem[] _pieces;
        private SKImage? _image;
        private Exception? _fault;

        public Composition(Bake target, DrawItem[] pieces, Func<SKImage> paint)
        {
            (_target, _pieces) = (target, pieces);
            Work = Task.Run(() =>
            {
                try
                {
                    _image = paint();
                }
                catch (Exception exception)
                {
                    _fault = exception;
                }
            });
        }

        public Task Work { get; }

        /// <summary>Hands the picture over if it is done, and lets its pieces go.</summary>
        public bool TryFinish()
        {
            if (!Work.IsCompleted)
            {
                return false;
            }

            foreach (var piece in _pieces)
            {
                if (piece.Bake is { } bake)
                {
                    bake.Readers--;
                }
            }

            if (_fault is not null)
            {
                Diagnostics.Report(_fault);
            }

            if (_image is null || _target.IsDisposed)
            {
                _image?.Dispose();
            }
            else
            {
                _target.Adopt(_image);
            }

            return true;
        }
    }
}
