/*
 * Lists the panel effects as recipes that layer voices and noises on a track at given seconds;
 * only the wheel's spin needs a method of its own.
 */
using static Gorvindle.Workbench.Noises;
using static Gorvindle.Workbench.Voices;

namespace Gorvindle.Workbench;

/// <summary>The effects of buttons, rewards and the wheel.</summary>
internal static class PanelSounds
{
    /// <summary>
    /// Each read builds new recipes, but nothing is synthesised until Render is called. A phrase
    /// with a step of 0 strikes its notes together, as a chord.
    /// </summary>
    public static Recipe[] All =>
    [
        new("button", 0.1, -11, track => track.Add(0, Slide(420, 840, 0.09)).Add(0, Wood(Pitch.Of("C6")), 0.3)),
        new("button-click", 0.11, -12, track => track.Phrase(0, 0.025, "E5 A5", Wood)),
        new("button-close", 0.14, -12, track => track.Add(0, Slide(700, 330, 0.13))),
        new("button-confirm", 0.45, -11, track => track.Phrase(0, 0.07, "G5 C6", Marimba)),
        new("button-error", 0.36, -18, track => track.Phrase(0, 0.17, "E3 D3", Horn)),
        new("button-start", 0.7, -9, track => track.Phrase(0, 0.07, "C5 E5 G5 C6", Pluck)) { Room = 0.5 },
        new("times-add", 0.5, -12, track => track.Phrase(0, 0.06, "D6 E6 A6", Marimba)) { Room = 0.4 },
        new("red-bag-open", 1.1, -8, track => track
            .Add(0, Whoosh(700, 2400, 0.22), 0.8)
            .Phrase(0.12, 0.09, "A5 C6 D6 G6", Bell)) { Room = 0.7 },
        new("red-bag-click", 0.9, -8, track => track
            .Add(0, Slide(300, 700, 0.1), 1.6)
            .Phrase(0.06, 0.045, "E6 C7 G6 D7 A6 E7 C7", Bell, 0.5)) { Room = 0.5 },
        new("wheel-open", 1, -9, track => track
            .Phrase(0, 0.09, "G4 C5 D5 E5 . G5", Pluck)
            .Phrase(0.45, 0, "C6 E6", Bell, 0.35)) { Room = 0.7 },
        new("wheel-spin", 2.4, -12, Spin),
    ];

    /// <summary>The pointer ticks over the pegs, ever more slowly.</summary>
    private static void Spin(Track track)
    {
        track.Add(0, Whoosh(500, 1500, 0.5), 0.6);
        // Each gap is 7.5% longer than the one before, which gives 21 ticks, the last at about
        // 1.95 seconds, with time left for it to ring out within the 2.4.
        for (var (time, gap) = (0.0, 0.045); time < 2.1; time += gap, gap *= 1.075)
        {
            // The pitch sinks as the wheel slows, from 1320 Hz to about 1008 at the last tick.
            track.Add(time, Wood(1320 - 160 * time));
        }
    }
}
