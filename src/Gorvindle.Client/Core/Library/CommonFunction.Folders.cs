namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    public static void Static_CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Empties the folder, which itself stays.</summary>
    public static void Static_DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Array.ForEach(Directory.GetFiles(path), File.Delete);
            Array.ForEach(Directory.GetDirectories(path), folder => Directory.Delete(folder, recursive: true));
        }
    }

    /// <summary>Adds every file and sub-folder, as full path to name.</summary>
    public static void Static_LoadAllFile(string folder, ref Dictionary<string, string>? found) =>
        Static_LoadFile(folder, [""], ref found);

    public static void Static_LoadFile(string folder, string[] endings, ref Dictionary<string, string>? found)
    {
        found ??= [];
        foreach (var entry in Directory.Exists(folder) ? Walk(new DirectoryInfo(folder)) : [])
        {
            if (endings.Any(ending => entry.FullName.EndsWith(ending, StringComparison.Ordinal)))
            {
                found.Add(entry.FullName, entry.Name);
            }
        }
    }

    public static void Static_LoadPic(string folder, IDictionary<string, string> found, bool byName)
    {
        foreach (var file in Walk(new DirectoryInfo(folder)).OfType<FileInfo>())
        {
            var path = file.FullName;
            if ((path.Contains(".png") || path.Contains(".jpg")) && !path.Contains(".meta"))
            {
                found.Add(byName ? file.Name : path, byName ? path : file.Name);
            }
        }
    }

    /// <summary>What follows the last backslash; a single "/" is no separator here.</summary>
    public static string Static_GetNameByPath(string path) =>
        path.LastIndexOf('\\') is >= 0 and var cut ? path[(cut + 1)..] : "";

    /// <summary>What precedes the last backslash, or else the last "//".</summary>
    public static string Static_GetFolderByPaht(string path) => BeforeLast(path, path.Contains('\\') ? "\\" : "//");

    public static string Static_WithOutExtension(string path) => BeforeLast(path, ".");

    /// <summary>Separates the folders with "//".</summary>
    public static string Static_ChangePath(string path) =>
        path.Replace('\\', '/').Replace("////", "/").Replace("//", "/").Replace("/", "//");

    private static string BeforeLast(string text, string mark) =>
        text.LastIndexOf(mark, StringComparison.Ordinal) is >= 0 and var cut ? text[..cut] : text;

    // Not Static_GetFolderByPaht: it takes a path with single slashes for a folder, and the file could not be made.
    private static void CreateFolderOf(string file) => new FileInfo(file).Directory?.Create();

    private static IEnumerable<FileSystemInfo> Walk(DirectoryInfo folder) =>
        folder.GetDirectories().SelectMany(Walk).Concat(folder.GetFileSystemInfos());
}
