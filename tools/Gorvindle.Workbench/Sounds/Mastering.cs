namespace Gorvindle.Workbench;

/// <summary>Makes a track ready to ship: a little room, no offset, silent ends and a set peak.</summary>
internal static class Mastering
{
    private const double RumbleHertz = 25;

    private static readonly double[] Reflections = [0.031, 0.047, 0.073, 0.101, 0.139, 0.181, 0.229, 0.283];

    public static double[] Finish(Track track, double room, double peakDecibels)
    {
        AddRoom(track, room);
        var samples = WithoutOffset(track);
        if (track.Loops)
        {
            // Begun where the wave last crosses zero, so that its very first playing makes no click either.
            var start = Array.FindLastIndex(samples, sample => sample * samples[0] <= 0);
            samples = [.. samples[start..], .. samples[..start]];
        }
        else
        {
            FadeOut(samples);
        }

        var gain = Math.Pow(10, peakDecibels / 20) / samples.Max(Math.Abs);
        return [.. samples.Select(sample => sample * gain)];
    }

    private static void AddRoom(Track track, double room)
    {
        double[] dry = [.. track.Samples];
        foreach (var (index, delay) in Reflections.Index())
        {
            track.Add(delay, dry, room * 0.3 * Math.Pow(-0.78, index));
        }
    }

    private static double[] WithoutOffset(Track track)
    {
        var result = new double[track.Samples.Length];
        var drift = 0.0;

        // A loop goes round twice, so that the filter enters the start as it left the end.
        for (var i = 0; i < result.Length * (track.Loops ? 2 : 1); i++)
        {
            var sample = track.Samples[i % result.Length];
            drift += (sample - drift) * Math.Tau * RumbleHertz / Track.Rate;
            result[i % result.Length] = sample - drift;
        }

        return result;
    }

    private static void FadeOut(double[] samples)
    {
        for (var left = 0; left < samples.Length; left++)
        {
            samples[^(left + 1)] *= Envelopes.Ramp(left, samples.Length / 4.0);
        }
    }
}
