using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Client.Core;

// The "FormEngine" operations take the name of a file in the data folder, such as "/Versions.txt".
public static partial class CommonFunction
{
    private const string LineBreak = "\r\n";

    public static List<string> Static_ReadTxtFormEngine(string name) => Static_LoadTxtFromList(DataPath(name));

    public static void Static_SaveTxtFormEngine(string name, IEnumerable<string> lines) => AtomicFile.Write(
        DataPath(name), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(string.Join(LineBreak, lines))]);

    /// <summary>Hands over the file's lines a frame later; none when there is no such file.</summary>
    public static IEnumerator<Wait> IEnumeratorLoadTxtFormEngine(string name, ListDelegate? callback)
    {
        yield return Wait.NextFrame;
        var path = DataPath(name);
        callback?.Invoke(SplitFromStringList(File.Exists(path) ? File.ReadAllText(path) : null, LineBreak));
    }

    public static List<string> Static_LoadTxtFromList(string path) =>
        File.Exists(path) ? [.. File.ReadLines(path)] : [];

    /// <summary>Reads alternating key and value lines; the first of a repeated key holds.</summary>
    public static void Static_LoadTxtFromDic(string path, IDictionary<string, string?> map)
    {
        map.Clear();
        foreach (var pair in Static_LoadTxtFromList(path).Chunk(2))
        {
            map.TryAdd(pair[0], pair.ElementAtOrDefault(1));
        }
    }

    public static void Static_PrintTxt(
        string path, IReadOnlyDictionary<string, string>? map, bool withKeys, bool withValues)
    {
        if (map is null)
        {
            return;
        }

        var entries = map.Select(pair => (withKeys ? pair.Key + "\n" : "") + (withValues ? pair.Value + "\n" : ""));
        File.WriteAllText(path + ".txt", $"数据长度__[{map.Count}]__\n" + string.Concat(entries));
    }

    public static void Static_PrintTxt(string path, IEnumerable<string>? lines)
    {
        if (lines is not null)
        {
            CreateFolderOf(path);
            File.WriteAllText(path, string.Concat(lines.Select(line => line + "\n")));
        }
    }

    /// <summary>Copies over the target; the source stays.</summary>
    public static void Static_MoveFile(string source, string target)
    {
        CreateFolderOf(target);
        File.Copy(source, target, overwrite: true);
    }

    public static bool Static_CompareFile(string first, string second) =>
        File.ReadAllBytes(first).SequenceEqual(File.ReadAllBytes(second));

    /// <summary>The digest of what lies between the stream's position and its end.</summary>
    public static string FileMD5(Stream file)
    {
        try
        {
            return Tools.FormatMD5(MD5.HashData(file));
        }
        catch (Exception failure)
        {
            throw new IOException("md5file(FileStream fs) fail, error:" + failure.Message, failure);
        }
    }

    public static long FileSize(Stream file) => file.Length;

    public static string FormatSizeMB(long bytes) => FormattableString.Invariant($"{bytes / 1024f / 1024f:F2}MB");

    private static string DataPath(string name) => Platform.DataFolder.Join(name.TrimStart('/'));
}
