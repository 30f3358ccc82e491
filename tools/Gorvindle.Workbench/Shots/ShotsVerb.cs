/*
 * Takes the chosen shots once per language, saving each picture as its own PNG and on that
 * language's contact sheet. Run filters the list and counts faults, while Take turns one shot into
 * a list of fault texts, with a thrown exception as one of them. The exit code is 0 only when
 * shots matched and none had a fault.
 */
using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>Photographs every screen in both languages and reports what is wrong with each.</summary>
internal static class ShotsVerb
{
    private static readonly (string Code, Tongue Tongue)[] Languages = [("cn", Tongue.Chinese), ("en", Tongue.English)];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Take only the shots whose name contains this." };
        var command =
            new Command("shots", "Draw every screen, and fail on clipped text or a dead button.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        var shots = ShotList.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // A misspelt filter must not pass for a run without faults, so it ends with 1.
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot is named like \"{only}\".");
            return 1;
        }

        var faults = 0;
        foreach (var (code, tongue) in Languages)
        {
            // Disposed at the end of each language's turn, which writes that language's last page
            // before the next begins.
            using var sheet = new ContactSheet(
                Path.Combine(folder, $"sheet-{code}"), columns: 4, rows: 2, cellWidth: 450);
            foreach (var shot in shots)
            {
                foreach (var fault in Take(shot, tongue, Path.Combine(folder, code, shot.Name + ".png"), sheet))
                {
                    Console.Error.WriteLine($"{code}/{shot.Name}: {fault}");
                    faults++;
                }
            }
        }

        // Counts a shot once per language: three matching shots print 6.
        Console.WriteLine($"shots {shots.Count * Languages.Length}");
        Console.WriteLine($"faults {faults}");
        return faults == 0 ? 0 : 1;
    }

    private static List<string> Take(Shot shot, Tongue tongue, string file, ContactSheet sheet)
    {
        try
        {
            // The callback saves and lays out the picture while the player is at hand; the
            // snapshot is released when it returns, so the sheet has to draw it at once.
            return shot.Take(tongue, player =>
            {
                using var picture = player.Camera.Snapshot();
                Camera.SavePng(picture, file);
                sheet.Add(shot.Name, picture);
            });
        }
        catch (Exception exception)
        {
            // One broken screen shouldn't hide the state of all the others.
            return [exception.ToString()];
        }
    }
}
