/*
 * Makes each sound by running seeded random noise through one shared filter, Band, whose frequency
 * slides while an envelope shapes the loudness.
 */
using static Gorvindle.Workbench.Envelopes;

namespace Gorvindle.Workbench;

/// <summary>The unpitched instruments: seeded noise through a moving band filter.</summary>
internal static class Noises
{
    public static double[] Whoosh(double from, double to, double seconds) =>
        Band(seed: 1, from, to, seconds, time => Swell(time, seconds));

    public static double[] Blast(double from, double to, double seconds) =>
        Band(seed: 2, from, to, seconds, time => Struck(time, seconds / 4, attack: 0.005));

    public static double[] Shaker(int seed) => Band(seed, 3600, 3000, 0.09, time => Struck(time, 0.02, attack: 0.012));

    private static double[] Band(int seed, double from, double to, double seconds, Func<double, double> envelope)
    {
        const double Damping = 0.7;
        var random = new Random(seed);
        var (low, band, smooth) = (0.0, 0.0, 0.0);
        // The filter's state carries over from frame to frame, which works because Note calls this
        // once per frame, in order.
        return Note(seconds, time =>
        {
            // Slides by equal ratios, not equal steps: from 1800 to 300 Hz, the halfway point is
            // about 735 Hz.
            var tuning = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, time / seconds) / Track.Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            smooth += (band - smooth) * Math.Min(tuning, 0.6);

            // A low band is narrow and lets less through.
            return smooth / Math.Sqrt(tuning) * envelope(time);
        });
    }
}
