/*
 * Play builds everything the game needs, runs the frame loop and takes it all down again. The
 * order of the using declarations matters, because they are disposed in reverse: the loop and the
 * sound go before the world they use, and the profile's lock is released last.
 */
using Gorvindle.Client;
using Gorvindle.Device;
using Gorvindle.Sandbox;

namespace Gorvindle.Desktop;

/// <summary>Puts the profile, the window and the game together.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        EngineOptions.Apply(GorvindleGame.EngineOptions);
        // Comes before the log, because it takes the lock and creates the folder that the log is
        // written to.
        using var profile = Profile.Open(options.DataRoot, options.Profile);
        var settings = LoadSettings(options.DataRoot);
        using var log = new FileLog(Path.Combine(profile.Folder, "gorvindle.log"), TimeProvider.System);
        var starting = EmbeddedSandbox.StartBeside(settings, options.DataRoot, log);
        // The window opens on this thread while the sandbox starts on another. The next line waits
        // for the sandbox and takes over the settings with its defaults filled in.
        using var window = OpenWindowBeside(starting);
        (var server, settings) = starting.GetAwaiter().GetResult();
        using var sandbox = server;
        // With the sandbox in this process, requests go to it directly and not through the
        // system's proxy.
        using var network = new SocketsHttpHandler { UseProxy = sandbox is null };
        using var world = new World(new Host
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            DataFolder = profile.Folder,
            Settings = settings,
            Log = log,
            Shell = new DesktopShell(),
            Network = network,
            Tongue = options.Tongue ?? DesktopShell.SystemTongue(),
        });
        using var sound = new SoundOutput(world.Mixer);

        GorvindleGame.Launch(DesktopHandset.Create(), options.IsDev);
        using var loop = new FrameLoop(world, window, sound, options.LayoutFile);
        loop.Run();
    }

    private static GameWindow OpenWindowBeside(Task<(SandboxServer? Server, Settings Settings)> starting)
    {
        try
        {
            return new GameWindow(GorvindleGame.Title);
        }
        catch
        {
            // A launch that fails leaves no server behind with the port and the database open.
            starting.GetAwaiter().GetResult().Server?.Dispose();
            throw;
        }
    }

    private static Settings LoadSettings(string dataRoot)
    {
        try
        {
            return Settings.Load(dataRoot, Environment.GetEnvironmentVariables());
        }
        catch (InvalidDataException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }
}
