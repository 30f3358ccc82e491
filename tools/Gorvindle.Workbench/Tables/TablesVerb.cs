using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>The commands that turn workbooks into tables and tidy a build's files and sprites.</summary>
internal static class TablesVerb
{
    public static Command Create() => new("tables", "Make the game's tables from workbooks, and tidy files and sprites.")
    {
        Build(),
        BuildFilesVerb.Create(),
        SpritesVerb.Create(),
    };

    private static Command Build()
    {
        var workbooks = new Argument<string[]>("WORKBOOK") { Description = "Workbooks (.xlsx), each named after its table." };
        var tables = new Option<string>("--out")
        {
            Description = "Where the table files go.",
            DefaultValueFactory = _ => "resources/tables",
        };
        var sources = new Option<string?>("--sources") { Description = "Where the row classes go; none are written without it." };
        var nameSpace = new Option<string>("--namespace")
        {
            Description = "The namespace of the row classes.",
            DefaultValueFactory = _ => "Gorvindle.Client.Config",
        };
        var command = new Command("build", "Write a table file, and a row class if asked, from each workbook.")
        {
            workbooks, tables, sources, nameSpace,
        };
        command.SetAction(line => Run(
            line.GetRequiredValue(workbooks),
            line.GetRequiredValue(tables),
            line.GetValue(sources),
            line.GetRequiredValue(nameSpace)));
        return command;
    }

    private static int Run(string[] workbooks, string tables, string? sources, string nameSpace)
    {
        var (built, failed) = (0, 0);
        foreach (var workbook in workbooks)
        {
            try
            {
                var name = Path.GetFileName(workbook);
                TableBuild.Make(workbook, nameSpace, problem => Console.Error.WriteLine($"{name}: {problem}"))
                    .Save(tables, sources);
                built++;
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"{workbook}: {failure.Message}");
                failed++;
            }
        }

        Console.WriteLine($"tables {built}");
        return failed == 0 ? 0 : 1;
    }
}
