using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gorvindle.Workbench;

/// <summary>What a workbook becomes: the table file that the game loads and the source of its row class.</summary>
internal sealed record TableBuild(string Name, string Table, string Source)
{
    private static readonly JsonSerializerOptions Writing = new()
    {
        WriteIndented = true,
        IndentSize = 2,

        // The file is read by the game and by people, never put into a page, so its Chinese stays readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The table is named after its workbook, without the file's ending.</summary>
    /// <exception cref="InvalidDataException">The workbook cannot become a table.</exception>
    public static TableBuild Make(string workbook, string nameSpace, Action<string> complain)
    {
        var name = Path.GetFileNameWithoutExtension(workbook);
        if (!BuildCommonFunction.IsFieldName(name))
        {
            throw new InvalidDataException($"The workbook {workbook} must be named like a class.");
        }

        var sheets = BuildCommonFunction.EngineExcelToListMui(workbook);
        var table = BuildCommonFunction.ResloveDataMul(sheets, complain);
        CheckSameFields(sheets);
        var source = BuildCommonFunction.WriteCSScript(sheets[0], name, sheets.Count, nameSpace);
        return new TableBuild(name, table.ToJsonString(Writing) + "\n", string.Join('\n', source) + "\n");
    }

    /// <summary>Writes NAME.json into one folder and, when one is given, NAME.cs into the other.</summary>
    public void Save(string tables, string? sources)
    {
        Directory.CreateDirectory(tables);
        File.WriteAllText(Path.Combine(tables, Name + ".json"), Table);
        if (sources is not null)
        {
            Directory.CreateDirectory(sources);
            File.WriteAllText(Path.Combine(sources, Name + ".cs"), Source);
        }
    }

    /// <summary>All sheets share one row class, made from the first: a later one may only leave fields out.</summary>
    private static void CheckSameFields(List<Sheet> sheets)
    {
        var first = BuildCommonFunction.Fields(sheets[0]).ToDictionary(field => field.Name, field => field.Type);
        foreach (var sheet in sheets.Skip(1))
        {
            foreach (var (name, type, _) in BuildCommonFunction.Fields(sheet))
            {
                if (first.GetValueOrDefault(name) != type)
                {
                    throw new InvalidDataException(
                        $"The sheet {sheet.Name} has the field {name} of type {type}, which the first sheet lacks.");
                }
            }
        }
    }
}
