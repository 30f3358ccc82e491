using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Gorvindle.Sandbox;

/// <summary>
/// The port that a data folder's sandbox keeps from one start to the next, so that an invitation's link, which carries
/// it, still opens after the game restarts. When another game of the same folder holds it, the next few ports are tried
/// in turn; the file keeps only the first, so a second game finds its port again only while the first one runs.
/// </summary>
internal static class KeptPort
{
    private const string FileName = "sandbox-port";

    /// <summary>How many ports after the kept one are tried before any free port is taken and kept instead.</summary>
    private const int Neighbours = 8;

    /// <summary>Binds the socket to the folder's kept port or a neighbour, or else to a free port that is then kept.</summary>
    public static void Bind(Socket socket, IPAddress address, string folder, Action<string> warn)
    {
        var file = Path.Combine(folder, FileName);
        if (Read(file) is { } kept)
        {
            for (var port = kept; port < kept + Neighbours && port <= IPEndPoint.MaxPort; port++)
            {
                if (TryBind(socket, address, port))
                {
                    return;
                }
            }

            warn($"The sandbox's port {kept} and the {Neighbours - 1} after it are taken, so it keeps a new one.");
        }

        socket.Bind(new IPEndPoint(address, 0));
        Write(file, ((IPEndPoint)socket.LocalEndPoint!).Port, warn);
    }

    private static bool TryBind(Socket socket, IPAddress address, int port)
    {
        try
        {
            socket.Bind(new IPEndPoint(address, port));
            return true;
        }
        catch (SocketException exception) when (exception.SocketErrorCode is SocketError.AddressAlreadyInUse
                                                    or SocketError.AccessDenied)
        {
            return false;
        }
    }

    /// <summary>A missing or damaged file reads as no port, which a new one then replaces.</summary>
    private static int? Read(string file)
    {
        try
        {
            return int.TryParse(File.ReadAllText(file).Trim(), NumberStyles.None, CultureInfo.InvariantCulture,
                out var port) && port is > IPEndPoint.MinPort and <= IPEndPoint.MaxPort
                ? port
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A port that can't be kept only costs the links of this start, so the sandbox runs on regardless.</summary>
    private static void Write(string file, int port, Action<string> warn)
    {
        // Two games of one folder may start together, so each writes a file of its own before it takes the name.
        var fresh = $"{file}.{Environment.ProcessId}-{Guid.NewGuid():N}";
        try
        {
            File.WriteAllText(fresh, port.ToString(CultureInfo.InvariantCulture));
            File.Move(fresh, file, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"The sandbox cannot keep its port {port} for the next start: {exception.Message}");
            File.Delete(fresh);
        }
    }
}
