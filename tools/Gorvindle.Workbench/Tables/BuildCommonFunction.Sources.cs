using System.Security;
using System.Text;

namespace Gorvindle.Workbench;

internal static partial class BuildCommonFunction
{
    /// <summary>
    /// The source of the table class <paramref name="name"/> with <paramref name="tableCount"/> sheet lists and of its
    /// row class: a property for each column of <paramref name="data"/> whose type word is known, captioned by its
    /// description. The look-ups come from the row base, so the source holds only fields.
    /// </summary>
    public static List<string> WriteCSScript(Sheet data, string name, int tableCount, string nameSpace)
    {
        CheckHeading(data);
        var row = name + "Info";
        List<string> lines =
        [
            $"// Written by the workbench's \"tables build\" from the workbook {name}.xlsx: change the workbook, not this file.",
            $"namespace {nameSpace};",
            "",
            $"/// <summary>The table {name}, one list of rows for each sheet of its workbook.</summary>",
        ];
        if (tableCount <= 1)
        {
            lines.Add($"public sealed class {name} : Table<{row}>;");
        }
        else
        {
            lines.Add($"public sealed class {name} : Table<{row}>");
            lines.Add("{");
            for (var k = 2; k <= tableCount; k++)
            {
                lines.Add($"    public List<{row}> m_sheet{k} {{ get; init; }} = [];");
                lines.Add("");
            }

            var sheets = string.Join(", ", Enumerable.Range(1, tableCount).Select(k => $"m_sheet{k}"));
            lines.Add($"    public override IEnumerable<List<{row}>> Sheets() => [{sheets}];");
            lines.Add("}");
        }

        lines.Add("");
        lines.Add($"/// <summary>One row of the table {name}.</summary>");
        lines.Add($"public sealed class {row} : TableRow<{name}, {row}>");
        lines.Add("{");
        var fields = Fields(data).Skip(1).ToList();
        foreach (var (field, type, description) in fields)
        {
            if (description != "")
            {
                lines.Add($"    /// <summary>{Caption(description)}</summary>");
            }

            lines.Add($"    public {type} {field} {{ get; init; }}{Initial(type)}");
            lines.Add("");
        }

        if (fields.Count > 0)
        {
            lines.RemoveAt(lines.Count - 1);
        }

        lines.Add("}");
        return lines;
    }

    /// <summary>The named columns of a sheet whose type word is known, in column order; the first is the key.</summary>
    public static IEnumerable<(string Name, string Type, string Description)> Fields(Sheet data)
    {
        var (descriptions, names, types) = (data.Rows[DescriptionRow], data.Rows[NameRow], data.Rows[TypeRow]);
        for (var c = 0; c < names.Count; c++)
        {
            var type = c == 0 ? "int" : types.ElementAtOrDefault(c)?.Trim() ?? "";
            if (names[c].Trim() != "" && TypeWords.Contains(type))
            {
                yield return (names[c].Trim(), type, descriptions.ElementAtOrDefault(c)?.Trim() ?? "");
            }
        }
    }

    private static string Initial(string type) => type switch
    {
        "string" => " = \"\";",
        _ when type.StartsWith("List<", StringComparison.Ordinal) => " = [];",
        _ => "",
    };

    /// <summary>A description on one line, safe inside a documentation comment.</summary>
    private static string Caption(string description)
    {
        var text = new StringBuilder();
        foreach (var line in description.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            text.Append(text.Length > 0 ? " " : "").Append(SecurityElement.Escape(line));
        }

        return text.ToString();
    }
}
