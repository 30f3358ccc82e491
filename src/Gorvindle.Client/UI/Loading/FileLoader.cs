using System.Text;

namespace Gorvindle.Client.UI;

/// <summary>Reads the lines of a text file: a shipped one, one in the data folder, or a keyed text asset.</summary>
public static class FileLoader
{
    /// <summary>Only CR LF ends a line, and empty lines are kept.</summary>
    public static async Task<string[]> LoadFileLinesAsync(string filePath)
    {
        var file = ShippedFiles.Locate(filePath) ?? Platform.DataFolder.Join(filePath);
        var text = File.Exists(file) ? ChosenEncoding().GetString(File.ReadAllBytes(file)) : await ReadAsset(filePath);
        return text.TrimStart('\uFEFF').Split("\r\n");
    }

    private static async Task<string> ReadAsset(string key)
    {
        var handle = await UIHelper.loadT<TextAsset>(key);
        var text = handle.Asset?.Text ?? throw new FileNotFoundException($"There is no text at {key}.");
        UIHelper.ReleaseInstance(handle);
        return text;
    }

    private static Encoding ChosenEncoding() => Preferences.GetInt("PCFontType", 1) switch
    {
        0 => CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!,
        1 => Encoding.UTF8,
        2 => throw new NotSupportedException("The runtime has withdrawn UTF-7 as unsafe."),
        3 => Encoding.UTF32,
        4 => Encoding.Unicode,
        5 => Encoding.ASCII,
        _ => Encoding.Default,
    };
}
