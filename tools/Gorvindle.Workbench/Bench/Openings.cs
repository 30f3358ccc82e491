using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Gorvindle.Workbench;

/// <summary>The longest frame of a panel's opening, the first time in a fresh game and once more after a close.</summary>
/// <param name="Button">The name of the stage screen's button that opened it.</param>
/// <param name="Panel">What it opened.</param>
internal sealed record Opening(string Button, string Panel, double FirstMs, double ReopenMs)
{
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Button} {Panel} {FirstMs:R} {ReopenMs:R}");

    public static Opening FromLine(string line) => line.Split(' ') is [var button, var panel, var first, var reopen]
        ? new(button, panel, double.Parse(first, CultureInfo.InvariantCulture), double.Parse(reopen, CultureInfo.InvariantCulture))
        : throw new FormatException($"Not an opening: {line}");
}

/// <summary>
/// Opens every panel that a button of the stage screen opens, each in a fresh game a second after the board is shown,
/// and times each frame from the tap until the panel has grown in and its pictures are sharp: the world's step and a
/// draw into a surface that keeps its pixels, with large pictures painted aside, as the window's does; not the wait
/// for the sandbox's replies, which a window does not make. A button that opens nothing at once in a fresh game, such
/// as the pause or the bag that takes five taps, is left out.
/// </summary>
internal static class Openings
{
    private const string Verb = "openings-worker";
    private const float SecondsToClose = 1;

    /// <summary>A player looks at the board for a moment before tapping a button.</summary>
    private const float SecondsBeforeTap = 1;
    private const float LongestShowSeconds = 3;
    private const int FramesToSharpen = 6;

    // The rows of buttons around the board; the prop bar acts on the board and opens nothing.
    private static readonly string[] Bars = ["EntryRow", "BottomBar", "topbar"];

    /// <summary>The children's side: opens every panel at the size given, and writes a line for each.</summary>
    public static Command CreateCommand()
    {
        var (width, height) = (new Argument<int>("width"), new Argument<int>("height"));
        var command = new Command(Verb) { Hidden = true };
        command.Arguments.Add(width);
        command.Arguments.Add(height);
        command.SetAction(result =>
        {
            foreach (var opening in Measure(new(result.GetValue(width), result.GetValue(height))))
            {
                Console.WriteLine(opening.ToLine());
            }
        });
        return command;
    }

    /// <summary>
    /// Measures the openings in several processes, one after another, and gives each panel the middle of their
    /// figures. A first opening runs code for the first time in the process, so it is only a first opening in a
    /// fresh one; and the machine stops a thread for 2 to 4 ms every few seconds, which lands in one opening in
    /// fifteen or so.
    /// </summary>
    public static List<Opening> MeasureApart(Viewport viewport, int processes)
    {
        var runs = new List<Opening>();
        for (var run = 0; run < processes; run++)
        {
            var program = Path.Combine(AppContext.BaseDirectory, typeof(Openings).Assembly.GetName().Name!);
            var start = new ProcessStartInfo(program, ["bench", Verb, $"{viewport.Width}", $"{viewport.Height}"])
            {
                RedirectStandardOutput = true,
            };
            using var worker = Process.Start(start)!;
            while (worker.StandardOutput.ReadLine() is { } line)
            {
                runs.Add(Opening.FromLine(line));
            }

            worker.WaitForExit();
            if (worker.ExitCode != 0)
            {
                throw new InvalidOperationException($"Timing the openings at {viewport.Width} x {viewport.Height} failed.");
            }
        }

        return [.. runs.GroupBy(opening => (opening.Button, opening.Panel)).Select(same => new Opening(
            same.Key.Button,
            same.Key.Panel,
            Samples.Median([.. same.Select(opening => opening.FirstMs)]),
            Samples.Median([.. same.Select(opening => opening.ReopenMs).Where(double.IsFinite)])))];
    }

    private static List<Opening> Measure(Viewport viewport)
    {
        var openings = new List<Opening>();
        var buttons = Buttons();

        // The window's player reaches the board and taps a good second after the compiling ahead, begun as the title
        // shows, has ended; the bench, whose frames do not wait for the clock, is there in a fraction of that.
        CodeAhead.Finished.Wait(TimeSpan.FromSeconds(30));
        foreach (var button in buttons)
        {
            if (OpenTwice(viewport, button) is var (panel, first, reopen))
            {
                openings.Add(new Opening(button[(button.LastIndexOf('/') + 1)..], panel, first, reopen));
            }
        }

        return openings;
    }

    /// <summary>The three slowest first openings, with their reopenings.</summary>
    public static string Slowest(List<Opening> openings) => string.Join(", ", openings
        .OrderByDescending(opening => opening.FirstMs)
        .Take(3)
        .Select(opening => $"{opening.Panel} ({opening.Button}) {opening.FirstMs:0.#} then {opening.ReopenMs:0.#} ms"));

    /// <summary>The paths of the buttons that a new player can tap around the board.</summary>
    private static List<string> Buttons()
    {
        using var player = Player.StartPlaying();
        return [.. Bars.SelectMany(bar => player.Find(bar).GetAllInTree<Button>())
            .Where(button => button.Node.IsActiveInTree && IsTappable(button.Node))
            .Select(button => button.Node.Path)];
    }

    private static bool IsTappable(Node node) =>
        HitTest.Top(node.WorldRect.Center) is { } hit && (hit.IsWithin(node) || node.IsWithin(hit));

    /// <summary>In a fresh game, a second after the board is shown, opens a panel, closes it and opens it again.</summary>
    private static (string Panel, double FirstMs, double ReopenMs)? OpenTwice(Viewport viewport, string button)
    {
        using var player = Player.StartPlaying();
        using var camera = new Camera(viewport);
        camera.Renderer.PaintsAside = true;
        camera.Draw();
        for (var i = 0; i < SecondsBeforeTap * 60; i++)
        {
            player.Step();
            camera.Draw();
        }

        if (Open(player, camera, button) is not var (panel, first))
        {
            return null;
        }

        Close(player, camera, panel);
        // Tapped again, the shaking bag's button brings the hourly draw instead of the bag, which was timed as the bag's
        // reopening and was the draw's first opening.
        return (panel, first, Open(player, camera, button, panel)?.WorstMs ?? double.NaN);
    }

    /// <summary>Taps the button and times every frame until what it opened, or the panel named, is shown and sharp.</summary>
    private static (string Panel, double WorstMs)? Open(Player player, Camera camera, string button, string? panel = null)
    {
        var before = Shown().ToHashSet();
        var point = player.Find(button).WorldRect.Center;
        var worst = 0.0;
        void Frame()
        {
            // The sandbox answers on its own threads while the window's frames go on; only here is it waited for.
            player.SettleRequests();
            var start = Stopwatch.GetTimestamp();
            player.Step();
            camera.Draw();

            // A rewarded video that comes before the panel is the ad network's, and so is asking for it: only the
            // frames after it count.
            worst = player.SeesVideo ? 0 : Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        player.World.Input.Press(point);
        Frame();
        player.World.Input.Release(point);
        string? opened = null;
        for (var frames = 0; frames < LongestShowSeconds * 60 && opened is null; frames++)
        {
            Frame();
            frames -= player.SeesVideo ? 1 : 0;
            opened = Shown().FirstOrDefault(name => !before.Contains(name) && (panel ?? name) == name);
        }

        if (opened is null)
        {
            return null;
        }

        for (var i = 0; i < FramesToSharpen || camera.Renderer.IsPaintingAside; i++)
        {
            Frame();
        }

        return (opened, worst);
    }

    private static void Close(Player player, Camera camera, string panel)
    {
        UIMgr.ins.getExistUI<Panel>(panel)?.OnCloseClick();
        Window(panel)?.PanelClose();
        for (var i = 0; i < SecondsToClose * 60; i++)
        {
            player.Step();
            camera.Draw();
        }
    }

    /// <summary>The SDK's panels that have ended their show, and the game's windows that have grown in.</summary>
    private static IEnumerable<string> Shown() =>
        UIMgr.ins.PanelStack.Where(name => UIMgr.ins.IsOpened(name)
                && UIMgr.ins.getExistUI<Panel>(name) is { IsShown: true })
            .Concat(LayerControl.LayerWindowUI!.Children
                .Where(window => window.GetInTree<MyBehaviour>() is not null && HasGrownIn(window))
                .Select(window => window.Name));

    private static bool HasGrownIn(Node window) =>
        window.GetInTree<AniTransition>()?.Node.Get<CanvasGroup>() is not { } group || group.Alpha >= 1;

    private static MyBehaviour? Window(string name) => LayerControl.LayerWindowUI!.Find(name)?.GetInTree<MyBehaviour>();
}
