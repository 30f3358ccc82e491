namespace Gorvindle.Client.Tests.Gameplay;

/// <summary>Small boards and the moves that the stage tests share. A shot straight up hits the middle column.</summary>
internal static class StagePlay
{
    /// <summary>Seven columns that outlast a test, with nothing in the way of a shot straight up.</summary>
    public const string OpenBoard = "99 . . . . . . | . | . | . | . | .";

    /// <summary>Starts the game on a board. Rows run from the top, split by "|"; a lone "." is an empty row.</summary>
    public static Player Start(string rows, int balls = 1, int stage = 2)
    {
        var player = Player.StartPlaying();
        Supply(OpenBoard, stage: stage + 1);
        player.GoToStage(Supply(rows, balls, stage));
        return player;
    }

    public static int Supply(string rows, int balls = 1, int stage = 2)
    {
        var lines = rows.Split('|', StringSplitOptions.TrimEntries);
        var empty = string.Join(' ', lines[0].Split(' ').Select(_ => "."));
        var text = string.Join('\n', lines.Select(line => line == "." ? empty : line));
        return Player.SupplyBoard(StageText.Parse($"stage {stage} balls {balls}\ncolors r=ff0000\n{text}"));
    }

    /// <summary>Every brick as "column,row:hit points", column by column.</summary>
    public static string Board(this Player player) =>
        string.Join(' ', player.Stage.chessDict.All().Select(brick => $"{brick.X},{brick.Y}:{brick.HP}"));

    public static BaseChess Brick(this Player player, int x, int y) => player.Stage.chessDict.At(x, y)!;

    public static List<ballObj> Balls(this Player player) => [.. player.Stage.ballStartPoint.GetAllInTree<ballObj>()];

    public static void UseProp(this Player player, ePropType kind)
    {
        Saver.SetPropNum((int)kind, 2);
        player.Tap(player.Stage.prop_btnList[(int)kind - 1]);
    }

    /// <summary>A volley that is called back before any ball has left.</summary>
    public static void SkipVolley(this Player player)
    {
        player.Fire(0);
        player.Tap(player.Stage.btn_backBall);
    }

    /// <summary>Waits until the result panel has counted up its numbers, and clears what covers it.</summary>
    public static UIStagePass AwaitResult(this Player player)
    {
        player.WaitUntil(() => Scenes.Find<UIStagePass>() is { IsRunning: true });
        player.Wait(1.5f);
        player.DeclineOffers();
        return Scenes.Find<UIStagePass>()!;
    }

    public static void Raise(GameEventEnum key) => GEM.instance.OnEvent(key);

    /// <summary>Tells how often the event has been raised from now on.</summary>
    public static Func<int> Count(GameEventEnum key)
    {
        var count = 0;
        GEM.instance.AddEvent(key, () => count++);
        return () => count;
    }
}
