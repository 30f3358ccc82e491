namespace Gorvindle.Workbench;

/// <summary>Turns note names into frequencies.</summary>
internal static class Pitch
{
    public const string Rest = ".";

    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static double Of(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, (semitone - Semitones.IndexOf('A')) / 12.0);
    }
}
