using System.Globalization;
using MiniExcelLibs;

namespace Gorvindle.Workbench;

/// <summary>One sheet of a workbook, as the texts of its cells; every row has a cell for every column.</summary>
internal sealed record Sheet(string Name, List<List<string>> Rows);

/// <summary>Turns workbooks into the game's table files and row classes, and tidies the folders and sprites of a build.</summary>
internal static partial class BuildCommonFunction
{
    /// <summary>The first sheet of a workbook.</summary>
    public static Sheet EngineExcelToList(string file) => EngineExcelToListMui(file)[0];

    /// <summary>Every sheet of a workbook, in the order of its tabs.</summary>
    public static List<Sheet> EngineExcelToListMui(string file) =>
        [.. MiniExcel.GetSheetNames(file).Select(name => new Sheet(name, ReadRows(file, name)))];

    private static List<List<string>> ReadRows(string file, string sheet)
    {
        List<List<string>> rows = [];
        foreach (IDictionary<string, object?> row in MiniExcel.Query(file, sheetName: sheet))
        {
            rows.Add([.. row.Values.Select(TextOf)]);
        }

        // The reader pads each row to the widest one, so the columns stay aligned.
        return rows;
    }

    /// <summary>A cell as the sheet shows it, in the invariant culture.</summary>
    private static string TextOf(object? value) => value switch
    {
        null => "",
        string text => text,
        bool flag => flag ? "1" : "0",
        double number => number.ToString(CultureInfo.InvariantCulture),
        IFormattable other => other.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
