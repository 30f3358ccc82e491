using static Gorvindle.Workbench.Envelopes;

namespace Gorvindle.Workbench;

/// <summary>The pitched instruments, each a few sine partials that die away at their own rates.</summary>
internal static class Voices
{
    /// <summary>Partials above this would turn harsh when the mixer resamples them.</summary>
    private const double HighestPartial = 7000;

    public static double[] Marimba(double hertz) =>
        Partials(hertz, 0.003, (1, 1, 0.2), (4, 0.22, 0.04), (9.2, 0.05, 0.012));

    public static double[] Bell(double hertz) =>
        Partials(hertz, 0.002, (1, 1, 0.24), (2, 0.25, 0.14), (2.76, 0.12, 0.07), (5.4, 0.05, 0.03));

    public static double[] Pluck(double hertz) =>
        Partials(hertz, 0.004, (1, 1, 0.17), (2, 0.5, 0.11), (3, 0.25, 0.07), (4, 0.1, 0.05), (5, 0.06, 0.03));

    /// <summary>Rich enough in overtones to carry on a small speaker.</summary>
    public static double[] Bass(double hertz) => Partials(hertz, 0.01, (1, 1, 0.26), (2, 0.5, 0.18), (3, 0.18, 0.1));

    public static double[] Wood(double hertz) => Partials(hertz, 0.0015, (1, 1, 0.016), (2.4, 0.25, 0.007));

    /// <summary>A short hollow note, like a toy horn.</summary>
    public static double[] Horn(double hertz) => Note(0.15, time => Ramp(time, 0.012)
        * (Sine(hertz, time) + 0.25 * Sine(3 * hertz, time) + 0.07 * Sine(5 * hertz, time)));

    /// <summary>A slow, faintly beating tone to lie under a chord.</summary>
    public static double[] Pad(double hertz, double seconds) => Note(seconds, time => Ramp(time, seconds / 4)
        * (Sine(hertz, time) + 0.4 * Sine(hertz * 1.004, time) + 0.15 * Sine(hertz * 2, time)));

    /// <summary>A struck tone that slides: a bubble when it rises, a drum when it falls.</summary>
    public static double[] Slide(double from, double to, double seconds)
    {
        var growth = Math.Log(to / from) / seconds;
        return Note(seconds, time => Sine(from, (Math.Exp(growth * time) - 1) / growth) * Struck(time, seconds / 3));
    }

    /// <summary>A motor that speeds up and slows again, with teeth.</summary>
    public static double[] Whirr(double hertz, double seconds) => Note(seconds, time =>
    {
        var turned = time + 0.25 * seconds * (1 - Math.Cos(Math.PI * time / seconds));
        var tone = Enumerable.Range(1, 9).Sum(overtone => Sine(hertz * overtone, turned) / overtone);
        return tone * (0.65 + 0.35 * Sine(24, turned)) * Ramp(time, 0.08);
    });

    private static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    private static double[] Partials(
        double hertz, double attack, params (double Ratio, double Gain, double Decay)[] partials) =>
        Note(partials[0].Decay * 6, time => partials
            .Where(partial => partial.Ratio * hertz < HighestPartial)
            .Sum(partial => partial.Gain * Sine(partial.Ratio * hertz, time) * Struck(time, partial.Decay, attack)));
}
