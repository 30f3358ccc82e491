using System.Globalization;
using System.Text;
using ExcelDataReader;
using ExcelDataReader.Exceptions;

namespace Gorvindle.Workbench;

/// <summary>One sheet of a workbook, as the texts of its cells; every row has a cell for every column.</summary>
internal sealed record Sheet(string Name, List<List<string>> Rows);

/// <summary>Turns workbooks into the game's table files and row classes, and tidies the folders and sprites of a build.</summary>
internal static partial class BuildCommonFunction
{
    /// <summary>The first sheet of a workbook.</summary>
    public static Sheet EngineExcelToList(string file) => EngineExcelToListMui(file)[0];

    /// <summary>Every sheet of a workbook, in the order of its tabs.</summary>
    /// <exception cref="InvalidDataException">The file is no workbook that can be read.</exception>
    public static List<Sheet> EngineExcelToListMui(string file)
    {
        // The reader looks up the old code pages while it opens a book, and .NET knows only Unicode ones until told.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        using var stream = File.OpenRead(file);
        try
        {
            using var reader = ExcelReaderFactory.CreateOpenXmlReader(stream);
            List<Sheet> sheets = [];
            do
            {
                sheets.Add(new Sheet(reader.Name, ReadRows(reader)));
            }
            while (reader.NextResult());

            return sheets;
        }
        catch (ExcelReaderException failure)
        {
            throw new InvalidDataException($"The workbook {file} cannot be read: {failure.Message}", failure);
        }
    }

    private static List<List<string>> ReadRows(IExcelDataReader reader)
    {
        // The field count is the sheet's widest row, so padding to it keeps the columns aligned.
        List<List<string>> rows = [];
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => TextOf(reader.GetValue(column)))]);
        }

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
