/*
 * Holds data helpers: MD5 digests in lowercase hex, copying, comparison, random ids and calls
 * passed on to androidTools. Both id methods start from the same sixteen random bytes but fold
 * them differently.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml.Serialization;

namespace Gorvindle.Client.Core;

public static partial class Tools
{
    public static string GetMD5(string str) => FormatMD5(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    public static string BuildFileMd5(string filename)
    {
        using var file = File.OpenRead(filename);
        // Hashes from the stream, so the file is not loaded whole.
        return FormatMD5(MD5.HashData(file));
    }

    public static string FormatMD5(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>A deep copy of the public state.</summary>
    public static T Clone<T>(T RealObject)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var xml = new MemoryStream();
        serializer.Serialize(xml, RealObject);
        // Writing leaves the position at the end; without the rewind, Deserialize would find no
        // document.
        xml.Position = 0;
        return (T)serializer.Deserialize(xml)!;
    }

    public static bool CompareArray(int[] bt1, int[] bt2) => bt1.SequenceEqual(bt2);

    /// <summary>
    /// Adding 1 to each byte keeps a zero byte from wiping out the product.
    /// </summary>
    public static string GenerateStringID() =>
        $"{RandomIdBytes().Aggregate(1L, (product, part) => product * (part + 1)) - Platform.LocalNow.Ticks:x}";

    /// <summary>
    /// Uses the first eight of the sixteen bytes, so the id can be negative.
    /// </summary>
    public static long GenerateIntID() => BitConverter.ToInt64(RandomIdBytes());

    /// <summary>Stays at the first number until the current one reaches the second, then jumps there.</summary>
    public static float numChange(int fromNum, int toNum, int nowNum) =>
        toNum != 0 && (long)nowNum / toNum >= 1 ? toNum : fromNum;

    public static void _CallSdkApi(string apiName, params object?[] args) => androidTools.CallAndroid(apiName, args);

    public static T? _CallSdkApiReturn<T>(string apiName, params object?[] args) =>
        androidTools.CallAndroid<T>(apiName, args);

    private static byte[] RandomIdBytes()
    {
        var bytes = new byte[16];
        // Draws from Chance.Effects, not Chance.Game, so making an id takes no draw from the
        // game's seeded source.
        Chance.Effects.NextBytes(bytes);
        return bytes;
    }
}
