/*
 * Applies the game's engine options before any verb runs, then returns the invoked verb's result
 * as exit code.
 */
using System.CommandLine;
using Gorvindle.Client;
using Gorvindle.Workbench;

EngineOptions.Apply(GorvindleGame.EngineOptions);

var workbench = new RootCommand("Tools for working on Gorvindle.")
{
    BenchVerb.Create(),
    ShotsVerb.Create(),
    SoakVerb.Create(),
    SoundsVerb.Create(),
    StagesVerb.Create(),
    TablesVerb.Create(),
};

return workbench.Parse(args).Invoke();
