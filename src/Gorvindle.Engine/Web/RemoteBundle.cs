using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Engine;

/// <summary>
/// Downloaded bundles, kept in the data folder per address and version. A request for an address and version that is
/// kept is served from the disk; raising the version is what makes a fresh download happen.
/// </summary>
public sealed class RemoteBundle
{
    private const string Folder = "BundleCache";

    private readonly WebCall? _call;
    private readonly string _md5;
    private readonly string _file;
    private byte[]? _bytes;
    private string? _error;

    private RemoteBundle(string address, uint version, string md5)
    {
        _md5 = md5;
        _file = CacheFile(address, version);
        if (ReadKept() is { } kept)
        {
            _bytes = kept;
            IsFromCache = true;
            return;
        }

        _call = Web.Send(new WebQuery(address) { ByteLimit = 64 * 1024 * 1024, TimeoutSeconds = 120 });
    }

    public bool IsDone => _call is null || _call.IsDone;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The verified contents; null while it runs and when it failed.</summary>
    public byte[]? Bytes => Settle() ? _bytes : null;

    /// <summary>Why it failed; null while it runs and when it succeeded.</summary>
    public string? Error => Settle() ? _error : null;

    public bool IsFromCache { get; }

    /// <summary>
    /// Asks for the bundle at <paramref name="address"/>. Only contents whose MD5 is <paramref name="md5"/> are
    /// accepted and kept, so that a broken or forged download is never served again.
    /// </summary>
    public static RemoteBundle Request(string address, uint version, string md5) => new(address, version, md5);

    /// <summary>The 32 lower-case hexadecimal digits of the MD5 digest.</summary>
    public static string Md5Of(ReadOnlySpan<byte> contents) => Convert.ToHexStringLower(MD5.HashData(contents));

    /// <summary>The kept copy of an address and version, or null.</summary>
    public static byte[]? Kept(string address, uint version)
    {
        var file = CacheFile(address, version);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    private static string CacheFile(string address, uint version)
    {
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))[..32];
        return World.Current.Stores.Folder.Join(Folder, name, $"{version}");
    }

    private byte[]? ReadKept()
    {
        try
        {
            return File.Exists(_file) && File.ReadAllBytes(_file) is var kept && Matches(kept) ? kept : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private bool Matches(byte[] contents) => string.Equals(Md5Of(contents), _md5, StringComparison.OrdinalIgnoreCase);

    /// <summary>Judges the reply once it is in.</summary>
    private bool Settle()
    {
        if (!IsDone)
        {
            return false;
        }

        if (_bytes is not null || _error is not null || _call is null)
        {
            return true;
        }

        var reply = _call.Reply;
        if (!reply.IsSuccess)
        {
            _error = reply.Error;
        }
        else if (!Matches(reply.Bytes))
        {
            _error = $"The contents' MD5 is {Md5Of(reply.Bytes)}, not {_md5}.";
        }
        else
        {
            _bytes = reply.Bytes;
            Keep(_bytes);
        }

        return true;
    }

    /// <summary>A bundle that cannot be kept is still delivered; it is only downloaded again next time.</summary>
    private void Keep(byte[] contents)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
            AtomicFile.Write(_file, contents);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The bundle could not be kept: {exception.Message}");
        }
    }
}
