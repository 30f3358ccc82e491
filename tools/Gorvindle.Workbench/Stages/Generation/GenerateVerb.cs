/*
 * Designs the stages and writes them as text files, several to a file, into the folder given on
 * the command line or a default one.
 */
using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>Writes the stage files.</summary>
internal static class GenerateVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the stage files go.",
            DefaultValueFactory = _ => "resources/stages",
        };
        var command = new Command("generate", "Design all the stages, the same on every run.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        // The stages come in number order and are designed as the loop asks for them, so each file
        // holds a consecutive run named after its first stage. The last run may be shorter, and
        // existing files are overwritten.
        foreach (var stages in StageGenerator.All().Chunk(StageLibrary.StagesPerFile))
        {
            var (first, last) = (stages[0].Plan.Number, stages[^1].Plan.Number);
            File.WriteAllText(
                Path.Combine(folder, StageLibrary.FileOf(first) + ".txt"),
                $"# Stages {first} to {last}, written by the workbench's \"stages generate\".\n"
                + string.Concat(stages.Select(stage => StageWriter.Write(stage.Plan, stage.Draft))));
        }

        Console.WriteLine($"stages {ChessData.MaxStage}");
    }
}
