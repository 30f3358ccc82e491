using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Gorvindle.Workbench;

// Path texts, the eight-digit forms, and the hashes that tell files apart.
internal static partial class BuildCommonFunction
{
    /// <summary>The folder part of a path written with either kind of slash; empty when it has none.</summary>
    public static string Static_GetFolderByPaht(string path)
    {
        var slashed = Slashed(path);
        return slashed.LastIndexOf('/') is >= 0 and var last ? slashed[..last] : "";
    }

    /// <summary>The part after the last slash; empty when there is no slash.</summary>
    public static string Static_GetNameByPath(string path)
    {
        var slashed = Slashed(path);
        return slashed.LastIndexOf('/') is >= 0 and var last ? slashed[(last + 1)..] : "";
    }

    public static string Static_GetNameByPath2(string path) => Static_WithOutExtension(Static_GetNameByPath(path));

    public static string Static_WithOutExtension(string path) =>
        path.LastIndexOf('.') is >= 0 and var dot ? path[..dot] : path;

    /// <summary>A new map without the entries whose key ends in the extension, given with or without its dot.</summary>
    public static Dictionary<string, string> RemoveExtensionDic(IReadOnlyDictionary<string, string> dic, string ext)
    {
        var dotted = ext.StartsWith('.') ? ext : "." + ext;
        return dic.Where(entry => !string.Equals(Path.GetExtension(entry.Key), dotted, StringComparison.OrdinalIgnoreCase))
            .ToDictionary();
    }

    public static Dictionary<string, string> RemoveFolder(IReadOnlyDictionary<string, string> dic) =>
        dic.Where(entry => !Directory.Exists(entry.Key)).ToDictionary();

    public static string Static_字段不长度(string str) => str.PadLeft(8, '0');

    /// <summary>Reverses the order of the four digit pairs of an eight-digit text; any other text stays as it is.</summary>
    public static string Static_格式化长度为8的数字(string str) =>
        str.Length == 8 ? string.Concat(str[6..8], str[4..6], str[2..4], str[..2]) : str;

    /// <summary>Turns every \u and four hexadecimal digits into its character.</summary>
    public static string Static_Unicode2String(string source) => Escaped().Replace(
        source,
        match => ((char)int.Parse(match.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());

    /// <summary>The lower-case hexadecimal MD5 of a text's UTF-8 bytes.</summary>
    public static string StringMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <exception cref="IOException">The file cannot be read; the message says why.</exception>
    public static string FileMD5(string fs)
    {
        try
        {
            using var stream = File.OpenRead(fs);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The MD5 of {fs} cannot be made: {failure.Message}", failure);
        }
    }

    public static long FileSize(string fs) => new FileInfo(fs).Length;

    private static string Slashed(string path) => path.Replace('\\', '/').Replace("//", "/");

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex Escaped();
}
