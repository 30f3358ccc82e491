namespace Gorvindle.Client.Config;

/// <summary>Reads CSV tables: a line of column names, a skipped line, then rows that begin with an id.</summary>
public static class CsvLoader
{
    /// <summary>The rows by their id, each with its cells by column name.</summary>
    public static async Task<Dictionary<string, Dictionary<string, string>>> LoadCsvFile(string filePath)
    {
        try
        {
            return ReadRows(await FileLoader.LoadFileLinesAsync(filePath));
        }
        catch (Exception failure)
        {
            Log.Info("表格元素填写有错误：" + filePath);
            Log.Info(failure.ToString());
            throw;
        }
    }

    /// <summary>The cells of a line, with their quotes as they stand; null for an empty line.</summary>
    public static List<string>? CSVstrToAry(string? strLine)
    {
        if (string.IsNullOrEmpty(strLine))
        {
            return null;
        }

        List<string> cells = [];
        var start = 0;
        var isQuoted = false;
        for (var i = 0; i < strLine.Length; i++)
        {
            isQuoted ^= strLine[i] == '"';
            if (strLine[i] == ',' && !isQuoted)
            {
                cells.Add(strLine[start..i]);
                start = i + 1;
            }
        }

        cells.Add(strLine[start..]);
        return cells;
    }

    /// <summary>A text as it is written in a cell.</summary>
    public static string csvHandlerStr(string str) => str.Contains(',') ? $"\"{str.Replace("\"", "\"\"")}\"" : str;

    private static Dictionary<string, Dictionary<string, string>> ReadRows(string[] lines)
    {
        var header = CSVstrToAry(lines[0]) ?? [];
        Dictionary<string, Dictionary<string, string>> rows = [];
        foreach (var cells in lines.Skip(2).Select(CSVstrToAry).OfType<List<string>>())
        {
            if (cells.Count > header.Count)
            {
                throw new FormatException($"Row {cells[0]} has more cells than the header.");
            }

            var row = rows[cells[0]] = [];
            foreach (var (column, cell) in header.Zip(cells))
            {
                row[column] = cell;
            }
        }

        return rows;
    }
}
