/*
 * Plays a range of seeds one after another through SoakRun.Play and turns what the runs report
 * into printed totals and an exit code. Create declares the options and passes their values to
 * Run, which adds up each run's counts and has Report write its findings to the error stream
 * before the next seed starts. The totals follow on standard output once every seed is done.
 * SampleMemory serves both as a callback given to the run and as a direct call between seeds.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Gorvindle.Workbench;

/// <summary>Lets the monkey loose on the whole game, seed after seed, and fails on what the checks find.</summary>
internal static class SoakVerb
{
    private const int MegaByte = 1 << 20;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run.", DefaultValueFactory = _ => 50 };
        var first = new Option<int>("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        // Nullable, so that a missing option can be told from seed 0.
        var seed = new Option<int?>("--seed") { Description = "Replay this one seed, and show its every action." };
        var actions = new Option<int>("--actions")
        {
            Description = "The random actions of each seed.",
            DefaultValueFactory = _ => 150,
        };
        // Has no default of its own, so it reads as 0 when left out, and Run then takes no sample
        // between seeds.
        var memory = new Option<int>("--memory")
        {
            Description = "Print the managed heap and the working set every so many actions.",
        };
        var command = new Command("soak", "Play the whole game at random and check that nothing breaks.")
        {
            seeds, first, seed, actions, memory,
        };
        command.SetAction(line =>
        {
            // A given seed overrides both the first seed and the count: "--seed 7" runs 7 alone,
            // whatever --first and --seeds say. With no options at all, seeds 1 to 50 run.
            var one = line.GetValue(seed);
            return Run(
                one ?? line.GetValue(first),
                one is null ? line.GetValue(seeds) : 1,
                line.GetValue(actions),
                line.GetValue(memory));
        });
        return command;
    }

    private static int Run(int first, int count, int actions, int memoryEvery)
    {
        // Zero actions are allowed, but zero seeds are not. Exit code 2 marks bad arguments, apart
        // from the 1 that stands for findings.
        if (count < 1 || actions < 0)
        {
            Console.Error.WriteLine("Run at least one seed, with no fewer than 0 actions.");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        var (errors, stuck, mismatches, secrets, rough) = (0, 0, 0, 0, 0);
        var (unexplained, losses, notKnown, savers, lossy, killers) = (0, 0, 0, 0, 0, 0);
        var (totalActions, bags, paid, volleys, kills) = (0, 0, 0, 0, 0);
        for (var seed = first; seed < first + count; seed++)
        {
            // A count of 1 is what makes a run a replay, so "--seeds 1" also gets the console as
            // its log and its errors in full, just as --seed does.
            var run = SoakRun.Play(seed, actions, SampleMemory, memoryEvery, count == 1 ? Console.WriteLine : null);
            (bags, paid, volleys) = (bags + run.Reach.Bags, paid + run.Reach.Paid, volleys + run.Reach.Volleys);
            (totalActions, kills) = (totalActions + run.Actions, kills + run.Reach.Kills);
            (rough, savers) = (rough + (run.IsRough ? 1 : 0), savers + (run.IsSaver ? 1 : 0));
            (lossy, killers) = (lossy + (run.IsLossy ? 1 : 0), killers + (run.IsKiller ? 1 : 0));
            errors += run.Errors.Count;
            stuck += run.Stuck is null ? 0 : 1;
            (unexplained, losses) = (unexplained + run.Unexplained.Count, losses + run.Losses.Count);
            (mismatches, notKnown) = (mismatches + run.Mismatches.Count, notKnown + run.NotKnownYet.Count);
            secrets += run.Secrets.Count;
            Report(run, isReplay: count == 1);
            if (memoryEvery > 0)
            {
                // Null stands for no player, which labels the sample as taken after the seed.
                SampleMemory(null);
            }
        }

        Console.WriteLine($"seeds {count}");
        Console.WriteLine($"rough_network_seeds {rough}");
        Console.WriteLine($"returning_saver_seeds {savers}");
        Console.WriteLine($"lost_payment_reply_seeds {lossy}");
        Console.WriteLine($"killing_seeds {killers}");
        Console.WriteLine($"actions {totalActions}");
        Console.WriteLine($"volleys {volleys}");
        Console.WriteLine($"kills {kills}");
        Console.WriteLine($"red_bags_hidden {bags}");
        Console.WriteLine($"withdrawals_shown_paid {paid}");
        Console.WriteLine($"payouts_not_known_yet {notKnown}");
        Console.WriteLine($"seconds {clock.Elapsed.TotalSeconds:0}");
        Console.WriteLine($"logged_secrets {secrets}");
        Console.WriteLine($"unhandled_errors {errors}");
        Console.WriteLine($"stuck_runs {stuck}");
        Console.WriteLine($"unexplained_money {unexplained}");
        Console.WriteLine($"lost_at_quits {losses}");
        Console.WriteLine($"ledger_mismatches {mismatches}");
        // Any one of these five counts above zero gives exit code 1. Payouts not known yet are
        // printed as a total only.
        return errors + stuck + unexplained + losses + mismatches == 0 ? 0 : 1;
    }

    /// <summary>Names the seed that reproduces each finding, with what led up to it; a replay shows errors whole.</summary>
    private static void Report(SoakRun run, bool isReplay)
    {
        // Gathered into one list first, so that the trail below is printed once for a seed,
        // however many findings it has, and not at all for a seed without any.
        List<string> findings =
        [
            .. run.Errors.Select(error => $"unhandled error: {(isReplay ? error : FirstLine(error))}"),
            .. run.Stuck is { } stuck ? [$"stuck {stuck}"] : Array.Empty<string>(),
            .. run.Unexplained.Select(change => $"unexplained money: {change}"),
            .. run.Losses.Select(loss => $"lost at a quit: {loss}"),
            .. run.Mismatches.Select(mismatch => $"ledger mismatch: {mismatch}"),
            .. run.Secrets.Select(secret => $"logged secret: {secret}"),
        ];
        foreach (var finding in findings)
        {
            Console.Error.WriteLine($"seed {run.Seed}{run.Kinds}: {finding}");
        }

        if (findings.Count > 0)
        {
            Console.Error.WriteLine($"  after: {string.Join(" | ", run.Trail)}");
        }
    }

    private static string FirstLine(string text) => text.Split('\n')[0];

    private static void SampleMemory(Player? player)
    {
        // Collects garbage first, so that the figure shows what is still referenced and growth
        // from sample to sample is meaningful. The division drops the fraction: 3,500,000 bytes
        // print as 3.
        var heap = GC.GetTotalMemory(forceFullCollection: true) / MegaByte;
        using var process = Process.GetCurrentProcess();
        var where = player is null ? "after_seed" : "during_seed";
        Console.WriteLine($"memory {where} heap_mb {heap} working_set_mb {process.WorkingSet64 / MegaByte}");
    }
}
