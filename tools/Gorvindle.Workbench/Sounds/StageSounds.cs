/*
 * Lists the board's effects as recipes, each a name, a length in seconds, a peak in decibels and a
 * function that layers voices and noises on a track. Rendering scales the mix to the peak, so
 * gains inside a recipe only balance its layers against each other.
 */
using static Gorvindle.Workbench.Noises;
using static Gorvindle.Workbench.Voices;

namespace Gorvindle.Workbench;

/// <summary>The effects of the board, in the music's key so that they never clash with it.</summary>
internal static class StageSounds
{
    /// <summary>
    /// Layers are lined up by hand, so a changed step means changed start times too. In "win", the
    /// marimba's eighth slot starts at 7 * 0.11 = 0.77, where the plucked chord joins it, and the
    /// bells enter one step later, at 0.88. In "combo", the bells join the fourth note at 3 * 0.055
    /// = 0.165. Notes that run past a recipe's length are cut off.
    /// </summary>
    public static Recipe[] All =>
    [
        new("ball-hit", 0.07, -15, track => track.Add(0, Wood(Pitch.Of("G5"))).Add(0, Wood(Pitch.Of("G4")), 0.35)),
        new("add-ball", 0.2, -12, track => track.Add(0, Slide(520, 1050, 0.1)).Add(0.06, Slide(780, 1570, 0.13))),
        new("coin", 0.5, -13, track => track.Phrase(0, 0.07, "G6 C7", Bell)),
        new("combo", 0.7, -9, track => track
            .Phrase(0, 0.055, "G5 C6 E6 G6", Pluck)
            .Phrase(0.165, 0, "C6 G6", Bell, 0.4)) { Room = 0.6 },
        new("nine-bomb", 0.45, -7, track => track
            .Add(0, Slide(260, 70, 0.25))
            .Add(0, Blast(1800, 300, 0.4), 1.6)) { Room = 0.4 },
        new("prop-bomb", 1.1, -4, track => track
            .Add(0, Slide(170, 40, 0.6))
            .Add(0, Blast(1300, 90, 1), 1.9)
            .Add(0.09, Blast(2600, 500, 0.5), 0.5)) { Room = 0.7 },
        new("prop-bomb-fly", 0.55, -11, track => track
            .Add(0, Whoosh(400, 2600, 0.55))
            .Add(0, Slide(330, 1300, 0.5), 0.35)),
        new("prop-gear", 0.9, -11, track => track.Add(0, Whirr(131, 0.9)).Add(0, Whoosh(1800, 3000, 0.9), 0.7)),
        new("prop-rainbow", 1.2, -9, track => track
            .Phrase(0, 0.055, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", Bell)
            .Add(0, Whoosh(900, 3200, 0.7), 0.4)) { Room = 0.8 },
        new("prop-two-balls", 0.7, -9, track => track
            .Add(0, Slide(260, 520, 0.12))
            .Phrase(0.1, 0.07, "C5 G5 . C6 G6", Marimba, 0.8)) { Room = 0.4 },
        new("warning", 0.85, -15, track => track.Phrase(0, 0.16, "A4 F4 . A4 F4", Horn)) { Room = 0.3 },
        new("win", 1.9, -5, track => track
            .Phrase(0, 0.11, "G4 C5 E5 G5 . E5 G5 C6", Marimba)
            .Phrase(0, 0.11, "C3 . . G3 . . . C3", Bass, 0.5)
            .Phrase(0.77, 0.015, "C4 G4 E5", Pluck, 0.4)
            .Phrase(0.88, 0.07, "E6 G6 C7", Bell, 0.35)) { Room = 0.8 },
        new("lose", 1.7, -8, track => track
            .Phrase(0, 0.22, "E5 C5 B4 A4", Marimba)
            .Phrase(0.66, 0.03, "A2 E3 C4", Bass, 0.4)) { Room = 0.8 },
    ];
}
