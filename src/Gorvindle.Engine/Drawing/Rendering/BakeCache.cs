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
    private readonly List<Bake> _unpainted = [];
    private long _bytes;
    private long _trimAtBytes = MaxBytes;

    public long Frame { get; private set; }

    public Bake Get(in Look look, float scale)
    {
        if (!_bakes.TryGetValue((look, scale), out var bake))
        {
            bake = _bakes[(look, scale)] = new Bake(look, scale);
            _bytes += bake.Bytes;
            _unpainted.Add(bake);
        }

        return bake;
    }

    /// <summary>
    /// Paints the bakes made since the last call. A panel's first showing needs dozens at once, and each is painted
    /// on its own surface, so they are shared out among the cores, and a large one is shared out in bands.
    /// </summary>
    public void PaintNew()
    {
        if (_unpainted.Count == 0)
        {
            return;
        }

        foreach (var bake in _unpainted)
        {
            bake.Begin();
        }

        // A missing file is logged as it is painted, and the log belongs to the main thread.
        foreach (var bake in _unpainted)
        {
            if (bake.Look.Picture.IsMissing)
            {
                bake.PaintBand(0);
            }
        }

        var bands = _unpainted
            .Where(static bake => !bake.Look.Picture.IsMissing)
            .SelectMany(static bake => Enumerable.Range(0, bake.BandCount).Select(band => (bake, band)))
            .ToList();
        if (bands.Count < LeastToShare)
        {
            bands.ForEach(static job => job.bake.PaintBand(job.band));
        }
        else
        {
            Parallel.ForEach(bands, Bands.Sharing, static job => job.bake.PaintBand(job.band));
        }

        foreach (var bake in _unpainted)
        {
            bake.Finish();
            if (bake.Fault is { } fault)
            {
                Diagnostics.Report(fault);
            }
        }

        _unpainted.Clear();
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
        foreach (var bake in _bakes.Values)
        {
            bake.Dispose();
        }

        _bakes.Clear();
        _unpainted.Clear();
        (_bytes, _trimAtBytes) = (0, MaxBytes);
    }

    private void DropStale()
    {
        foreach (var bake in _bakes.Values.Where(bake => bake.LastUsed < Frame - StaleFrames).OrderBy(bake => bake.LastUsed))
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
        foreach (var bake in _bakes.Values.Where(bake => bake.LastUsed < Frame).OrderBy(bake => bake.LastUsed))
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
}
