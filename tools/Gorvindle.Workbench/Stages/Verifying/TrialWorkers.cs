using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Gorvindle.Workbench;

/// <summary>Spreads trials over a child process for each core, since a process runs one world at a time.</summary>
internal static class TrialWorkers
{
    private const string Verb = "verify-worker";

    /// <summary>The children's side: a line "STAGE PLAYS" comes in, and the trial's line goes out.</summary>
    public static Command CreateCommand()
    {
        var command = new Command(Verb) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine()?.Split(' ') is [var stage, var plays])
            {
                Console.WriteLine(StageTrial.Run(int.Parse(stage), int.Parse(plays)).ToLine());
            }
        });
        return command;
    }

    /// <summary>A stage that crashed its worker comes back as not won, with no tries.</summary>
    public static List<StageTrial> Run(IReadOnlyList<int> stages, Func<int, int> randomPlays)
    {
        // The long, late stages first, so that the workers finish together.
        var waiting = new ConcurrentQueue<int>(stages.OrderDescending());
        var done = new ConcurrentBag<StageTrial>();
        var threads = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, stages.Count))
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning));
        Task.WaitAll(threads);
        return [.. done.OrderBy(trial => trial.Stage)];

        void Work()
        {
            while (!waiting.IsEmpty)
            {
                using var worker = Start();
                for (var isAlive = true; isAlive && waiting.TryDequeue(out var stage);)
                {
                    worker.StandardInput.WriteLine($"{stage} {randomPlays(stage)}");
                    var line = worker.StandardOutput.ReadLine();
                    isAlive = line is not null;
                    done.Add(line is null ? new StageTrial(stage) : StageTrial.FromLine(line));
                }

                worker.StandardInput.Close();
                worker.WaitForExit();
            }
        }
    }

    private static Process Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(TrialWorkers).Assembly.GetName().Name!);
        return Process.Start(new ProcessStartInfo(program, ["stages", Verb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_gcConcurrent"] = "0" },
        })!;
    }
}
