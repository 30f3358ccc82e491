using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>Lists the files of a folder tree into a text file, as the build's file lists are kept.</summary>
internal static class BuildFilesVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to walk." };
        var list = new Argument<string>("LIST") { Description = "The list to write, without its .txt." };
        var endings = new Option<string[]>("--ending") { Description = "Only files whose path ends so, e.g. .png." };
        var names = new Option<bool>("--names") { Description = "Write each file's name after its path." };
        var command = new Command("files", "Write the paths of the files under a folder, with a line that counts them.")
        {
            folder, list, endings, names,
        };
        command.SetAction(line =>
        {
            var ends = line.GetValue(endings) ?? [];
            var found = ends.Length > 0
                ? BuildCommonFunction.Static_LoadFile(line.GetRequiredValue(folder), ends, null)
                : BuildCommonFunction.RemoveFolder(BuildCommonFunction.Static_LoadAllFile(line.GetRequiredValue(folder), null));
            BuildCommonFunction.Static_PrintTxt(line.GetRequiredValue(list), found, PrintKey: true, line.GetValue(names));
            Console.WriteLine($"files {found.Count}");
        });
        return command;
    }
}
