namespace Gorvindle.Workbench;

/// <summary>A bar of the music: the bass's two notes, the chord, and the tune in eighths.</summary>
internal sealed record Bar(string Bass, string Chord, string Tune);

/// <summary>The music's notes, in C major: a skipping verse, and a calmer bridge that leads back to it.</summary>
internal static class Score
{
    public const double BeatSeconds = 60.0 / 105;

    public static Bar[] Verse { get; } =
    [
        new("C3 G2", "G3 C4 E4", "E5 . G5 E5 . C5 D5 E5"),
        new("E2 B2", "G3 B3 E4", "G5 . . E5 B4 . . ."),
        new("F2 C3", "A3 C4 F4", "A4 . C5 F5 . E5 D5 C5"),
        new("G2 D3", "G3 B3 D4", "D5 . . B4 G4 . . ."),
        new("C3 G2", "G3 C4 E4", "E5 . G5 E5 . C5 D5 E5"),
        new("A2 E2", "A3 C4 E4", "A5 . . G5 E5 . C5 ."),
        new("G2 D3", "G3 B3 F4", "D5 . F5 D5 . B4 . D5"),
        new("C3 G2", "G3 C4 E4", "C5 . . . . . . ."),
    ];

    public static Bar[] Bridge { get; } =
    [
        new("F2 C3", "A3 C4 E4", "A5 . . . . G5 F5 ."),
        new("G2 D3", "G3 B3 D4", "G5 . . . D5 . . ."),
        new("E2 B2", "G3 B3 D4", "G5 . . . . E5 D5 ."),
        new("A2 E2", "A3 C4 E4", "E5 . . . C5 . . ."),
        new("D3 A2", "A3 C4 F4", "F5 . . E5 D5 . A4 ."),
        new("E2 B2", "G3 B3 E4", "B4 . . E5 G5 . . ."),
        new("F2 C3", "A3 C4 F4", "A5 . . G5 F5 . C5 ."),
        new("G2 B2", "G3 B3 F4", "D5 . . . . G4 B4 D5"),
    ];
}
