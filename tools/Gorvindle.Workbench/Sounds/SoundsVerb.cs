/*
 * Renders every listed recipe and writes each to a .wav file in the chosen folder, creating the
 * folder if need be.
 */
using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>Synthesises the game's effects and music, the same on every run.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sounds go; resources/audio ships." };
        var command = new Command("sounds", "Synthesise every effect and the music.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Recipe[] recipes = [.. StageSounds.All, .. PanelSounds.All, Arrangement.Music];
        foreach (var recipe in recipes)
        {
            // The recipe's name becomes the file's name, so names must be unique across the lists;
            // an existing file of that name is overwritten.
            WaveWriter.Write(Path.Combine(folder, recipe.Name + ".wav"), recipe.Render());
        }

        Console.WriteLine($"sounds {recipes.Length}");
    }
}
