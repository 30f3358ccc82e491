/*
 * Runs work through Take, which keeps one time and one allocation figure per run, and derives
 * medians, a mean and a tail ratio from them on request.
 */
using System.Diagnostics;

namespace Gorvindle.Workbench;

/// <summary>What each run of some work took, in time and in memory.</summary>
internal sealed class Samples
{
    private readonly List<double> _milliseconds = [];
    private readonly List<double> _bytes = [];

    public double MedianMs => Percentile(_milliseconds, 50);

    public double MeanMs => _milliseconds.Average();

    public double P99ToMedian => Percentile(_milliseconds, 99) / MedianMs;

    public double MedianBytes => Percentile(_bytes, 50);

    /// <summary>The middle value; not a number when there is none.</summary>
    public static double Median(List<double> values) => values.Count == 0 ? double.NaN : Percentile(values, 50);

    public void Take(Action work)
    {
        // The clock is read last here and first afterwards, so reading the allocation counter is
        // not timed. Only this thread's allocations count.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var (elapsed, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        _milliseconds.Add(elapsed.TotalMilliseconds);
        _bytes.Add(allocated);
    }

    /// <summary>
    /// The index rounds down: of four values the median is the second. An empty list throws.
    /// </summary>
    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}
