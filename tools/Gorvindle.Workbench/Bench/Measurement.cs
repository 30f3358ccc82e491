namespace Gorvindle.Workbench;

/// <summary>Times the busy scene and its floor in turns, so that whatever else the machine does slows both.</summary>
internal sealed class Measurement
{
    private const int BusyBalls = 300;
    private const int CrowdedBalls = 1200;
    private const int BusyFrames = 200;
    private const int CrowdedFrames = 50;

    public Measurement(BusyScene scene, int rounds)
    {
        for (var i = 0; i < rounds; i++)
        {
            HitsPerFrame += Play(scene, BusyBalls, BusyFrames, Busy, Floor) / (double)(BusyFrames * rounds);
            Play(scene, CrowdedBalls, CrowdedFrames, Crowded, new Samples());
        }
    }

    public Samples Busy { get; } = new();

    public Samples Crowded { get; } = new();

    public Samples Floor { get; } = new();

    public Samples Build { get; } = new();

    public double HitsPerFrame { get; }

    /// <summary>Returns how many hits the bricks took.</summary>
    private int Play(BusyScene scene, int balls, int frames, Samples game, Samples bare)
    {
        Build.Take(scene.Build);
        scene.Launch(balls);
        using var floor = new Floor();
        var hitPoints = scene.HitPoints;
        for (var i = 0; i < frames; i++)
        {
            game.Take(scene.Frame);
            bare.Take(floor.Draw);
        }

        scene.Verify(balls);
        return hitPoints - scene.HitPoints;
    }
}
