/*
 * Builds the looping music recipe by walking the verse and then the bridge, bar by bar. Section
 * plays the melody part it is given, adds the rhythm and moves on one bar; every note passes
 * through Hit, which turns a position within the current bar into seconds on the track. The bar
 * counter and the random source are shared by all parts, so the order of calls matters.
 */
using static Gorvindle.Workbench.Voices;

namespace Gorvindle.Workbench;

/// <summary>Plays the score on a small band, with a light swing and a slightly uneven touch.</summary>
internal sealed class Arrangement(Track track)
{
    private const int Eighths = 8;
    private const double BarSeconds = 4 * Score.BeatSeconds;
    private const double Swing = 0.06 * Score.BeatSeconds;

    /// <summary>
    /// Indexes into a chord, one for each eighth, so a bridge chord needs at least three notes.
    /// </summary>
    private static readonly int[] BrokenChord = [0, 1, 2, 1, 0, 2, 1, 2];

    /// <summary>
    /// The fixed seed makes each rendering the same. Hit and Rhythm draw from it in turn, so an
    /// added or moved note changes the touch of all that follow.
    /// </summary>
    private readonly Random _touch = new(7);
    /// <summary>
    /// Runs on across sections: after the verse's 8 bars the bridge starts at bar 8.
    /// </summary>
    private int _bar;

    public static Recipe Music =>
        new("music", (Score.Verse.Length + Score.Bridge.Length) * BarSeconds, -5, Perform) { Room = 0.6, Loops = true };

    private static void Perform(Track track)
    {
        var band = new Arrangement(track);
        band.Section(Score.Verse, band.Verse);
        band.Section(Score.Bridge, band.Bridge);
    }

    private static double[] Pitches(string notes) => [.. notes.Split(' ').Select(Pitch.Of)];

    private void Section(Bar[] bars, Action<Bar> play)
    {
        foreach (var bar in bars)
        {
            play(bar);
            Rhythm(bar);
            _bar++;
        }
    }

    private void Verse(Bar bar)
    {
        Tune(bar, Marimba, 0.8);
        foreach (var (index, hertz) in Pitches(bar.Chord).Index())
        {
            // Counted in eighths, so the chord's notes start about 9 milliseconds apart.
            var strum = index * 0.03;
            Hit(2 + strum, Pluck(hertz), 0.17);
            Hit(5 + strum, Pluck(hertz), 0.1);
            Hit(6 + strum, Pluck(hertz), 0.14);
        }

        Hit(2, Wood(Pitch.Of("G5")), 0.1);
        Hit(6, Wood(Pitch.Of("C6")), 0.1);
    }

    private void Bridge(Bar bar)
    {
        Tune(bar, Bell, 0.6);
        var chord = Pitches(bar.Chord);
        foreach (var (eighth, index) in BrokenChord.Index())
        {
            Hit(eighth, Marimba(chord[index]), 0.26);
        }

        foreach (var hertz in chord)
        {
            // Lasts a tenth longer than the bar, so that it overlaps the next chord; the last one
            // wraps round to the loop's start.
            Hit(0, Pad(hertz, BarSeconds * 1.1), 0.045);
        }
    }

    private void Rhythm(Bar bar)
    {
        var bass = Pitches(bar.Bass);
        Hit(0, Bass(bass[0]), 0.5);
        Hit(3, Bass(bass[0]), 0.25);
        Hit(4, Bass(bass[1]), 0.42);
        Hit(0, Slide(120, 50, 0.14), 0.3);
        Hit(4, Slide(120, 50, 0.14), 0.22);
        for (var eighth = 0; eighth < Eighths; eighth++)
        {
            Hit(eighth, Noises.Shaker(_touch.Next()), eighth % 2 == 0 ? 0.1 : 0.18);
        }
    }

    private void Tune(Bar bar, Func<double, double[]> voice, double gain)
    {
        foreach (var (eighth, note) in bar.Tune.Split(' ').Index().Where(slot => slot.Item != Pitch.Rest))
        {
            Hit(eighth, voice(Pitch.Of(note)), eighth % 2 == 0 ? gain : gain * 0.8);
        }
    }

    private void Hit(double eighth, double[] note, double gain)
    {
        // Odd eighths come late by the swing of about 0.034 seconds. The cast keeps strummed notes
        // with their eighth: 5.06 counts as 5 and is swung too. In bar 1, eighth 3 falls at 1.375
        // bars, or 3.143 seconds, and sounds at 3.177.
        var at = (_bar + eighth / Eighths) * BarSeconds + (int)eighth % 2 * Swing;
        track.Add(at, note, gain * (0.9 + 0.2 * _touch.NextDouble()));
    }
}
