using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Gorvindle.Device;

/// <summary>The profile's made-up device id. It has a file of its own, so that wiping the stores keeps it.</summary>
internal static partial class DeviceIdentity
{
    private const string FileName = "device-id";
    private const int Length = 32;

    /// <summary>
    /// The stored id, or a new one. The sandbox knows the player by it, so a damaged file gives up its id when one
    /// can still be read there; either way the file is set aside. Never fails: at worst the id lasts this run only.
    /// </summary>
    public static string Load()
    {
        var file = Platform.DataFolder.Join(FileName);
        string? stored;
        try
        {
            stored = File.Exists(file) ? File.ReadAllText(file) : Directory.Exists(file) ? "" : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Warning($"{FileName} cannot be read, so this run plays as a new player: {exception.Message}");
            return Remembered(NewId());
        }

        if (stored?.Trim() is { Length: Length } whole && whole.All(char.IsAsciiHexDigit))
        {
            return Remembered(whole);
        }

        var found = stored is null ? null : Found(stored);
        var id = found ?? NewId();
        try
        {
            if (stored is not null)
            {
                var aside = SetAside.Damaged(file);
                Diagnostics.Warning(found is null
                    ? $"{FileName} is damaged and was set aside as {aside}, so this profile is a new player."
                    : $"{FileName} is damaged and was set aside as {aside}; the id in it was kept.");
            }

            AtomicFile.Write(file, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Warning($"{FileName} cannot be written, so its id lasts this run only: {exception.Message}");
        }

        return Remembered(id);
    }

    private static string NewId() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    /// <summary>The one whole id among other text, if there is exactly one.</summary>
    private static string? Found(string text) => AnId().Matches(text) is [var only] ? only.Value : null;

    private static string Remembered(string id)
    {
        LogMask.AddSecret(id);
        return id;
    }

    [GeneratedRegex("(?<![0-9A-Fa-f])[0-9A-Fa-f]{32}(?![0-9A-Fa-f])")]
    private static partial Regex AnId();
}
