using Gorvindle.Client;
using Gorvindle.Device;

namespace Gorvindle.Headless;

/// <summary>
/// Plays the game with no window: a fresh world on a manual clock, operated through the same input queue and hit
/// testing as a mouse. Disposing it fails if an error was logged that nobody expected.
/// </summary>
public sealed partial class Player : Driver
{
    private Player(Phone phone, Action launch)
        : base(phone, launch)
    {
        Phone = phone;
        Phone.WhenStarted?.Invoke(this);
        Boot();
    }

    public Phone Phone { get; }

    protected override EngineOptions Options => GorvindleGame.EngineOptions;

    /// <summary>Starts the real game, as a new user unless the phone has been played on.</summary>
    public static Player StartGame(Phone? phone = null)
    {
        phone ??= new Phone();
        phone.Sandbox.Connect(phone);
        return new Player(phone, () => GorvindleGame.Launch(DesktopHandset.Create()));
    }

    /// <summary>Starts a world with the game's assets and an empty canvas, for testing a piece on its own.</summary>
    public static Player StartEmpty(Phone? phone = null) => new(phone ?? new Phone(), () =>
    {
        GorvindleGame.Declare(DesktopHandset.Create());
        OpenEmptyCanvas();
    });

    protected override void Boot()
    {
        StaticState.Reset(typeof(GorvindleGame).Assembly);
        StaticState.Reset(typeof(DesktopHandset).Assembly);
        base.Boot();
    }
}
