using System.Text;

namespace Gorvindle.Workbench;

// Folder walks and listings on the build machine. A map runs from full path to name unless a method says otherwise.
internal static partial class BuildCommonFunction
{
    /// <summary>Every file and folder under a folder, the deepest first; nothing for a missing folder.</summary>
    public static Dictionary<string, string> Static_LoadAllFile(string path, Dictionary<string, string>? m_dic)
    {
        m_dic ??= [];
        if (Directory.Exists(path))
        {
            foreach (var folder in Directory.GetDirectories(path).Order(StringComparer.Ordinal))
            {
                Static_LoadAllFile(folder, m_dic);
            }

            foreach (var entry in Directory.GetFileSystemEntries(path).Order(StringComparer.Ordinal))
            {
                m_dic[Path.GetFullPath(entry)] = Path.GetFileName(entry);
            }
        }

        return m_dic;
    }

    /// <summary>The files under a folder whose full path ends with one of the endings.</summary>
    public static Dictionary<string, string> Static_LoadFile(
        string path, IReadOnlyCollection<string> suffix, Dictionary<string, string>? m_dic)
    {
        m_dic ??= [];
        foreach (var (file, name) in Static_LoadAllFile(path, null))
        {
            if (File.Exists(file) && suffix.Any(ending => file.EndsWith(ending, StringComparison.Ordinal)))
            {
                m_dic[file] = name;
            }
        }

        return m_dic;
    }

    /// <summary>The pictures under a folder, by name when <paramref name="key"/> is set, else by full path.</summary>
    public static Dictionary<string, string> Static_LoadPic(string path, Dictionary<string, string>? dic, bool key)
    {
        dic ??= [];
        foreach (var (file, name) in Static_LoadAllFile(path, null))
        {
            if (File.Exists(file) && (file.Contains(".png") || file.Contains(".jpg")) && !file.Contains(".meta"))
            {
                if (key)
                {
                    dic[name] = file;
                }
                else
                {
                    dic[file] = name;
                }
            }
        }

        return dic;
    }

    /// <summary>Writes PATH.txt: a line with the count, then the key and the value of each entry as asked.</summary>
    public static void Static_PrintTxt(string path, IReadOnlyDictionary<string, string> m_dic, bool PrintKey, bool PrintValue)
    {
        var text = new StringBuilder().Append($"数据长度__[{m_dic.Count}]__\n");
        foreach (var (key, value) in m_dic)
        {
            if (PrintKey)
            {
                text.Append(key).Append('\n');
            }

            if (PrintValue)
            {
                text.Append(value).Append('\n');
            }
        }

        WriteText(path + ".txt", text.ToString());
    }

    /// <summary>Writes the lines to a file, joined with LF and with none after the last, making its folder first.</summary>
    public static void Static_PrintTxt(string path, IEnumerable<string> list) => WriteText(path, string.Join('\n', list));

    /// <summary>Adds a file's lines to the list; a missing file adds nothing.</summary>
    public static void Static_LoadTxtFromList(string path, List<string> list)
    {
        if (File.Exists(path))
        {
            list.AddRange(File.ReadAllLines(path, Encoding.UTF8));
        }
    }

    /// <summary>Fills the map from a file of lines in pairs, a key and then its value; a repeated key keeps its first.</summary>
    public static void Static_LoadTxtFromDic(string path, Dictionary<string, string> dic)
    {
        dic.Clear();
        var lines = new List<string>();
        Static_LoadTxtFromList(path, lines);
        for (var i = 0; i + 1 < lines.Count; i += 2)
        {
            dic.TryAdd(lines[i], lines[i + 1]);
        }
    }

    public static void Static_CreateFolder(string path) => Directory.CreateDirectory(path);

    private static void WriteText(string path, string text)
    {
        Static_CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, text);
    }

    /// <summary>Copies a file over any other of its new name, making the folder first.</summary>
    public static void Static_MoveFile(string sourceFileName, string newFileName)
    {
        Static_CreateFolder(Path.GetDirectoryName(Path.GetFullPath(newFileName))!);
        File.Copy(sourceFileName, newFileName, overwrite: true);
    }

    public static bool Static_CompareFile(string file1, string file2) => FileMD5(file1) == FileMD5(file2);

    /// <summary>Empties a folder and keeps the folder itself.</summary>
    public static void Static_DeleteFolder(string Path)
    {
        foreach (var file in Directory.GetFiles(Path))
        {
            File.Delete(file);
        }

        foreach (var folder in Directory.GetDirectories(Path))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Deletes a folder tree but every file named "web.config", and the folders that still hold one. Each deleted
    /// file is written to <paramref name="say"/>, and so is what stopped the deletion.
    /// </summary>
    public static void DeleteDir(string file, Action<string> say)
    {
        try
        {
            foreach (var folder in Directory.GetDirectories(file))
            {
                DeleteDir(folder, say);
            }

            foreach (var entry in Directory.GetFiles(file))
            {
                if (!string.Equals(Path.GetFileName(entry), "web.config", StringComparison.OrdinalIgnoreCase))
                {
                    File.Delete(entry);
                    say(entry);
                }
            }

            if (Directory.GetFileSystemEntries(file).Length == 0)
            {
                Directory.Delete(file);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            say(failure.Message);
        }
    }
}
