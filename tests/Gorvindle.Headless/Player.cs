using Gorvindle.Client;
using Gorvindle.Device;

namespace Gorvindle.Headless;

/// <summary>
/// Plays with no window: a fresh world on a manual clock, operated through the same input queue and hit testing as a
/// mouse. Disposing it fails if an error was logged that nobody expected.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Action _launch;
    private Action? _onStep;

    private Player(Phone? phone, Action launch)
    {
        Phone = phone ?? new Phone();
        _launch = launch;
        Phone.WhenStarted?.Invoke(this);
        World = Boot();
    }

    public Phone Phone { get; }

    public World World { get; private set; }

    /// <summary>
    /// Raised between frames, once the requests of the last one have been answered or held: for watchers, and for
    /// networks that decide by the frame when to answer.
    /// </summary>
    public event Action? BetweenFrames;

    /// <summary>Starts the real game, as a new user unless the phone has been played on.</summary>
    public static Player StartGame(Phone? phone = null)
    {
        phone ??= new Phone();
        phone.Sandbox.Connect(phone);
        return new Player(phone, () => GorvindleGame.Launch(DesktopHandset.Create()));
    }

    /// <summary>Starts a world that holds only an empty canvas, for testing a piece on its own.</summary>
    public static Player StartEmpty(Phone? phone = null) => new(phone, () =>
    {
        GorvindleGame.Declare(DesktopHandset.Create());
        Scenes.Define("empty", scene => scene.AddCanvas(nameof(Canvas)));
        Scenes.Open("empty");
    });

    /// <summary>The first active node named "Canvas".</summary>
    public Node Canvas => Find(nameof(Canvas));

    /// <summary>Quits and starts again on the same phone. Only what was stored survives.</summary>
    /// <param name="whileStopped">Changes the phone's files while no game runs, as when a test damages them.</param>
    public void Restart(Action? whileStopped = null)
    {
        World.Dispose();
        whileStopped?.Invoke();
        World = Boot();
    }

    /// <summary>
    /// Kills the game and starts it again on the same phone: no exit save runs, so only what the stores had written
    /// by themselves survives.
    /// </summary>
    public void Kill()
    {
        World.Kill();
        World = Boot();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            SettleRequests();
            BetweenFrames?.Invoke();
            Phone.Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            World.Frame(FrameSeconds);
            _onStep?.Invoke();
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
                var errors = string.Join('\n', Phone.Log.TakeErrors());
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s.\n{errors}");
            }

            Step();
        }
    }

    public void Dispose()
    {
        _camera?.Dispose();
        World.Dispose();
        Phone.Dispose();
        if (Phone.Log.TakeErrors() is { Count: > 0 } errors)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct())}");
        }
    }

    private World Boot()
    {
        StaticState.Reset(typeof(GorvindleGame).Assembly);
        StaticState.Reset(typeof(DesktopHandset).Assembly);
        var world = new World(Phone.AsHost());
        try
        {
            _launch();
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }
}
