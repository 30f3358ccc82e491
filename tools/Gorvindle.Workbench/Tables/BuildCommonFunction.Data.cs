using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Gorvindle.Workbench;

internal static partial class BuildCommonFunction
{
    /// <summary>The rows of a sheet above its data: descriptions, field names, type words.</summary>
    public const int DescriptionRow = 0, NameRow = 1, TypeRow = 2, FirstDataRow = 3;

    /// <summary>The key that the first column of every sheet must hold.</summary>
    public const string IdField = "m_Id";

    /// <summary>
    /// The table file of a workbook: "m_sheet1", "m_sheet2", ... in sheet order, each the list of its rows. A cell that
    /// had to be guessed at is reported through <paramref name="complain"/> with its sheet, row and column.
    /// </summary>
    /// <exception cref="InvalidDataException">A sheet lacks its heading rows or names a field badly.</exception>
    public static JsonObject ResloveDataMul(IReadOnlyList<Sheet> data, Action<string> complain)
    {
        if (data.Count == 0)
        {
            throw new InvalidDataException("The workbook has no sheet.");
        }

        var table = new JsonObject();
        for (var k = 1; k <= data.Count; k++)
        {
            table[$"m_sheet{k}"] = ResloveData(data[k - 1], complain);
        }

        return table;
    }

    /// <summary>Every row of a sheet from its first data row; a row with no text at all is a gap and is skipped.</summary>
    public static JsonArray ResloveData(Sheet sheet, Action<string> complain)
    {
        CheckHeading(sheet);
        var rows = new JsonArray();
        for (var r = FirstDataRow; r < sheet.Rows.Count; r++)
        {
            if (sheet.Rows[r].Any(cell => cell.Trim() != ""))
            {
                var at = r + 1;
                rows.Add(LineToList(
                    sheet.Rows[NameRow],
                    sheet.Rows[TypeRow],
                    sheet.Rows[r],
                    (column, problem) => complain($"{sheet.Name}, row {at}, {column}: {problem}")));
            }
        }

        return rows;
    }

    /// <summary>One row as an object with a member for each column whose type word is known, in column order.</summary>
    public static JsonObject LineToList(
        IReadOnlyList<string> key, IReadOnlyList<string> type, IReadOnlyList<string> value,
        Action<string, string> complain)
    {
        var row = new JsonObject();
        for (var c = 0; c < key.Count; c++)
        {
            var name = key[c].Trim();
            var word = c == 0 ? "int" : type.ElementAtOrDefault(c)?.Trim() ?? "";
            if (name != "" && TryWriteCell(word, value.ElementAtOrDefault(c) ?? "", p => complain(name, p), out var cell))
            {
                row[name] = cell;
            }
        }

        return row;
    }

    /// <summary>The name a field may take: it becomes a key of the table file and a member of the row class.</summary>
    public static bool IsFieldName(string name) => FieldName().IsMatch(name);

    private static void CheckHeading(Sheet sheet)
    {
        if (sheet.Rows.Count < FirstDataRow)
        {
            throw new InvalidDataException(
                $"The sheet {sheet.Name} needs a row of descriptions, one of field names and one of type words.");
        }

        var names = sheet.Rows[NameRow].Select(name => name.Trim()).ToList();
        if (names.FirstOrDefault() != IdField)
        {
            throw new InvalidDataException($"The first field of the sheet {sheet.Name} must be {IdField}.");
        }

        if (names.Where(name => name != "").FirstOrDefault(name => !IsFieldName(name)) is { } bad)
        {
            throw new InvalidDataException($"The sheet {sheet.Name} has a field named \"{bad}\", which is no name.");
        }

        if (names.Where(name => name != "").GroupBy(name => name).FirstOrDefault(same => same.Count() > 1) is { } twice)
        {
            throw new InvalidDataException($"The sheet {sheet.Name} has two fields named {twice.Key}.");
        }
    }

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex FieldName();
}
