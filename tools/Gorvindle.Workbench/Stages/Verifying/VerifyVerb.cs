/*
 * Plays a chosen range of stages with the aiming bot and at random, prints the measurements to
 * standard output and turns shortfalls into faults. The option values go to Run, which has
 * TrialWorkers play the stages in child processes and then passes the finished trials to ReportBot
 * and ReportRandom. Both print as they go and return their faults, which go to standard error last
 * and decide the exit code.
 */
using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>Plays the stages, to show that each can be won and that they grow harder.</summary>
internal static class VerifyVerb
{
    public static Command Create()
    {
        var from = new Option<int>("--from") { Description = "The first stage.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last.", DefaultValueFactory = _ => ChessData.MaxStage };
        var every = new Option<int>("--every") { Description = "The step to take.", DefaultValueFactory = _ => 1 };
        var each = new Option<bool>("--each") { Description = "Print a line for every stage." };
        var command = new Command("verify", "Play the stages with a bot and at random.") { from, to, every, each };
        command.SetAction(line =>
            Run(line.GetValue(from), line.GetValue(to), line.GetValue(every), line.GetValue(each)));
        return command;
    }

    private static int Run(int from, int to, int every, bool listsEach)
    {
        // Exit code 2 marks bad options, apart from 1 for faults found in the stages.
        if (from < 1 || to < from || to > ChessData.MaxStage || every < 1)
        {
            Console.Error.WriteLine($"Stages run upwards from 1 to {ChessData.MaxStage}, in steps of at least 1.");
            return 2;
        }

        // Bands overlap, so the first match sets the count: stage 5 falls in 1-10 and gets 100 /
        // 10 = 10 random plays, not the single play of 1-50.
        var trials = TrialWorkers.Run(
            [.. Enumerable.Range(from, to - from + 1).Where(stage => (stage - from) % every == 0)],
            stage => StageBand.All.First(band => band.Holds(stage)).PlaysEach);
        if (listsEach)
        {
            trials.ForEach(trial => Console.WriteLine(trial.ToLine()));
        }

        // Filling the list is what runs ReportRandom for each band, so its lines print here, after
        // the bot's.
        List<string> faults = [.. ReportBot(trials), .. StageBand.All.SelectMany(band => ReportRandom(band, trials))];
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> ReportBot(List<StageTrial> trials)
    {
        Console.WriteLine($"stages {trials.Count}");
        Console.WriteLine($"stages_won {trials.Count(trial => trial.IsWon)}");
        Console.WriteLine($"tries_allowed {AimingBot.MostTries}");
        Console.WriteLine($"tries_used {trials.Sum(trial => trial.Tries)}");
        Console.WriteLine($"tries_by_retried_stage {Tally(trial => trial.Tries, least: 2)}");
        Console.WriteLine($"endless_volleys_by_stage {Tally(trial => trial.Recalls, least: 1)}");
        // Zero tries can only come from a crashed worker, as a finished trial has at least one.
        return trials.Where(trial => !trial.IsWon).Select(trial =>
            $"Stage {trial.Stage} " + (trial.Tries == 0 ? "crashed." : $"was not won in {trial.Tries} tries."));

        string Tally(Func<StageTrial, int> count, int least) => string.Join(',', trials
            .Where(trial => count(trial) >= least)
            .Select(trial => $"{trial.Stage}:{count(trial)}")
            .DefaultIfEmpty("none"));
    }

    /// <summary>A band's limits hold only when all of it was played.</summary>
    private static IEnumerable<string> ReportRandom(StageBand band, List<StageTrial> trials)
    {
        // A crashed stage has no random plays; leaving it out avoids 0 / 0 and makes the band
        // count as incomplete.
        var played = trials.FindAll(trial => band.Holds(trial.Stage) && trial.RandomPlays > 0);
        if (played.Count == 0)
        {
            return [];
        }

        // Each stage weighs the same, however many plays it had.
        var rate = played.Average(trial => (double)trial.RandomWins / trial.RandomPlays);
        Console.WriteLine($"random_win_rate_{band.First}_{band.Last} {rate:0.00}");
        // Rounding keeps floating-point error from failing a rate that sits on its limit, such as
        // 0.8.
        return played.Count == band.Count && (Math.Round(rate, 4) < band.Least || Math.Round(rate, 4) > band.Most)
            ? [$"Random aiming wins {rate:0%} on {band.First}-{band.Last}, outside {band.Least:0%}-{band.Most:0%}."]
            : [];
    }
}
