/*
 * Gathers timings from panel openings, the busy board and a steady panel, prints them all as name
 * and value, then checks those that have a limit. Many figures are ratios to the floor, the bare
 * drawing timed in the same run, so that they depend less on the machine's speed. The exit code is
 * 1 if a limit is missed, otherwise 0.
 */
using System.CommandLine;

namespace Gorvindle.Workbench;

/// <summary>Prints how fast the busiest stage runs, and fails when a figure is over its limit.</summary>
internal static class BenchVerb
{
    private const int WarmUpRounds = 2;
    private const int Rounds = 8;
    private const double FrameMs = 16;

    /// <summary>In how many fresh processes the panels are opened; the large ones are only printed.</summary>
    private const int OpeningRuns = 5;
    private const int LargeOpeningRuns = 3;

    public static Command Create()
    {
        var command = new Command("bench", "Time a full board with 300 balls against bare drawing. Run in Release.");
        command.Subcommands.Add(Openings.CreateCommand());
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var openings = Openings.MeasureApart(new(720, 1280), OpeningRuns);
        var largeOpenings = Openings.MeasureApart(new(1440, 2560), LargeOpeningRuns);
        // Runs without a finite reopening time are left out. If none remains, the single NaN keeps
        // Max from throwing on an empty sequence, and the figure prints as NaN.
        var reopenedMs = openings.Select(opening => opening.ReopenMs).Where(double.IsFinite).DefaultIfEmpty(double.NaN);
        Measurement run;
        using (var scene = new BusyScene())
        {
            // The first measurement is thrown away: it lets the code be compiled and the scene
            // settle before the rounds that count, which use the same scene.
            _ = new Measurement(scene, WarmUpRounds);
            run = new Measurement(scene, Rounds);
        }

        // Runs after the busy scene has been disposed, so the two are not alive together. A null
        // limit below means that the figure is only printed. As an example, a busy median of 12 ms
        // over a floor of 5 ms gives 2.4, over its limit of 2.
        var (steady, steadyLarge) = PanelScene.Measure();
        (string Name, double Value, Limit? Limit)[] figures =
        [
            ("busy_frame_ms", run.Busy.MedianMs, null),
            ("floor_ms", run.Floor.MedianMs, null),
            ("busy_to_floor", run.Busy.MedianMs / run.Floor.MedianMs, 2),
            ("busy_p99_to_median", run.Busy.P99ToMedian, 3),
            ("busy_bytes_per_frame", run.Busy.MedianBytes, 0),
            ("scale_1200_to_300", run.Crowded.MedianMs / run.Busy.MedianMs, 4),
            ("stage_build_ms", run.Build.MedianMs, FrameMs),
            ("busy_hits_per_frame", run.HitsPerFrame, null),
            ("busy_kills_per_frame", run.KillsPerFrame, Limit.Above(0)),
            ("panel_steady_to_floor", steady.MedianMs / run.Floor.MedianMs, 1),
            ("panel_steady_mean_ms", steady.MeanMs, null),
            ("panel_steady_large_ms", steadyLarge.MedianMs, null),
            ("panel_open_to_floor", openings.Max(opening => opening.FirstMs) / run.Floor.MedianMs, 2),
            ("panel_reopen_to_floor", reopenedMs.Max() / run.Floor.MedianMs, null),
            ("panel_open_large_ms", largeOpenings.Max(opening => opening.FirstMs), null),

            // The floor does the same work every time, so its spread is the machine's own noise.
            ("floor_p99_to_median", run.Floor.P99ToMedian, null),
        ];

        // Every figure is printed before any is judged, so a failing run still shows them all. The
        // misses go to standard error.
        foreach (var (name, value, _) in figures)
        {
            Console.WriteLine($"{name} {value:0.##}");
        }

        Console.WriteLine($"# slowest first openings: {Openings.Slowest(openings)}; large: {Openings.Slowest(largeOpenings)}");

        // Without a limit the comparison is null == true, which is false, so such a figure cannot
        // fail the run.
        var missed = Array.FindAll(figures, figure => figure.Limit?.IsMissedBy(figure.Value) == true);
        foreach (var (name, _, limit) in missed)
        {
            Console.Error.WriteLine($"{name} {limit}.");
        }

        return missed.Length == 0 ? 0 : 1;
    }
}
