using Gorvindle.Sandbox;

namespace Gorvindle.Headless;

/// <summary>A real sandbox on loopback, with its own database and a manual clock. Phones may share one.</summary>
public sealed class TestSandbox : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gorvindle-sandbox-").FullName;
    private readonly SocketsHttpHandler _wire = new() { UseProxy = false };

    public TestSandbox(ManualClock clock, ILogSink log) =>
        Server = new SandboxServer(new SandboxOptions(_folder, SandboxKeys.Make())
        {
            Clock = clock,
            Seed = 1,
            ReportFault = fault => log.Write(LogLevel.Error, fault),
            ReportWarning = line => log.Write(LogLevel.Warning, line),
        });

    public SandboxServer Server { get; }

    /// <summary>Its configuration, its database and the hook that changes its replies.</summary>
    public Backend Backend => Server.Backend;

    /// <summary>Points a phone's settings at this sandbox, and gives it a way here unless it has a network.</summary>
    public void Connect(Phone phone)
    {
        foreach (var (key, value) in Server.GameSettings)
        {
            phone.Settings.TryAdd(key, value);
        }

        phone.Network ??= NewNetwork();
    }

    /// <summary>A way to this sandbox on which a test can hold replies back.</summary>
    public ScriptedNetwork NewNetwork() => ScriptedNetwork.Before(_wire);

    public void Dispose()
    {
        _wire.Dispose();
        Server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
