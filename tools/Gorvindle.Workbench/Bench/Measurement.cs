namespace Gorvindle.Workbench;

/// <summary>Times the busy scene and its floor in turns, so that whatever else the machine does slows both.</summary>
internal sealed class Measurement
{
    private const int BusyBalls = 300;
    private const int CrowdedBalls = 1200;

    /// <summary>Enough for a volley to end and the next to leave.</summary>
    private const int BusyFrames = 400;
    private const int CrowdedFrames = 50;

    public Measurement(BusyScene scene, int rounds)
    {
        var (frames, hits, kills) = (0, 0L, 0);
        for (var i = 0; i < rounds; i++)
        {
            var seen = Play(scene, BusyBalls, BusyFrames, Busy, Floor);
            (frames, hits, kills) = (frames + seen.Frames, hits + seen.Hits, kills + seen.Kills);
            Play(scene, CrowdedBalls, CrowdedFrames, Crowded, new Samples());
        }

        (HitsPerFrame, KillsPerFrame) = (hits / (double)frames, kills / (double)frames);
    }

    public Samples Busy { get; } = new();

    public Samples Crowded { get; } = new();

    public Samples Floor { get; } = new();

    public Samples Build { get; } = new();

    public double HitsPerFrame { get; }

    public double KillsPerFrame { get; }

    private BusyScene.Tally Play(BusyScene scene, int balls, int frames, Samples game, Samples bare)
    {
        Build.Take(scene.Build);
        scene.Launch(balls);
        using var floor = new Floor();
        for (var i = 0; i < frames; i++)
        {
            game.Take(scene.Frame);
            scene.Look();
            bare.Take(floor.Draw);
        }

        // The crowded frames are too few for a volley to end in them; they measure what each ball costs.
        scene.Verify(balls, volleysEnd: frames == BusyFrames);
        return scene.Seen;
    }
}
