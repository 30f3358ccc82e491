namespace Gorvindle.Workbench;

/// <summary>A mono recording that notes are added to. In a loop, what rings past the end wraps to the start.</summary>
internal sealed class Track(double seconds, bool loops)
{
    public const int Rate = 22050;

    public double[] Samples { get; } = new double[Frames(seconds)];

    public bool Loops => loops;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public Track Add(double at, double[] note, double gain = 1)
    {
        var start = Frames(at);
        var count = loops ? note.Length : Math.Min(note.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[(start + i) % Samples.Length] += note[i] * gain;
        }

        return this;
    }

    /// <summary>Plays a phrase such as "C5 . G5" in even steps; a dot is a rest.</summary>
    public Track Phrase(double at, double step, string notes, Func<double, double[]> voice, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index().Where(slot => slot.Item != Pitch.Rest))
        {
            Add(at + index * step, voice(Pitch.Of(note)), gain);
        }

        return this;
    }
}
