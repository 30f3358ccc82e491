using System.Globalization;
using System.Net;
using System.Text;

namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    public static int Str2Int(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static long Str2Int64(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float Str2Float(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float ConvertToYuan(int fen) => fen / 100f;

    public static float ConvertToYuan(string? fen) => ConvertToYuan(Str2Int(fen));

    /// <summary>To the nearest fen, a half to the even one.</summary>
    public static int ConvertToFen(float yuan) => (int)MathF.Round(yuan * 100f);

    /// <summary>
    /// Reads rows separated by ";" of cells separated by ",". A row's key is its first cell, or its position with
    /// empty rows counted; the first row of a key wins. Null for an empty text.
    /// </summary>
    public static OrderedDictionary<int, string[]>? ParseConfig(string? text, bool isUseFirstToKey = false)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        OrderedDictionary<int, string[]> table = [];
        foreach (var (position, row) in text.Split(';').Index().Where(row => row.Item != ""))
        {
            var cells = row.Split(',');
            table.TryAdd(isUseFirstToKey ? Str2Int(cells[0]) : position, cells);
        }

        return table;
    }

    /// <summary>"key=value" pairs in key order, joined by ","; empty keys and values are left out.</summary>
    public static string ParseToString(IReadOnlyDictionary<string, string>? parameters) => string.Join(
        ',',
        parameters?
            .Where(pair => pair.Key != "" && !string.IsNullOrEmpty(pair.Value))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}={pair.Value}") ?? []);

    public static string UrlDeCode(string text, Encoding? encoding = null)
    {
        encoding ??= Encoding.UTF8;
        var bytes = encoding.GetBytes(text);
        return encoding.GetString(WebUtility.UrlDecodeToBytes(bytes, 0, bytes.Length));
    }

    public static void ExchangeIndex(string[] array, int i, int j) => (array[i], array[j]) = (array[j], array[i]);
}
