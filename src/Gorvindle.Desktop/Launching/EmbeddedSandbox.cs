using System.Net.Sockets;
using Gorvindle.Sandbox;

namespace Gorvindle.Desktop;

/// <summary>Runs the sandbox inside the game's own process, unless the settings name a server.</summary>
internal static class EmbeddedSandbox
{
    /// <summary>
    /// Starts it on another thread, beside the window, which opens meanwhile. The settings that come back have its
    /// address and keys as their defaults; the server is null when it isn't run.
    /// </summary>
    public static Task<(SandboxServer? Server, Settings Settings)> StartBeside(
        Settings settings, string dataRoot, ILogSink log) =>
        Task.Run(() =>
        {
            var server = StartFor(ref settings, dataRoot, log);
            return (server, settings);
        });

    private static SandboxServer? StartFor(ref Settings settings, string dataRoot, ILogSink log)
    {
        if (settings.Get("MainHost", "") != "")
        {
            return null;
        }

        try
        {
            var given = settings;
            Action<string> warn = line => log.Write(LogLevel.Warning, line);
            var keys = SandboxKeys.Load(dataRoot, key => given.Get(key, ""), warn);
            var server = new SandboxServer(new SandboxOptions(dataRoot, keys)
            {
                KeepsPort = true,
                ReportFault = fault => log.Write(LogLevel.Error, fault),
                ReportWarning = warn,
            });
            settings = server.GameSettings.Aggregate(settings, (all, one) => all.WithDefault(one.Key, one.Value));
            return server;
        }
        catch (Exception exception) when (exception is IOException or SocketException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"The sandbox cannot start, so the game plays offline: {exception.Message}");
            return null;
        }
    }
}
