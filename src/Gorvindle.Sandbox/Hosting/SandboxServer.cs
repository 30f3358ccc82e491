using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Gorvindle.Sandbox;

/// <summary>
/// The stand-in for every server that the game talks to. Its port is open when the constructor returns, and early
/// requests wait there while the rest starts in the background.
/// </summary>
public sealed class SandboxServer : IDisposable
{
    private const int LargestBody = 256 << 10;

    private readonly Socket _socket;
    private readonly Task<WebApplication> _app;

    public SandboxServer(SandboxOptions options)
    {
        var address = IPAddress.TryParse(options.Url.DnsSafeHost, out var given) ? given : IPAddress.Loopback;
        _socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (options.KeepsPort)
            {
                var folder = Directory.CreateDirectory(options.DataFolder).FullName;
                KeptPort.Bind(_socket, address, folder, options.ReportWarning);
            }
            else
            {
                _socket.Bind(new IPEndPoint(address, options.Url.Port));
            }

            _socket.Listen();
            Address = $"http://{_socket.LocalEndPoint}";
            Backend = new Backend(options);
        }
        catch
        {
            // A game that plays on offline must not hold the port until the collector comes by.
            _socket.Dispose();
            throw;
        }

        _app = Task.Run(StartAsync);
    }

    /// <summary>Such as "http://127.0.0.1:40123".</summary>
    public string Address { get; }

    public Backend Backend { get; }

    public Task Started => _app;

    /// <summary>The game's settings that point it at this sandbox.</summary>
    public Dictionary<string, string> GameSettings => new()
    {
        ["MainHost"] = Address,
        ["MainHostTest"] = Address,
        ["PilkuHost"] = Address,
        ["PilkuHostTest"] = Address,
        ["IdCheckHost"] = Address,
        ["InvitationUrl"] = $"{Address}{PageRoutes.Folder}?ic=",
        ["SInvitationUrl"] = Address + PageRoutes.Folder,
        ["RegulatorUrl"] = $"{Address}{PageRoutes.Folder}rules.html",
        ["ContentHost"] = Address + PictureRoutes.Folder,
        ["WxShareImageUrl"] = $"{Address}{PictureRoutes.Folder}/app.png",
        [nameof(SandboxKeys.VerifyKey)] = Backend.Keys.VerifyKey,
        [nameof(SandboxKeys.GameServerKey)] = Backend.Keys.GameServerKey,
        [nameof(SandboxKeys.IdCheckId)] = Backend.Keys.IdCheckId,
        [nameof(SandboxKeys.IdCheckKey)] = Backend.Keys.IdCheckKey,
    };

    public void Dispose()
    {
        // Off the caller's thread, whose synchronization context may be the game's own.
        Task.Run(StopAsync).Wait();
        _socket.Dispose();
        Backend.Database.Dispose();
    }

    private async Task<WebApplication> StartAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _socket);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(_socket.LocalEndPoint!);
            kestrel.Limits.MaxRequestBodySize = LargestBody;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();

        var app = builder.Build();
        Routes.Map(app, Backend);
        await app.StartAsync();
        return app;
    }

    private async Task StopAsync()
    {
        await Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (_app.IsCompletedSuccessfully)
        {
            await using var app = await _app;
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await app.StopAsync(patience.Token);
        }
    }

    /// <summary>Leaves the process's signals to whoever owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
