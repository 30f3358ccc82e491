namespace Gorvindle.Workbench;

/// <summary>One sound file: its name, its length, its peak in decibels, and what is played into it.</summary>
internal sealed record Recipe(string Name, double Seconds, double Peak, Action<Track> Play)
{
    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Room { get; init; }

    public bool Loops { get; init; }

    public double[] Render()
    {
        var track = new Track(Seconds, Loops);
        Play(track);
        return Mastering.Finish(track, Room, Peak);
    }
}
