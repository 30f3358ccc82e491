using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Device;

/// <summary>The profile's made-up device id. It has a file of its own, so that wiping the stores keeps it.</summary>
internal static class DeviceIdentity
{
    private const int Length = 32;

    public static string Load()
    {
        var file = Platform.DataFolder.Join("device-id");
        var id = File.Exists(file) ? File.ReadAllText(file) : "";
        if (id.Length != Length || !id.All(char.IsAsciiHexDigit))
        {
            id = RandomNumberGenerator.GetHexString(Length, lowercase: true);
            AtomicFile.Write(file, Encoding.ASCII.GetBytes(id));
        }

        LogMask.AddSecret(id);
        return id;
    }
}
