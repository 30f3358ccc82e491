using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>The commands that make and check the stages.</summary>
internal static class StagesVerb
{
    public static Command Create() => new("stages", "Make and check the stages.")
    {
        GenerateVerb.Create(),
        SheetVerb.Create(),
        VerifyVerb.Create(),
        TrialWorkers.CreateCommand(),
    };
}
