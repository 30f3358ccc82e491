namespace Gorvindle.Engine.Headless;

/// <summary>
/// Runs a world with no window: a fresh one on a manual clock, operated through the same input queue and hit testing
/// as a mouse. Disposing it fails if an error was logged that nobody expected.
/// </summary>
public partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Action _launch;

    /// <param name="machine">What the worlds run on; the driver disposes of it.</param>
    /// <param name="launch">Fills each new world, as a game's start-up does.</param>
    protected Driver(Machine machine, Action launch) => (Machine, _launch) = (machine, launch);

    /// <summary>
    /// The options of a world that holds no game: a canvas of 900 × 1600, the font that ships with the program, and
    /// settings that variables beginning with TEST_ override.
    /// </summary>
    public static EngineOptions PlainOptions { get; } = new()
    {
        CanvasWidth = 900,
        CanvasHeight = 1600,
        FontFile = "text.ttf",
        VariablePrefix = "TEST_",
    };

    public Machine Machine { get; }

    public World World { get; private set; } = null!;

    /// <summary>
    /// Raised between frames, once the requests of the last one have been answered or held: for watchers, and for
    /// networks that decide by the frame when to answer.
    /// </summary>
    public event Action? BetweenFrames;

    /// <summary>The first active node named "Canvas".</summary>
    public Node Canvas => Find(nameof(Canvas));

    /// <summary>What the engine is told of the game that the worlds run.</summary>
    protected virtual EngineOptions Options => PlainOptions;

    /// <summary>Called after each frame.</summary>
    protected Action? OnStep { get; set; }

    /// <summary>Starts a world that holds only an empty canvas, for testing a piece on its own.</summary>
    public static Driver StartEmpty(Machine? machine = null)
    {
        var driver = new Driver(machine ?? new Machine(), OpenEmptyCanvas);
        driver.Boot();
        return driver;
    }

    /// <summary>Quits and starts again on the same machine. Only what was stored survives.</summary>
    /// <param name="whileStopped">Changes the machine's files while no world runs, as when a test damages them.</param>
    public void Restart(Action? whileStopped = null)
    {
        World.Dispose();
        whileStopped?.Invoke();
        Boot();
    }

    /// <summary>
    /// Kills the world and starts it again on the same machine: no exit save runs, so only what the stores had
    /// written by themselves survives.
    /// </summary>
    public void Kill()
    {
        World.Kill();
        Boot();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            SettleRequests();
            BetweenFrames?.Invoke();
            Machine.Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            World.Frame(FrameSeconds);
            OnStep?.Invoke();
        }
    }

    /// <summary>Lets real time pass, a frame at a time.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * 60 - 0.01f));

    public void WaitUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeoutSeconds)
            {
                var errors = string.Join('\n', Machine.Log.TakeErrors());
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s.\n{errors}");
            }

            Step();
        }
    }

    public void Dispose()
    {
        _camera?.Dispose();
        World.Dispose();
        Machine.Dispose();
        GC.SuppressFinalize(this);
        if (Machine.Log.TakeErrors() is { Count: > 0 } errors)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct())}");
        }
    }

    /// <summary>A canvas named "Canvas" in a scene of its own.</summary>
    protected static void OpenEmptyCanvas()
    {
        Scenes.Define("empty", scene => scene.AddCanvas(nameof(Canvas)));
        Scenes.Open("empty");
    }

    /// <summary>Starts a new world on the machine and fills it.</summary>
    protected virtual void Boot()
    {
        EngineOptions.Apply(Options);
        var world = new World(Machine.AsHost());
        try
        {
            _launch();
            World = world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }
}
