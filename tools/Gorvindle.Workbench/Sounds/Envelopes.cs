namespace Gorvindle.Workbench;

/// <summary>How a note's loudness moves over time, from 0 to 1.</summary>
internal static class Envelopes
{
    /// <summary>A smooth rise over some seconds; given the time that is left, a smooth fall.</summary>
    public static double Ramp(double time, double seconds) =>
        time >= seconds ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * time / seconds);

    /// <summary>A quick rise, then a fall to about a third in every <paramref name="decay"/> seconds.</summary>
    public static double Struck(double time, double decay, double attack = 0.003) =>
        Ramp(time, attack) * Math.Exp(-time / decay);

    public static double Swell(double time, double seconds) => Math.Pow(Math.Sin(Math.PI * time / seconds), 2);

    /// <summary>Samples a wave, and closes it gently so that its end makes no click.</summary>
    public static double[] Note(double seconds, Func<double, double> wave) =>
    [
        .. Enumerable.Range(0, Track.Frames(seconds))
            .Select(frame => (double)frame / Track.Rate)
            .Select(time => wave(time) * Ramp(seconds - time, seconds / 5)),
    ];
}
